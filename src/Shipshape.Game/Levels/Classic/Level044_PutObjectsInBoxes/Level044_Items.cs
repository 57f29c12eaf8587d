using System.Globalization;

namespace Shipshape.Game.Levels;

/// <summary>How the organiser's loose things handle: each waits for its holder, even while it is carried.</summary>
file static class Handling044
{
    public static readonly ScatterHandling Items = new(SlotReach: 0.8f, AsksTurn: true);
    public static readonly ScatterHandling Rings = Items with { SlotReach = 0.3f };
}

/// <summary>How near a loose bag, wallet or lipstick a thing must be let go to go in or join it.</summary>
file static class Joining
{
    public const float Reach = 1.5f;

    public static bool IsNear(Node thing, Node holder) => thing.Point.DistanceTo(holder.Point) < Reach;
}

/// <summary>A loose thing of the organiser: a holder for its own place in the box, or what goes on one once it is in.</summary>
public class Level044_Item : ScatterItem
{
    /// <summary>The holder it waits for, by name; none for a thing that may go in at any time.</summary>
    public string? holder;

    protected override ScatterHandling Handling => Handling044.Items;

    protected override void LoadCondition()
    {
        if (holder is { } name)
            Conditions = [After(name)];
    }

    /// <summary>Turns back to its tilt where it was let go, and lies as high as before.</summary>
    public void NotMet()
    {
        Tween.Sequence().Join(Transform.RotateLocalTo(startRotation, TweenTime)).Join(Transform.ScaleTo(Vector3.One, TweenTime));
        SetOrderInLayer(sortingOrder);
    }
}

/// <summary>A thing that goes into any free slot of its holder's compartment, once the holder is in.</summary>
public abstract class Level044_Base_Item_Group_Collider2D : SlotGroupItem
{
    public string? holder;

    protected override ScatterHandling Handling => Handling044.Items;

    protected override void LoadCondition()
    {
        if (holder is { } name)
            Conditions = [After(name)];
    }
}

/// <summary>
/// An earring: drawn at its size on the stand's hook, it lies on the table larger, so that it is as easy to take as the
/// rest, comes down to nearly its hook's size in the hand, and takes its hook's size once hung.
/// </summary>
public abstract class Level044_Earing : Level044_Base_Item_Group_Collider2D
{
    public const float LooseScale = 2.05f;
    private const float HeldScale = 1.4f;


    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Transform.LocalScale = new Vector3(LooseScale);
    }

    protected override HoldStyle Style => base.Style with { HeldScale = HeldScale / LooseScale, LooseScale = LooseScale };

    // It keeps its loose size wherever it is let go: hung on its hook, the hook gives it the hook's size.
    protected override Vector3 OnUpScale() => new(LooseScale);
}

/// <summary>An earring of the first pair, for the left hooks of the earring stand.</summary>
public sealed class Level044_Item1LR_Group_Earing : Level044_Earing
{
}

/// <summary>An earring of the second pair, for the right hooks of the earring stand.</summary>
public sealed class Level044_Item2LR_Group_Earing : Level044_Earing
{
}

/// <summary>A bottle of nail polish, for a hollow of its own.</summary>
public sealed class Level044_Item_Group_Nail : Level044_Base_Item_Group_Collider2D
{
}

/// <summary>The scarf, folded into its own compartment.</summary>
public sealed class Level044_Item_Group_Scarf : Level044_Base_Item_Group_Collider2D
{
}

/// <summary>
/// A ring, lying flat while loose and standing in a slit of the cushion once put away. The number in its name,
/// before or after the word ring, says which band it is and so which of the looks it takes.
/// </summary>
public sealed class Level044_Item_Group_Ring : Level044_Base_Item_Group_Collider2D
{
    public required List<Sprite> sprites1;
    public required List<Sprite> sprites2;

    protected override ScatterHandling Handling => Handling044.Rings;

    /// <summary>The cushion is one thing: a ring let go anywhere over it goes into the nearest free slit, not only at a free one.</summary>
    protected override bool TakesAnywhereOverArea => true;

