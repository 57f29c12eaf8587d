namespace Shipshape.Game.Levels;

/// <summary>
/// What the crab board waits for next, in the order the crab is taken apart, and where on the crab it is to be used:
/// the scissors for the claws and their shells, the pick for the claws' meat, the mallet and the lifter for the top
/// shell, the tongs for the gills, the scoop for the roe, the scissors again for the body, the first scraper and its
/// bowl, the tongs for the cartilage, the second scraper and its bowl.
/// </summary>
public sealed class Kitchen_001_BoardTurn
{
    public required Kitchen_001_Scissors scissors;
    public required Kitchen_001_Utensils_3 pick;
    public required Kitchen_001_Utensils_1 mallet;
    public required Kitchen_001_Utensils_5 lifter;
    public required Kitchen_001_Utensils_6 tongs;
    public required Kitchen_001_Utensils_4 scoop;
    public required Kitchen_001_Utensils_2 scraper;
    public required Kitchen_001_Crab_Meat_Bowl bowl;
    public required Kitchen_001_Utensils_2_1 secondScraper;
    public required Kitchen_001_Crab_Meat_Bowl secondBowl;

    /// <summary>The thing in turn and the part of the crab, or the place, that it is for; none once all is done.</summary>
    public (DragObject Thing, Node? For)? Next()
    {
        var body = scissors.crab_Red_Cutting_Board;
        if (!scissors.IsAction_2)
        {
            var target = scissors.indexAction == 0
                ? scissors.item_Crab_Claw_Plate.Find(static claw => !claw.IsHidden)?.Node
                : scissors.item_Crab_Claw_Cutting_Boards.SelectMany(static piece => piece.crab_Shell).FirstOrDefault(static shell => shell.Alpha == 1)?.Node;
            return (scissors, target);
        }
        if (pick.ActionCount == 0)
            return (pick, pick.selectedItem != null ? null : scissors.item_Crab_Claw_Cutting_Boards.Find(static piece => piece.Pos_Utensils_3 != null && !piece.IsOnMet)?.Pos_Utensils_3);
        if (mallet.indexHit < mallet.sumHit)
            return (mallet, body.Action_Utensils_1_5);
        if (!lifter.IsActionCompleted())
            return (lifter, lifter.pos_Utensils_5);
        if (tongs.action_Utensils_6.Find(static gill => !gill.IsActionCompleted()) is { } gill)
            return (tongs, gill.Node);
        if (!scoop.IsActionCompleted())
            return (scoop, scoop.action_Utensils_4.IsActionCompleted() ? scoop.bowl : scoop.action_Utensils_4.Node);
        if (!scissors.IsActionCompleted())
            return (scissors, body.isCutCrab1 ? body.action_Scissors_2.FirstOrDefault(static strip => strip.Node.IsActiveSelf)?.Node : body.action_Scissors);
        if (!scraper.IsActionCompleted())
            return (scraper, scraper.action_Utensils_2.Find(static half => half.ActionCount == 0)?.Node);
        if (!bowl.IsActionCompleted())
            return (bowl, bowl.transformParent);
        if (tongs.action_Utensils_6_1.Find(static bit => !bit.IsActionCompleted()) is { } bit)
            return (tongs, bit.Node);
        if (!secondScraper.IsActionCompleted())
            return (secondScraper, secondScraper.action_Utensils_2_1.Node);
        return secondBowl.IsActionCompleted() ? null : (secondBowl, secondBowl.transformParent);
    }
}
