namespace Shipshape.Game.Levels;

/// <summary>A small thing that goes into the accessories box, into the compartment drawn in its shape, and stays there.</summary>
public abstract class BoxClothes_012 : BaseClothes_012
{
    /// <summary>Its compartment.</summary>
    public required Node spot;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        target = rightPos = spot.Point;
    }

    protected override HoldStyle Style => base.Style with { FromFinger = new(0, 0.5f), Reach = 0.6f };

    protected override void ActionWhenEnoughCondition()
    {
        canDrag = false;
        base.ActionWhenEnoughCondition();
    }
}

public sealed class Glass_012 : BoxClothes_012;

public sealed class Gloves_012 : BoxClothes_012;

public sealed class Sock_012 : BoxClothes_012;

public sealed class Scraft_012 : BoxClothes_012;