    /// <summary>The look's place in a list of so many: "ring2" and "2_ring" take the second; "ring_2" keeps its drawing.</summary>
    public static int? LookIndex(string name, int count) =>
        int.TryParse(name.Replace("ring", "", StringComparison.Ordinal).TrimEnd('_'), NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 && n <= count
            ? n - 1
            : null;

    public void SetSpriteRendererStart() => Show(sprites1);

    public void SetSpriteRendererActionCompleted() => Show(sprites2);

    private void Show(List<Sprite> looks)
    {
        if (LookIndex(Name, looks.Count) is int index)
            Node.Renderer.Sprite = looks[index];
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        SetSpriteRendererActionCompleted();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetSpriteRendererStart();
    }
}

/// <summary>A watch cushion, for a free place of the watch compartment; it keeps the place it took, for a watch to find.</summary>
public sealed class Level044_Item_Watch12_1_Group_Watch : Level044_Base_Item_Group_Collider2D
{
    private Node? seat;
    private bool isWatchOn;

    public Node? GetChildTransform() => seat;

    public bool GetIsWatchOn() => isWatchOn;

    public void SetIsWatchOn(bool bl) => isWatchOn = bl;

    protected override void CheckActiveSelfPosItem()
    {
        seat = childTransform;
        base.CheckActiveSelfPosItem();
    }
}

/// <summary>A watch, which goes round a cushion that is in the box and has no watch yet.</summary>
public sealed class Level044_Item_Watch12_Group_Watch : Level044_Item
{
    public required Collider colGroup;
    public required List<Level044_Item_Watch12_1_Group_Watch> level044_Item_Watch12_1_Group_Watches;

    protected override bool IsCondition() => colGroup.Contains(Transform.Point);

    private Level044_Item_Watch12_1_Group_Watch? FreeCushion() =>
        level044_Item_Watch12_1_Group_Watches.Find(c => c.GetChildTransform() is not null && !c.GetIsWatchOn() && c.Node.Point.DistanceTo(Transform.Point) < 0.8f);

    protected override Vector2? WouldTakeAt() => IsCanDrag() && IsCondition() && FreeCushion() is { } cushion ? cushion.Node.Point : null;

    protected override Vector2? NearestPlace => null;

    protected override float CueRadius => 0.4f;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        if (!IsCondition())
        {
            base.OnPointerUp(e);
            return;
        }
        hold.Track(e);
        Sfx.Play(SoundType.Place_001);
        if (FreeCushion() is { } cushion)
            OnMet(cushion);
        else
            NotMet();
        ClearCurrentDrag();
        TellLevel(taken: IsActionCompleted());
    }

    public void OnMet(Level044_Item_Watch12_1_Group_Watch item)
    {
        col2D.Enabled = false;
        item.SetIsWatchOn(true);
        hold.Lock();
        Tween.Sequence().Join(Transform.MoveLocalTo(item.GetChildTransform()!.Transform.LocalPoint, TweenTime))
            .Join(Transform.RotateLocalTo(0, TweenTime)).Join(Transform.ScaleTo(Vector3.One, TweenTime));
        ActionCompleted();
    }
}

/// <summary>The necklace, taken anywhere on its compartment once the bust is in, and then laid round its neck.</summary>
public sealed class Level044_Item_Group_Necklace : Level044_Item
{
    public required Collider colGroup;

    protected override bool IsCondition() => colGroup.Contains(Transform.Point);

    protected override float CueRadius => 0.5f;
}

/// <summary>
/// A holder that takes things with it: its back is its own drawing and its front another, with what it holds between
/// the two, so everything in it keeps lying with it wherever it is drawn.
/// </summary>
public abstract class Level044_Carrier : Level044_Item
{
    /// <summary>Its front, which covers what it holds; shows the closed look once full.</summary>
    public required SpriteRenderer front;

    public required Sprite spritesOff;

    /// <summary>The things that go in; it closes when the last is in.</summary>
    public abstract IEnumerable<Level044_Item> Contents { get; }

    public SpriteRenderer GetSpriteRenderer() => Node.Renderer;

    public bool IsClosed { get; private set; }

    public override void SetOrderInLayer(int order)
    {
        base.SetOrderInLayer(order);
        front.Node.Order = order + 2;
        foreach (var thing in Contents)
            if (thing.Node.IsWithin(Node))
                thing.Node.Order = order + 1;
    }

