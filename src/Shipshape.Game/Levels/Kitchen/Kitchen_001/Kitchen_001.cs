namespace Shipshape.Game.Levels;

/// <summary>
/// Steamed crab. At the stove the pot takes water and beer, the rack, the crab and the lemongrass, and its lid, and the
/// crab steams red. On the board the scissors, a pick, a mallet, a lifter, tongs, a scoop and two scrapers take it
/// apart, and its meat fills two bowls. At the table the dish is laid out and served.
/// </summary>
public sealed class Kitchen_001 : KitchenLevel
{
    private const float SlideTime = 0.5f;

    /// <summary>How far beside the view a stage waits, and goes once it is done.</summary>
    public const float AwayX = 12;

    public Kitchen_001_Steaming_Price steaming_Price = null!;
    public Kitchen_001_Pot_Lid pot_Lid = null!;
    public Node action_1 = null!;

    /// <summary>The board, which waits beside the view until the crab is cooked.</summary>
    public Node? action_2;

    /// <summary>Where the rack and the lid come to rest beside the pot once the pot is filled.</summary>
    public Node rackRest = null!, lidRest = null!;

    /// <summary>The pot is filled: the rack and the lid come beside it.</summary>
    public void CheckMoveSteaming_PriceAndPot_Lid()
    {
        steaming_Price.MoveX(rackRest.Point);
        pot_Lid.MoveX(lidRest.Point);
    }

    /// <summary>The stove slides away and the board comes in.</summary>
    public void OffAction_1()
    {
        if (action_2 is null)
            return;
        action_1.Transform.MoveXTo(-AwayX, SlideTime);
        action_2.Transform.MoveXTo(0, SlideTime);
    }
}
