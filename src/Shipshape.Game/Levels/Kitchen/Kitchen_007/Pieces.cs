namespace Shipshape.Game.Levels;

/// <summary>How a piece of the ice cream counter is used up.</summary>
public enum PieceKind
{
    /// <summary>A bowl or jar that gives out one piece at each drop, and waits hidden at its place for the next.</summary>
    Source,

    /// <summary>One thing, used once: placed, it is gone from its own place for good.</summary>
    Single,
}

/// <summary>
/// Where a piece goes: the group whose free places take it, the group that must be complete before it may (none for
/// none), whether a place must show the very same picture, and how the piece is used up.
/// </summary>
public sealed record PieceRule(
    Func<Kitchen_007, Node> Slots,
    Func<Kitchen_007, Node>? Gate,
    bool MatchesSprite,
    PieceKind Kind);

/// <summary>
/// A piece dropped into the first free place near it: fruit on the scoops, a roll or a topping in the cup. While it is
/// carried it looks for the place, which glows; let go there, it fills the place.
/// </summary>
public abstract class Kitchen_007_Piece : Kitchen_007_Base_DragObject
{
    private const float Reach = 1;

    /// <summary>The fruit's rule: onto the plate's places around the scoops, once both scoops are down.</summary>
    protected static readonly PieceRule OnTheScoops =
        new(k => k.Item_Ice_Cream_Tray().pos_Item, k => k.Item_Ice_Cream_Tray().item_1, true, PieceKind.Source);

    /// <summary>The place found during the drag under way, or none.</summary>
    public Node? childTransform;

    protected abstract PieceRule Rule { get; }

    /// <summary>Whether a single piece has been placed, and is no longer to be had.</summary>
    public bool IsUsed { get; private set; }

    public void ShowSpriteRenderer(bool shown) => spriteRenderer!.Enabled = shown;

    /// <summary>The first free place in reach, in the group's order, once the group before it is complete.</summary>
    public Node? FindPlace()
    {
        var rule = Rule;
        if (rule.Gate?.Invoke(Kitchen) is { } gate && !Kitchen_007_Item_Ice_Cream_Tray.AllShown(gate))
            return null;
        var slots = rule.Slots(Kitchen);
        // A place shows what it holds, so a hidden one is free.
        return FreeSlots.FirstFreeWithin(slots.Children, Transform.Point, IsOverTheCup(slots) ? float.PositiveInfinity : Reach,
            place => !place.IsActiveSelf && (!rule.MatchesSprite || place.Renderer.Sprite == spriteRenderer!.Sprite));
    }

    /// <summary>
    /// Whether it is over the drawing of the cup that its places are in, from the cup's foot to the top of its rolls:
    /// anywhere there, the cup takes it in its first free place.
    /// </summary>
    private bool IsOverTheCup(Node slots)
    {
        var cup = Kitchen.Ice_Cream_Cup().Node;
        if (!slots.IsWithin(cup))
            return false;
        var off = Transform.Point - cup.Transform.Point;
        return Math.Abs(off.X) <= CupHalfWidth && off.Y >= CupFoot && off.Y <= CupTop;
    }

    /// <summary>The cup as drawn, from its point: half its width at the rim, its foot, and the top of the rolls standing in it.</summary>
    private const float CupHalfWidth = 1.4f, CupFoot = -1.6f, CupTop = 1.9f;

    protected override Vector2? Meeting() => IsHeld ? childTransform?.Point : null;

    /// <summary>Whether it is let go on its places while the group before them is still unfinished.</summary>
    private bool IsOverClosedPlace() =>
        Rule.Gate?.Invoke(Kitchen) is { } gate && !Kitchen_007_Item_Ice_Cream_Tray.AllShown(gate) &&
        Rule.Slots(Kitchen).Children.Any(place => place.Point.DistanceTo(Transform.Point) < Reach);

    protected override float CueRadius => 0.45f;

