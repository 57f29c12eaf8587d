using System.Globalization;

namespace Shipshape.Game.Levels;

/// <summary>
/// One of the four pencils. Taken to the sharpener blunt, it slides in, is ground while the sharpener shakes, and comes
/// out sharp to wait in front of it, the others untouchable until it is put back. Let go on another pencil's row, the
/// two change rows; anywhere else it goes back to the row it was taken from. It counts while it rests sharp in its own row.
/// </summary>
public sealed class Level045_PencilSharpener_Item : DragObject
{
    /// <summary>A pencil's name is this and then its number, one to four.</summary>
    public const string NamePrefix = "Tray_Pencil_";

    private const int FirstNumber = 1, LastNumber = 4;

    /// <summary>How near in height another pencil's row must be to swap with it.</summary>
    public const float RowReach = 0.5f;

    /// <summary>How near its place in the sharpener a blunt pencil must be let go.</summary>
    public const float SharpenerReach = 1;

    /// <summary>How far it slides into the sharpener.</summary>
    private const float IntoSharpener = 1.5f;

    /// <summary>Drawn under the sharpener while in it, so that its tip goes inside; above every pencil while it glides to another row.</summary>
    private const int InSharpenerOrder = 2, GlidingOrder = 40;

    /// <summary>Sent back, it passes over the other pencils for the length of its trip.</summary>
    private const int ReturningOrder = 50;

    /// <summary>Its rest and its own row are the same place when they are this near, squared.</summary>
    public const float SamePlace = 1e-10f;

    /// <summary>Where it goes back to after sharpening: the tray's layer of the desk.</summary>
    public Node transformParent = null!;

    /// <summary>Its place in the sharpener, and that place's shavings.</summary>
    public Node? pos_Pencil;

    public Level045_Pos_Pencil? level045_Pos_Pencil;

    /// <summary>Its own row.</summary>
    public Vector3 exactLocation;

    /// <summary>Taken, in the sharpener, or waiting in front of it: on the move until it is back in the tray.</summary>
    public bool isMove;

    public bool isPenSharpener;

    /// <summary>The resting pencils whose rows it is over, and the nearest of them, which it would swap with.</summary>
    public List<Level045_PencilSharpener_Item> nearby = [];

    public Level045_PencilSharpener_Item? level045_PencilSharpener_Item_Temp;

    /// <summary>Its blunt and its sharp looks, by pencil number.</summary>
    public List<Sprite> sprites1 = [], sprites2 = [];

    private float startZ;

    private Level045_PencilSharpener Desk => (Level045_PencilSharpener)baseLevel;

