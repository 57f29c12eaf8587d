namespace Shipshape.Game.Levels;

/// <summary>A bubble that the head of one tool brings out, while that tool's step may be done.</summary>
public abstract class ToolBubble_002<TTool> : BaseBubble where TTool : BaseItem_002
{
    protected override bool IsRevealedBy(Collider other) =>
        other.Node.GetAbove<TTool>() is { } tool && other == tool.head && tool.Action.CanAction();
}

public sealed class ScrubBubble_002 : ToolBubble_002<Scrubber_002>;

public sealed class SoapBubble_002 : ToolBubble_002<SoapBottle_002>;

public sealed class ScrubBubbleSpawner_002 : BubbleGroup<ScrubBubble_002>;

public sealed class SoapBubbleSpawner_002 : BubbleGroup<SoapBubble_002>;
