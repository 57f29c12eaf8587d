namespace Shipshape.Game.Levels;

/// <summary>
/// How the workshop's tools handle: each hangs within half a unit of its own outline, or within 0.3 of a free one of
/// its kind, and lies on the bench a little smaller than it hangs, so that all fourteen lie apart.
/// </summary>
file static class Hanging
{
    public static readonly ScatterHandling Tools = new(SlotReach: 0.3f);

    public const float OwnReach = 0.5f, LooseScale = 0.85f;
}

/// <summary>A tool with an outline of its own on the pegboard.</summary>
public sealed class Level038_Item : ScatterItem
{
    protected override ScatterHandling Handling => Hanging.Tools;

    protected override HoldStyle Style => base.Style with { Reach = Hanging.OwnReach, LooseScale = Hanging.LooseScale };
}

/// <summary>A tool of which there are several alike: it hangs on whichever outline of its kind is free.</summary>
public sealed class Level038_Item_Group : SlotGroupItem
{
    protected override ScatterHandling Handling => Hanging.Tools;

    protected override HoldStyle Style => base.Style with { Reach = Hanging.OwnReach, LooseScale = Hanging.LooseScale };
}