    /// <summary>Its number, from its name, or none when the name is not a pencil's.</summary>
    public static int? NumberOf(string name) =>
        name.StartsWith(NamePrefix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(NamePrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int number)
        && number is >= FirstNumber and <= LastNumber
            ? number
            : null;

    public Level045_PencilSharpener_Item GetActions() => this;

    public Node? Pencil_1() => pos_Pencil;

    public bool IsMove() => isMove;

    public void SetExactLocation(float x, float y, float z) => exactLocation = new(x, y, z);

    /// <summary>Its rest becomes where it is now.</summary>
    public void SetStartPosition()
    {
        startPosition = Transform.Point;
        startZ = Transform.Position.Z;
    }

    /// <summary>With false, it stops counting (it was pushed out of its row). With true, it counts if it rests sharp in its own row.</summary>
    public void CheckActionCompleted(bool counts)
    {
        if (!counts)
        {
            if (ActionCount > 0)
                ActionCount--;
            return;
        }
        if (isPenSharpener && Vector3.DistanceSquared(new(startPosition, startZ), exactLocation) < SamePlace && ActionCount <= 0)
        {
            ActionCompleted();
            Desk.React(true);
        }
    }

    /// <summary>A blunt pencil let go this near its place in the sharpener goes in.</summary>
    public bool IsConditionDistancePos_Pencil() =>
        pos_Pencil is not null && !isPenSharpener && Vector2.Distance(Transform.Point, pos_Pencil.Point) < SharpenerReach;

    /// <summary>Gives it a new rest in a row, and glides it there along its own line; there it counts if it is home.</summary>
    public void SetPos(float x, float y, float z)
    {
        (startPosition, startZ) = (new(x, y), z);
        SetOrderInLayer(GlidingOrder);
        Transform.MoveTo(new(exactLocation.X, y), TweenTime).OnComplete(() =>
        {
            Transform.Position = Transform.Position with { Z = 0 };
            SetOrderInLayer(sortingOrder);
            SetStartPosition();
            CheckActionCompleted(true);
            level045_PencilSharpener_Item_Temp = null;
        });
    }

    /// <summary>Into the sharpener: untouchable, and the other pencils with it, until it comes out sharp.</summary>
    public void CheckPenSharpener()
    {
        var place = pos_Pencil!;
        col2D.Enabled = false;
        isPenSharpener = true;
        Desk.OnOffCol2DItem(false);
        Tween.Sequence()
            .Join(Transform.MoveTo(place.Point, TweenTime))
            .Join(Transform.ScaleTo(1, TweenTime))
            .OnComplete(() =>
            {
                Node.SetParent(place);
                SetOrderInLayer(InSharpenerOrder);
                OnPenSharpener();
            });
    }

    /// <summary>It slides in, the shavings drop and the sharpener grinds.</summary>
    public void OnPenSharpener()
    {
        Desk.OnOffCol2DItem(false);
        Transform.MoveLocalXTo(Transform.LocalPoint.X - IntoSharpener, TweenTime).OnComplete(() =>
        {
            level045_Pos_Pencil?.ShowFx();
            Desk.ShakePencil_Sharpener(OffPenSharpener);
        });
    }

    /// <summary>Out it comes, sharp, to wait in front of the sharpener.</summary>
    public void OffPenSharpener()
    {
        col2D.Enabled = true;
        SetSprites2();
        Desk.React(true);
        Transform.MoveLocalXTo(Transform.LocalPoint.X + IntoSharpener, TweenTime).OnComplete(() => Node.SetParent(transformParent));
    }

    public void SetSprites1() => ShowLook(sprites1);

    public void SetSprites2() => ShowLook(sprites2);

    protected override void LoadComponents()
    {
        base.LoadComponents();
        transformParent ??= Node.Parent!;
        if (NumberOf(Name) is not int number || Desk.pencil_1.Children.Count < number)
            return;
        pos_Pencil = Desk.pencil_1.Children[number - 1];
        level045_Pos_Pencil = pos_Pencil.Get<Level045_Pos_Pencil>();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetSprites1();
    }

    protected override bool IsCondition() => false;

    protected override HoldStyle Style => base.Style with { GoesHome = true };

    /// <summary>The glow goes on the row it would swap into, or on its place in the sharpener.</summary>
    protected override Vector2? WouldTakeAt() =>
        !IsHeld ? null
        : level045_PencilSharpener_Item_Temp is { } partner ? partner.startPosition
        : IsConditionDistancePos_Pencil() ? pos_Pencil!.Point
        : null;

    protected override float CueRadius => level045_PencilSharpener_Item_Temp is null ? SharpenerReach : RowReach;

    protected override Vector2? NearestPlace => null;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        if (!IsHeld)
            return;
        CancelCalls(nameof(RestoreOrder));
        isMove = true;
        if (ActionCount > 0)
            ActionCount--;
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnDrag(e);
        if (IsHeld && hold.IsHolder(e))
            FindPartner();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        Sfx.Play(SoundType.Place_001);
        if (level045_PencilSharpener_Item_Temp is { } partner)
            SwapWith(partner);
        else if (IsConditionDistancePos_Pencil())
            CheckPenSharpener();
        else
        {
            isMove = false;
            base.OnPointerUp(e);
            Desk.OnOffCol2DItem(true);
            CheckActionCompleted(true);
            return;
        }
        ClearCurrentDrag();
    }

    /// <summary>Sent back to its row, it is drawn above the others for the trip.</summary>
    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        SetOrderInLayer(ReturningOrder);
        CallAfter(TweenTime, RestoreOrder, realTime: true);
    }

    private void RestoreOrder()
    {
        if (!IsHeld)
            SetOrderInLayer(sortingOrder);
    }

    /// <summary>The resting pencils it lies level with, and of them the nearest in height (the first on a tie).</summary>
    private void FindPartner()
    {
        nearby.Clear();
        float y = Transform.Point.Y;
        foreach (var pencil in Desk.Pencils)
            if (!pencil.isMove && MathF.Abs(pencil.Transform.Point.Y - y) < RowReach)
                nearby.Add(pencil);
        level045_PencilSharpener_Item_Temp = nearby.MinBy(pencil => MathF.Abs(pencil.Transform.Point.Y - y));
    }

    /// <summary>It takes the partner's row and the partner takes the one it came from; the partner stops counting on the way.</summary>
    private void SwapWith(Level045_PencilSharpener_Item partner)
    {
        Transform.ScaleTo(1, TweenTime);
        var (mine, theirs) = (new Vector3(startPosition, startZ), new Vector3(partner.startPosition, partner.startZ));
        partner.CheckActionCompleted(false);
        partner.SetPos(mine.X, mine.Y, mine.Z);
        SetPos(theirs.X, theirs.Y, theirs.Z);
        SetOrderInLayer(sortingOrder);
        isMove = false;
        Desk.OnOffCol2DItem(true);
        if (Vector2.DistanceSquared(theirs.XY(), exactLocation.XY()) >= SamePlace)
            Desk.React(false);
    }

    private void ShowLook(List<Sprite> looks)
    {
        if (NumberOf(Name) is int number && number <= looks.Count && spriteRenderer is not null)
            spriteRenderer.Sprite = looks[number - 1];
    }
}
