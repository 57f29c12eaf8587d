/*
 * Plays the crab level from the pot to the platter. Plan covers the pot and the stove, then calls
 * PlanBoard for the cutting board, which ends by calling PlanTable. Tools are found by type
 * through One, and the goals read their state to tell how far the game has come. The scissors
 * serve three cuts, with indexAction at 0 for the claws, 1 for the shells and 2 for the body.
 * Waits on colliders and on sliding parts come before the drags, because a tool can be taken only
 * once it is live.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class CrabWalkthrough() : Walkthrough("Kitchen_001")
{
    /// <summary>The laid platter, the two bowls of meat above it and the cook beaming between them.</summary>
    public override Rect ThumbnailArea => Rect.Around(new(0, -1.35f), new(11.6f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        var water = One<Kitchen_001_Bowl_Water_Action_1>();
        var beer = One<Kitchen_001_Beer_Action_1>();
        var stove = One<Kitchen_001_Kitchen_Switch>();

        Goal("pour the water", met: water.IsActionCompleted, () => Drag(water.Node, water.water_Pot.Node.Point)).Hint();
        Goal("pour the beer", met: beer.IsActionCompleted, () => Drag(beer.Node, beer.beer_Pot.Node.Point)).Hint();
        foreach (var part in (Kitchen_001_Item[])[
            One<Kitchen_001_Steaming_Price>(),
            One<Kitchen_001_Crab>(),
            One<Kitchen_001_Lemongrass>(),
            One<Kitchen_001_Pot_Lid>()])
        {
            // The rack and the lid slide in to rest in the basket; their pages show them landed, not on the way.
            Goal($"let the {part.Node.Name} come", met: () => part.col2D.IsLive || part.IsActionCompleted(),
                () => WaitUntil(() => part.col2D.IsLive, seconds: 3));
            Goal($"put the {part.Node.Name} in", met: part.IsActionCompleted, () =>
            {
                WaitUntil(() => part.col2D.IsLive, seconds: 2);
                Drag(part.Node, part.transformParent!.Point);
            }).Hint();
        }
        // The cook comes over to watch the pot as the lid goes on; the stove's page shows her there.
        var cook = ((Kitchen_001)Level).cook.Transform;
        // A stove that is already lit or finished also counts, so this wait is not asked for again
        // when the cook moves later.
        Goal("let the cook come over", met: () => stove.index == 0 || stove.IsActionCompleted() || !cook.IsTweening,
            () => WaitUntil(() => !cook.IsTweening, seconds: 1));
        // The tap does not light it at once: index has up to 4 seconds to reach 0, and the next
        // goal's tap must come after that.
        Goal("light the stove", met: () => stove.index == 0 || stove.IsActionCompleted(), () =>
        {
            Tap(stove.Node);
            WaitUntil(() => stove.index == 0, seconds: 4);
        }).Hint();
        // The same switch is tapped again, and now its own completion is the test.
        Goal("put the stove out", met: stove.IsActionCompleted, () => Tap(stove.Node)).Hint();
        PlanBoard();
    }

    /// <summary>
    /// Goals follow the order in which the tools are needed. Scissors and tongs come up more than
    /// once, so their earlier goals test a stage or a single piece, not the completion of the tool.
    /// </summary>
    private void PlanBoard()
    {
        var crab = (Kitchen_001)Level;
        var scissors = One<Kitchen_001_Scissors>();
        var tip = scissors.pos_Scissors;
        var pick = One<Kitchen_001_Utensils_3>();
        var mallet = One<Kitchen_001_Utensils_1>();
        var lifter = One<Kitchen_001_Utensils_5>();
        var tongs = One<Kitchen_001_Utensils_6>();
        var scoop = One<Kitchen_001_Utensils_4>();
        var body = scissors.crab_Red_Cutting_Board;
        // Arrival is tested as exactly 0, so a board still sliding at 0.01 is not in yet.
        bool BoardIn() => crab.action_2.Point.X == 0;
        bool BodyIn() => body.Node.Point.X == 0;

        // Once indexAction has left 0 the claws are off, and the goal stays met even if this board
        // slides away.
        Goal("let the board come in", met: () => BoardIn() || scissors.indexAction != 0, () => WaitUntil(BoardIn, seconds: 3));
        Goal("cut the claws off", met: () => scissors.indexAction != 0, () =>
        {
            WaitUntil(BoardIn, seconds: 2);
            Holding(scissors.Node, () =>
            {
                // The filter runs as the loop goes, so each claw is checked just before its turn,
                // and a repeated try goes only to those still on.
                foreach (var claw in scissors.item_Crab_Claw_Plate.Where(claw => !claw.IsHidden))
                    Carry(tip, claw.Node.Point);
            });
        }).Hint();
        // An indexAction of -1 is the state between the claws and the shells; the wait ends when
        // it becomes 1.
        Goal("let the board come in", met: () => scissors.indexAction != -1 || scissors.IsAction_2,
            () => WaitUntil(() => scissors.indexAction == 1, seconds: 2));
        Goal("cut the shells off", met: () => scissors.IsAction_2, () =>
        {
            WaitUntil(() => scissors.indexAction == 1, seconds: 2);
            Holding(scissors.Node, () =>
            {
                // A shell at full alpha is still to be cut; one that has begun to fade is passed
                // over.
                foreach (var piece in scissors.item_Crab_Claw_Cutting_Boards)
                    foreach (var shell in piece.crab_Shell.Where(shell => shell.Alpha == 1))
                        Carry(tip, shell.Node.Point);
                Pause(0.6f);
            });
            WaitUntil(() => scissors.IsAction_2, seconds: 1);
        }).Hint();
        // Only pieces with a place for the pick get a goal. This is settled while planning, before
        // any claw is cut.
        foreach (var piece in scissors.item_Crab_Claw_Cutting_Boards.Where(piece => piece.Pos_Utensils_3 is not null))
            Goal($"draw the meat out of {piece.Node.Name}", met: () => piece.IsOnMet && pick.selectedItem != piece, () =>
            {
                // Works in two stages: the pick is first dropped into the piece, then held and
                // slid 1.4 units up to draw the meat. If the pick is already in this piece, only
                // the pull is made.
                if (pick.selectedItem != piece)
                {
                    Drag(pick.Node, piece.Pos_Utensils_3!.Point);
                    WaitUntil(() => pick.col2D.IsLive, seconds: 1);
                }
                if (pick.selectedItem == piece)
                    Holding(pick.Node, () => Slide(Finger.WorldPoint + new Vector2(0, 1.4f)));
            }).Hint(when: piece == scissors.item_Crab_Claw_Cutting_Boards[0]);
        Goal("let the body come onto the board", met: () => BodyIn() || mallet.indexHit == mallet.sumHit, () => WaitUntil(BodyIn, seconds: 3));
        Goal("crack the top shell", met: () => mallet.indexHit == mallet.sumHit, () =>
        {
            WaitUntil(() => BodyIn() && mallet.col2D.IsLive, seconds: 3);
            Holding(mallet.Node, () =>
            {
                // The hits add up while the mallet is held over the body, so it must stay there
                // until indexHit equals sumHit, for at most 4 seconds.
                Carry(mallet.Node, body.Action_Utensils_1_5.Point);
                Stay(() => mallet.indexHit == mallet.sumHit, seconds: 4);
            });
        }).Hint();
        Goal("lift the top shell off", met: lifter.IsActionCompleted, () =>
        {
            // The lifter is of use only after the mallet has completed, which may come a little
            // later than the last hit.
            WaitUntil(() => mallet.IsActionCompleted() && lifter.col2D.IsLive, seconds: 2);
            Drag(lifter.Node, lifter.pos_Utensils_5.Point);
            WaitUntil(lifter.IsActionCompleted, seconds: 2);
        }).Hint();
        foreach (var gill in tongs.action_Utensils_6)
            Goal($"take {gill.Node.Name} out", met: gill.IsActionCompleted, () =>
            {
                // One pair of tongs takes all the gills, so it must be on and live again before
                // each. The gill's own pos_Utensils_6 must be empty, and the drag is then aimed by
                // it.
                WaitUntil(() => tongs.isOn && tongs.col2D.IsLive && gill.pos_Utensils_6.Children.Count == 0, seconds: 2);
                Drag(tongs.Node, gill.Node.Point, by: gill.pos_Utensils_6);
            }).Hint(when: gill == tongs.action_Utensils_6[0]);
        Goal("scoop the roe into its dish", met: scoop.IsActionCompleted, () =>
        {
            WaitUntil(() => scoop.IsInAction && scoop.col2D.IsLive, seconds: 2);
            // Loosening the roe and carrying it to the bowl happen in one hold, as letting go
            // between them would end the scoop's trip.
            Holding(scoop.Node, () =>
            {
                RubLayer(scoop.action_Utensils_4.scratchCard);
                Carry(scoop.utensils_4_2.Node, scoop.bowl.Point);
            });
            WaitUntil(scoop.IsActionCompleted, seconds: 1);
        }).Hint();
        Goal("cut the body in two", met: scissors.IsActionCompleted, () =>
        {
            WaitUntil(() => scissors.indexAction == 2 && scissors.col2D.IsLive, seconds: 2);
            Holding(scissors.Node, () =>
            {
                // The first cut must register as isCutCrab2 before the strips are visited. Strips
                // no longer active are skipped, and the scissors are kept in hand until the body
                // reports its action done.
                Carry(tip, body.action_Scissors.Point);
                Stay(() => body.isCutCrab2, seconds: 1);
                foreach (var strip in body.action_Scissors_2.Where(strip => strip.Node.IsActiveSelf))
                    Carry(tip, strip.Node.Point);
                Stay(body.IsAction, seconds: 1);
            });
        }).Hint();
        var scraper = One<Kitchen_001_Utensils_2>();
        var scraper2 = One<Kitchen_001_Utensils_2_1>();
        Goal("scrape the meat off the halves", met: scraper.IsActionCompleted, () =>
        {
            WaitUntil(() => scraper.col2D.IsLive, seconds: 2);
            Holding(scraper.Node, () =>
            {
                // A half with an ActionCount of 0 is still to be scraped, so a repeated try leaves
                // a finished half alone.
                foreach (var half in scraper.action_Utensils_2.Where(half => half.ActionCount == 0))
                    RubLayer(half.scratchCard);
            });
            WaitUntil(scraper.IsActionCompleted, seconds: 1);
        }).Hint();
        // The exact match keeps out types derived from this bowl, which would give Single a second
        // match and make it throw.
        var bowl = One<Kitchen_001_Crab_Meat_Bowl>(exact: true);
        var bowl2 = One<Kitchen_001_Crab_Meat_Bowl_1>();
        Goal("set the first bowl down", met: bowl.IsActionCompleted, () =>
        {
            WaitUntil(() => bowl.col2D.IsLive, seconds: 2);
            Drag(bowl.Node, bowl.transformParent!.Point);
        }).Hint();
        foreach (var bit in tongs.action_Utensils_6_1)
            Goal($"take {bit.Node.Name} out", met: bit.IsActionCompleted, () =>
            {
                // Besides what the gills need, the bit's parent must have arrived at X 0, or the
                // tongs would be sent to a point that is still moving.
                WaitUntil(() => tongs.isOn && tongs.col2D.IsLive && bit.pos_Utensils_6.Children.Count == 0 && bit.transformParent.Point.X == 0, seconds: 2);
                Drag(tongs.Node, bit.Node.Point, by: bit.pos_Utensils_6);
            }).Hint(when: bit == tongs.action_Utensils_6_1[0]);
        Goal("scrape the meat out of the shell", met: scraper2.IsActionCompleted, () =>
        {
            // The second scraper waits for the tongs to complete, which is after the bits have
            // been taken out.
            WaitUntil(() => scraper2.Node.IsActive && scraper2.col2D.IsLive && tongs.IsActionCompleted(), seconds: 2);
            Rub(scraper2.Node, scraper2.action_Utensils_2_1.scratchCard);
            WaitUntil(scraper2.IsActionCompleted, seconds: 1);
        }).Hint();
        Goal("set the second bowl down", met: bowl2.IsActionCompleted, () =>
        {
            WaitUntil(() => bowl2.col2D.IsLive, seconds: 2);
            Drag(bowl2.Node, bowl2.transformParent!.Point);
        }).Hint();
        PlanTable(crab);
    }

    /// <summary>
    /// Lays the single pieces first, in list order, then the left and right groups, whose pieces
    /// share slots and must look for a free one.
    /// </summary>
    private void PlanTable(Kitchen_001 crab)
    {
        bool TableIn() => crab.action_3.Point.X == 0;
        // A first piece already laid shows that the table has come, so no further wait is needed.
        Goal("let the table come in", met: () => TableIn() || crab.item_Action_3[0].IsActionCompleted(), () => WaitUntil(TableIn, seconds: 3));
        foreach (var piece in crab.item_Action_3)
            Goal($"lay the {piece.Node.Name} on the platter", met: piece.IsActionCompleted, () =>
            {
                WaitUntil(TableIn, seconds: 2);
                Drag(piece.Node, piece.transformParent!.Point);
            }).Hint(when: piece == crab.item_Action_3[0]);
        foreach (var piece in crab.item_L_Group_Action_3.Concat<KitchenSlotItem>(crab.item_R_Group_Action_3))
            Goal($"lay the {piece.Node.Name} on its side", met: piece.IsActionCompleted, () =>
            {
                WaitUntil(TableIn, seconds: 2);
                // Slots that hold a piece are dropped first. Among the rest, an active slot with
                // the piece's own name wins, then any active slot, then the first free one even if
                // inactive. At least one must be free, or slots[0] throws.
                var slots = piece.transformParent!.Children.Where(slot => slot.Get<KitchenSlotItem>() is null).ToList();
                var place = slots.FirstOrDefault(slot => slot.IsActiveSelf && slot.Name == piece.Name)
                    ?? slots.FirstOrDefault(slot => slot.IsActiveSelf) ?? slots[0];
                Drag(piece.Node, place.Point);
            }).Hint(when: piece == crab.item_L_Group_Action_3[0]);
    }

    /// <summary>The one thing of a kind in the level.</summary>
    private T One<T>(bool exact = false) where T : Component =>
        Level.Node.AllBelow<T>(includeInactive: true).Single(found => !exact || found.GetType() == typeof(T));
}
