namespace Shipshape.Game.Levels;

/// <summary>A jar or a plant, named by the number of its own place. Dropped on another, the two change places.</summary>
public sealed class Item_013 : DragDropComponent
{
    private const int HeldOrder = 5;

    /// <summary>Two points are one place when closer than this, squared.</summary>
    private const float SamePlace = 1e-10f;

    public Node shadow = null!;
    public SpriteRenderer? sprite;
    public int id = -1;
    public Vector2 posYes;

    /// <summary>Its own place, where its shadow shows on the tiles.</summary>
    public required Node place;

    private Level013_ArrangeJarAndTree level013_Arrange = null!;

    /// <summary>Whether the place it belongs to, not where it happens to be drawn, is its own.</summary>
    public bool IsOnItsPlace => Vector2.DistanceSquared(defaultPosition, posYes) < SamePlace;

    public Vector2 GetDefaultPosition() => defaultPosition;

    public Vector2 GetPosYes() => posYes;

    public void ShowShadow(bool on) => shadow.SetActive(on);

    public void ChangeSpriteOrderInLayer(int order) => Node.Order = order;

    /// <summary>Makes a place its own, and stands there at once.</summary>
    public void SetPos(Vector2 position) => Transform.Point = defaultPosition = position;

    /// <summary>Done, it stays: nothing after the win can undo the arrangement.</summary>
    public override void ActionCompleted()
    {
        base.ActionCompleted();
        canDrag = false;
    }

    protected override void LoadComponents()
    {
        base.LoadComponents();
        shadow = Node["shadow"];
        sprite ??= Node.Get<SpriteRenderer>();
        id = int.TryParse(Node.Name, out int number) ? number : -1;
        posYes = place.Point;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        level013_Arrange = (Level013_ArrangeJarAndTree)baseLevel;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!canDrag)
            return;
        base.OnPointerDown(e);
        ChangeSpriteOrderInLayer(HeldOrder);
        ShowShadow(false);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!canDrag)
            return;
        Sfx.Play(SoundType.Place_001);
        ShowShadow(true);
        ChangeSpriteOrderInLayer(0);
        var found = Physics.OverlapPoint(GetMousePosition());
        if (found.Count >= 2)
        {
            isDragged = false;
            foreach (var other in found.Select(collider => collider.Node.Get<Item_013>()).Where(item => item != null && item != this))
                SwapWith(other!);
        }
        else
        {
            base.OnPointerUp(e);
        }
        level013_Arrange.CheckArrange();
    }

    protected override bool IsCondition() => false;

    /// <summary>
    /// Trades the places they belong to, not where they are drawn: the other may still be gliding home, and its place
    /// is where it glides to. Its glide ends at once.
    /// </summary>
    private void SwapWith(Item_013 other)
    {
        var otherPlace = other.defaultPosition;
        Transform.ScaleTo(defaultScale, TweenTime);
        other.Transform.CompleteTweens();
        other.SetPos(defaultPosition);
        SetPos(otherPlace);
    }
}