    /// <summary>Closes once every thing is in: the back is hidden and the front shows the closed look.</summary>
    protected void Close()
    {
        if (IsClosed || !Contents.All(thing => thing.ActionCount == 1))
            return;
        IsClosed = true;
        Node.Renderer.Enabled = false;
        // What peeked out of it is shut in now.
        foreach (var thing in Contents)
            thing.Node.Renderer.Enabled = false;
        front.Sprite = spritesOff;
        Closed();
        (baseLevel as Level044_PutObjectsInBoxes)?.Closed(this);
    }

    protected virtual void Closed() { }
}

/// <summary>The handbag: small things go in while it is loose, or into it once it is in the box; closed, it is smaller.</summary>
public sealed class Level044_Item_Handbag : Level044_Carrier
{
    /// <summary>The closed bag's outline, which leaves out the handle's opening.</summary>
    public Rect closedBox;

    public List<Level044_Item_Group_Handbag> level044_Item_Group_Handbag = [];

    public override IEnumerable<Level044_Item> Contents => level044_Item_Group_Handbag;

    public void OffHandbag() => Close();

    protected override void Closed() => col2D.Shapes = [Shape.Box(closedBox)];

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Level044_Item_Group_Handbag.CheckOffHandbag, OffHandbag);
    }
}

/// <summary>The wallet: cards slide into it while it is loose, or once it is in the box; full, it folds shut.</summary>
public sealed class Level044_Item_Wallet : Level044_Carrier
{
    public List<Level044_Item_Card> level044_Item_Card = [];

    public override IEnumerable<Level044_Item> Contents => level044_Item_Card;

    public void OffWallet() => Close();

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Level044_Item_Card.CheckOffWallet, OffWallet);
    }
}

/// <summary>
/// Something that goes into a bag or wallet. Let go on the loose holder, it goes in with it; once the holder is in the
/// box, it must be let go on the holder's place instead.
/// </summary>
public abstract class Level044_Item_Inside : Level044_Item
{
    protected abstract Level044_Carrier Carrier { get; }

    /// <summary>Where it enters the holder, in the holder's frame.</summary>
    protected abstract Vector2 Entry { get; }

    private bool IntoLoose => !CanAction() && !Carrier.IsActionCompleted() && Joining.IsNear(Node, Carrier.Node);

    protected override Vector2? WouldTakeAt() =>
        !IsCanDrag() ? null : IntoLoose ? Carrier.Node.Point : IsCondition() && CanAction() ? DropPlace : null;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        hold.Track(e);
        if (IntoLoose)
        {
            Node.SetParent(Carrier.Node);
            OnMet(loose: true);
        }
        else if (IsCondition() && CanAction())
        {
            OnMet(loose: false);
        }
        else
        {
            base.OnPointerUp(e);
            return;
        }
        ClearCurrentDrag();
        TellLevel(taken: true);
    }

    private void OnMet(bool loose)
    {
        Sfx.Play(SoundType.Place_001);
        col2D.Enabled = false;
        hold.Lock();
        // It counts as it starts gliding in, so that nothing can pick it up halfway.
        ActionCompleted();
        // Between the holder's back and its front, loose or in the box, so that it shows going in and peeking out.
        SetOrderInLayer(Carrier.Node.Order + 1);
        Tween.Sequence().Join(Transform.MoveLocalTo(EntryFor(), TweenTime))
            .Join(Transform.RotateLocalTo(0, TweenTime)).Join(Transform.ScaleTo(Vector3.One, TweenTime))
            .OnComplete(() => SlideIn(loose));
    }

    private Vector2 EntryFor() => new(Entry.X, Entry.Y);

    protected abstract void SlideIn(bool loose);
}

/// <summary>A small thing for the handbag, which drops in and peeks out of its mouth until the bag shuts.</summary>
public sealed class Level044_Item_Group_Handbag : Level044_Item_Inside
{
    public static readonly Signal CheckOffHandbag = new();

    public required Level044_Item_Handbag level044_Item_Handbag;

    /// <summary>The height of the bag's mouth.</summary>
    public required Node pos_Item;

    /// <summary>Let go within reach of the bag's mouth, which lies wider than a spot.</summary>
    protected override HoldStyle Style => base.Style with { Reach = 1.2f };

    protected override Level044_Carrier Carrier => level044_Item_Handbag;

    protected override Vector2 Entry => new(Transform.LocalPoint.X, pos_Item.Transform.LocalPoint.Y);