    protected override HoldStyle Style => base.Style with { FromFinger = Vector2.Zero };

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsHeld)
            ShowSpriteRenderer(true);
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (hold.IsHolder(e))
            childTransform = FindPlace();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        childTransform = FindPlace();
        if (childTransform is not { } place)
        {
            if (IsOverClosedPlace())
                Kitchen.Fret();
            base.OnPointerUp(e);
            return;
        }
        Sfx.Play(SoundType.Place_001);
        Kitchen.ShowEmoji(true);
        OnMet(place.Point, () => Placed(place));
        ClearCurrentDrag();
    }

    protected override void ActionObj()
    {
        if (Rule.Kind == PieceKind.Source || IsUsed)
            ShowSpriteRenderer(false);
    }

    /// <summary>What a filled place sets going; the cup's toppings may finish the serving.</summary>
    protected virtual void OnPlaced() { }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (Rule.Kind == PieceKind.Source)
            ShowSpriteRenderer(false);
    }

    private void Placed(Node place)
    {
        ShowSpriteRenderer(false);
        place.SetActive(true);
        if (Rule.Kind == PieceKind.Source)
        {
            childTransform = null;
            DoActionIfConditionNotMet();
        }
        else
        {
            IsUsed = true;
        }
        OnPlaced();
    }
}

/// <summary>Banana slices from their bowl, onto the scoops.</summary>
public sealed class Kitchen_007_Banana_Tray : Kitchen_007_Piece
{
    protected override PieceRule Rule => OnTheScoops;
}

/// <summary>Kiwi slices from their bowl, onto the scoops.</summary>
public sealed class Kitchen_007_Kiwi_Tray : Kitchen_007_Piece
{
    protected override PieceRule Rule => OnTheScoops;
}

/// <summary>A finished roll, from the plate into any free place of the cup.</summary>
public sealed class Kitchen_007_Item_Roll_1 : Kitchen_007_Piece
{
    private static readonly PieceRule IntoTheCup = new(k => k.Ice_Cream_Cup().item_2, null, false, PieceKind.Single);

    protected override PieceRule Rule => IntoTheCup;
}

/// <summary>Chocolate from its dish, onto the rolls; each return asks whether the cup is full.</summary>
public sealed class Kitchen_007_Chocolate : Kitchen_007_Piece
{
    private static readonly PieceRule OnTheRolls = new(k => k.Ice_Cream_Cup().item_1, k => k.Ice_Cream_Cup().item_2, true, PieceKind.Source);

    protected override PieceRule Rule => OnTheRolls;

    protected override void ActionObj()
    {
        Kitchen.Next_Item_Ice_Cream();
        base.ActionObj();
    }
}

/// <summary>A wafer roll from its jar, stuck in among the rolls; each return asks whether the cup is full.</summary>
public sealed class Kitchen_007_Wafer_Rolls : Kitchen_007_Piece
{
    private static readonly PieceRule AmongTheRolls = new(k => k.Ice_Cream_Cup().item_3, k => k.Ice_Cream_Cup().item_2, true, PieceKind.Source);

    protected override PieceRule Rule => AmongTheRolls;

    protected override void ActionObj()
    {
        Kitchen.Next_Item_Ice_Cream();
        base.ActionObj();
    }
}

/// <summary>A crisp grain disc from its bowl, the first cup's finish; its returns ask in the first serving only.</summary>
public sealed class Kitchen_007_Grain_Disc : Kitchen_007_Piece
{
    private static readonly PieceRule OnTop = new(k => k.Ice_Cream_Cup().item_4, k => k.Ice_Cream_Cup().item_2, true, PieceKind.Source);

    protected override PieceRule Rule => OnTop;

    protected override void ActionObj()
    {
        base.ActionObj();
        if (Kitchen.IndexerItemIceCream != 1)
            Kitchen.Next_Item_Ice_Cream();
    }
}

/// <summary>A strawberry, the second cup's finish, used once; placed in the second serving, it may fill the cup.</summary>
public sealed class Kitchen_007_Ice_Cream_Topping : Kitchen_007_Piece
{
    private static readonly PieceRule OnTop = new(k => k.Ice_Cream_Cup().item_4, k => k.Ice_Cream_Cup().item_2, true, PieceKind.Single);

    protected override PieceRule Rule => OnTop;

    protected override void OnPlaced()
    {
        if (Kitchen.IndexerItemIceCream != 0)
            Kitchen.Next_Item_Ice_Cream();
    }
}