    /// <summary>How far apart the things stand in the bag's mouth, and how high: their tops show over its front.</summary>
    private const float PeekSpacing = 0.78f, PeekHeight = 0.3f;

    protected override void SlideIn(bool loose)
    {
        var all = level044_Item_Handbag.level044_Item_Group_Handbag;
        float x = (all.IndexOf(this) - (all.Count - 1) / 2f) * PeekSpacing;
        Transform.MoveLocalTo(new(x, PeekHeight), TweenTime).OnComplete(CheckOffHandbag.Raise);
    }
}

/// <summary>A card for the wallet, which slides into its pocket and peeks out of it.</summary>
public sealed class Level044_Item_Card : Level044_Item_Inside
{
    public static readonly Signal CheckOffWallet = new();

    public required Level044_Item_Wallet level044_Item_Wallet;

    /// <summary>Where the card enters the wallet.</summary>
    public required Node pos_Card;

    protected override Level044_Carrier Carrier => level044_Item_Wallet;

    protected override Vector2 Entry => pos_Card.Transform.LocalPoint;

    protected override void SlideIn(bool loose) => Transform.MoveLocalTo(default, TweenTime).OnComplete(CheckOffWallet.Raise);
}

/// <summary>The first lipstick; the second can be joined to it while it is loose, and then goes where it goes.</summary>
public sealed class Level044_Item_Group_Lipstick_1 : Level044_Item
{
    /// <summary>Where the second lipstick stands beside it.</summary>
    public required Node pos_Lipstick_2;

    public Level044_Item_Group_Lipstick_2? level044_Item_Group_Lipstick_2;

    public Vector2 GetPos_Lipstick_2() => pos_Lipstick_2.Transform.LocalPoint;

    public SpriteRenderer GetSpriteRenderer1() => Node.Renderer;

    public void SetLevel044_Item_Group_Lipstick_2(Level044_Item_Group_Lipstick_2 lipstick) => level044_Item_Group_Lipstick_2 = lipstick;

    public void SetSortingOrderLevel044_Item_Group_Lipstick_2()
    {
        if (Node.Children.Count > 1 && level044_Item_Group_Lipstick_2 is { } second)
            second.Node.Order = Node.Order + 1;
    }

    public override void SetOrderInLayer(int order)
    {
        base.SetOrderInLayer(order);
        SetSortingOrderLevel044_Item_Group_Lipstick_2();
    }
}

/// <summary>The second lipstick: joined to the loose first one, or put on its own place once the first is in.</summary>
public sealed class Level044_Item_Group_Lipstick_2 : Level044_Item
{
    public required Level044_Item_Group_Lipstick_1 level044_Item_Group_Lipstick_1;

    public SpriteRenderer GetSpriteRenderer2() => Node.Renderer;

    private bool Joins => !CanAction() && !IsActionCompleted() && !level044_Item_Group_Lipstick_1.IsActionCompleted()
        && Joining.IsNear(Node, level044_Item_Group_Lipstick_1.Node);

    protected override Vector2? WouldTakeAt() =>
        !IsCanDrag() ? null : Joins ? level044_Item_Group_Lipstick_1.pos_Lipstick_2.Point : base.WouldTakeAt();

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        hold.Track(e);
        if (IsCondition() && !CanAction())
        {
            Sfx.Play(SoundType.Place_001);
            NotMet();
            TellLevel(taken: false);
        }
        else if (Joins)
        {
            Sfx.Play(SoundType.Place_001);
            Join();
            TellLevel(taken: true);
        }
        else
        {
            base.OnPointerUp(e);
            return;
        }
        ClearCurrentDrag();
    }

    private void Join()
    {
        var first = level044_Item_Group_Lipstick_1;
        col2D.Enabled = false;
        hold.Lock();
        ActionCompleted();
        Node.SetParent(first.Node);
        var at = first.GetPos_Lipstick_2();
        Tween.Sequence().Join(Transform.MoveLocalTo(at, TweenTime)).Join(Transform.RotateLocalTo(0, TweenTime)).Join(Transform.ScaleTo(Vector3.One, TweenTime));
        first.SetLevel044_Item_Group_Lipstick_2(this);
        first.SetSortingOrderLevel044_Item_Group_Lipstick_2();
    }
}
