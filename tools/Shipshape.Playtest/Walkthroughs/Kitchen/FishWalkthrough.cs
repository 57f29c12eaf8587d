/*
 * Plans two walkthroughs of level Kitchen_004, one that wins the grilled fish and one that burns
 * it. Their shared base declares, in PlanToTheGrill, the goals from the recipe book to the lit
 * grill, and both subclasses call it before adding goals of their own. From there the winning plan
 * turns the basket in time, lifts it off and dresses the plate, while the losing plan lets the
 * countdown run out and turns the burnt side up. Both read the same grill basket, whose counters
 * decide when to turn.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>The grilled fish: washed, dried, cut, spiced, grilled on both sides in three turns, and plated.</summary>
public sealed class FishWalkthrough() : FishKitchenWalkthrough
{
    /// <summary>The dressed plate on the table.</summary>
    public override Rect ThumbnailArea => Rect.Around(new(0, 0.1f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        // These goals must come first: the last of them starts the grill's countdown, which the
        // turning below depends on.
        PlanToTheGrill();
        var fish = (Kitchen_004)Level;
        var basket = fish.grill;
        var grill = basket.electric_Grill;
        // One run of the move makes at most one turn, so it takes several runs to meet the
        // condition. The counter watched belongs to the side lying down: secondsFaceUp while
        // isFaceUpDown is true, otherwise secondsFaceDown. With 4.5 seconds left the wait goes on;
        // with 3.9 the basket is tapped.
        Goal("turn the fish until both sides are golden", met: () => basket.isGrill && !basket.isOn, () =>
        {
            // A side that lies on the grill is turned up once it twinkles golden, well before it could burn; with both
            // golden the basket is free at once, and there is nothing to turn.
            WaitUntil(() => !basket.isOn || (basket.isFaceUpDown ? basket.secondsFaceUp : basket.secondsFaceDown) < TurnBelow, Kitchen_004_Grill.Seconds + 1);
            // The wait also ends when the basket comes free, and a tap would then be no turn.
            if (!basket.isOn)
                return;
            Tap(basket.Node);
            // The next turn needs a live collider to tap, so the move lasts until the basket has
            // it back.
            WaitUntil(() => basket.col2D.IsLive, 1);
        }).Hint();
        Goal("lift the grilled fish off", met: () => Done("grill-basket"), () =>
        {
            Drag(basket.Node, basket.startPosition, tolerance: 1);
            WaitUntil(() => Done("grill-basket"), 1);
        }).Hint();
        // Success is read from the plating items becoming active, not from the switch, so the
        // goals that follow find their objects on the table.
        Goal("switch the grill off", met: () => fish.items_Fish_Action_2.IsActive, () =>
        {
            WaitUntil(() => grill.col2D.IsLive, 2);
            Tap(grill.Node);
            WaitUntil(() => fish.items_Fish_Action_2.IsActive, 2);
        }).Hint();

        var plate = this["Plate_Action_2"];
        Goal("set the plate down", met: () => Done("Plate_Action_2"), () => Drag(plate, plate.Parent!.Point, tolerance: 0.8f)).Hint();
        var coriander = this["coriander"].Require<Kitchen_004_Item_Coriander>();
        Goal("lay the coriander on the plate", met: coriander.IsActionCompleted, () => Drag(coriander.Node, FreePlace(coriander.pos_Coriander), tolerance: 1)).Hint();
        var grilled = this["grilled-fish"].Require<Kitchen_004_Item_Fish_Action_2>();
        Goal("lay the fish on the coriander", met: grilled.IsActionCompleted, () => Drag(grilled.Node, FreePlace(grilled.pos_Fish), tolerance: 1)).Hint();
        // Lemon and tomato alternate by number: lemon-1, tomato-1, lemon-2, tomato-2. The number 1
        // of both kinds gets the hint.
        foreach (int i in (int[])[1, 2])
        {
            var lemon = this[$"lemon-{i}"].Require<Kitchen_004_Item_Slice_Lemon>();
            Goal($"lay lemon slice {i}", met: lemon.IsActionCompleted, () => Drag(lemon.Node, FreePlace(lemon.pos_Slice_Lemon), tolerance: 1)).Hint(when: i == 1);
            var tomato = this[$"tomato-{i}"].Require<Kitchen_004_Item_Tomato>();
            Goal($"lay tomato {i}", met: tomato.IsActionCompleted, () => Drag(tomato.Node, FreePlace(tomato.pos_Tomato), tolerance: 1)).Hint(when: i == 1);
        }
        var sauce = this["sauce-bottle"].Require<Kitchen_004_Sauce_Bottle>();
        Goal("pour the sauce over the fish", met: sauce.IsActionCompleted, () => Holding(sauce.Node, () =>
        {
            // Inactive drops are the ones still to pour. ToArray fixes their list before the
            // bottle moves, so drops that turn active on the way do not alter the round.
            foreach (var drop in sauce.pos_Sauce_Bottle.Children.Where(static drop => !drop.IsActiveSelf).ToArray())
                Carry(sauce.Node, drop.Point, tolerance: 1);
        })).Hint();
    }

    /// <summary>
    /// Takes the first active child as the free place, so with the first of two filled and inactive
    /// it gives the second. With none active it falls back to the first child, which means the
    /// holder must not be empty.
    /// </summary>
    private static Vector2 FreePlace(Node holder) => (holder.Children.FirstOrDefault(static place => place.IsActiveSelf) ?? holder.Children[0]).Point;
}

/// <summary>The grilled fish grilled too long: a side burns on the grill, and the next turn shows it and loses the dish.</summary>
public sealed class BurntFishWalkthrough() : FishKitchenWalkthrough
{
    public override bool Loses => true;

    protected override void Plan()
    {
        PlanToTheGrill();
        var basket = ((Kitchen_004)Level).grill;
        // The limit is the full grilling time plus 2 seconds, so the wait outlasts the countdown.
        Goal("leave the fish on the grill until it burns", met: () => basket.isOver, () => WaitUntil(() => basket.isOver, Kitchen_004_Grill.Seconds + 2));
        Goal("turn the burnt fish over", met: () => UIManager.Instance.IsUIDisplayed<DefeatUI>(), () =>
        {
            // Once the basket has been tapped its collider may be dead; the move then just waits
            // for the defeat screen.
            if (basket.col2D.IsLive)
                Tap(basket.Node);
            WaitUntil(() => UIManager.Instance.IsUIDisplayed<DefeatUI>(), 6);
        });
    }
}

/// <summary>The grilled fish up to the moment it lies on the hot grill: what winning and losing it share.</summary>
public abstract class FishKitchenWalkthrough() : Walkthrough("Kitchen_004")
{
    /// <summary>With so many seconds left on the side that lies down, the fish is turned: golden, and far from burning.</summary>
    protected const float TurnBelow = 4;

    /// <summary>
    /// Declares the goals from the recipe book to the lit grill, in the order the kitchen needs
    /// them: wash, dry, cut, spice, grill. It must run before a subclass adds its own goals, and it
    /// leaves the fish on the grill with the countdown started.
    /// </summary>
    protected void PlanToTheGrill()
    {
        var kitchen = (Kitchen_004)Level;
        var fish = this["fish"].Require<Kitchen_004_Fish_Can>();
        var plug = this["plug"].Require<Kitchen_004_Sink_Lid>();
        var tap = this["tap"].Require<Kitchen_004_Water_Lock>();
        var book = fish.book;
        Goal("turn the recipe's page", met: () => book.currentPage > 0, () => Holding(book.rightHotSpot, () =>
        {
            // EndBottomLeft is given in the book panel's own space, so it is turned into a world
            // point before the finger slides there.
            var corner = book.BookPanel.Transform.ToWorld(book.EndBottomLeft.XY());
            Slide(corner + new Vector2(0.3f, 0.3f));
            // The page is held for up to 2 seconds after the slide, until the gap to that corner
            // is under 0.6; letting go earlier would end the turn before this is reached.
            Stay(() => Vector2.Distance(book.c.XY(), book.EndBottomLeft.XY()) < 0.6f, 2);
        })).Hint();
        Goal("plug the sink", met: () => plug.isOn, () => Drag(plug.Node, plug.pos_Sink_Lid.Point, tolerance: 0.5f)).Hint();
        // Met by a full sink rather than an open tap, because the fish is washed in the water.
        Goal("open the tap", met: () => fish.water_Sink.IsFull, () => Tap(tap.Node)).Hint();
        Goal("wash the fish in the sink", met: () => fish.isWashFish, () =>
        {
            WaitUntil(() => fish.col2D.IsLive, 2);
            Drag(fish.Node, fish.pos_Fish_Can_Sink.Point, tolerance: 1);
        }).Hint();
        Goal("lay the fish on the board", met: () => fish.isCuttingBoard, () =>
        {
            WaitUntil(() => fish.col2D.IsLive, 2);
            Drag(fish.Node, fish.cutting_Board.Point, tolerance: 1);
        }).Hint();

        var stack = this["towel-stack"].Require<Kitchen_004_Cleaning_Paper_Parent>();
        // One hold wears out one towel. The loop stops when the stack offers no towel or the
        // towel's isOnDrag turns true, and another run of the move grips the stack anew; the count
        // of 200 keeps the loop from running on without end.
        Goal("dry the fish with paper towels", met: () => fish.isScaleWater_Fish, () => Holding(this["stack-grip"], () =>
        {
            // The towel is drawn to and fro over each drop left, until the drop has gone or the towel is soaked.
            for (int i = 0; i < 200 && stack.cleaning_Paper is { isOnDrag: false } towel && !fish.isScaleWater_Fish; i++)
            {
                var drop = fish.drops.First(static drop => drop.IsActiveSelf && !drop.Transform.IsTweening);
                // Even passes aim 0.4 left of the drop and odd passes 0.4 right, so the towel
                // sweeps 0.8 units across it.
                Carry(towel.Node, drop.Point + new Vector2(i % 2 == 0 ? -0.4f : 0.4f, 0), tolerance: 0.3f, rests: false);
            }
        })).Hint();
        var bin = stack.trash_Can;
        Goal("throw the used towels away", met: stack.AllChildrenInactive, () =>
        {
            // One run throws away one towel. Children without the paper component are passed over,
            // and so are towels already inactive.
            var towel = stack.Node.Children.First(static towel => towel.IsActiveSelf && towel.Get<Kitchen_004_Cleaning_Paper>() is not null);
            Drag(towel, bin.Point, tolerance: 1);
            // The thrown towel must turn inactive first, or the next run could pick it again.
            WaitUntil(() => !towel.IsActiveSelf, 1);
        }).Hint();

        var knife = this["knife"].Require<Knife>();
        Goal("sharpen the knife", met: () => knife.isSharper, () => Drag(knife.Node, knife.sharper.Point, tolerance: 1)).Hint();
        // The hint pages show the counter as the next move finds it, so the finger first watches what is still moving.
        Goal("watch the knife being sharpened", met: () => knife.isCut1 || knife.isSharper && knife.col2D.IsLive, () => WaitUntil(() => knife.col2D.IsLive, 5));
        Goal("cut the fish clean", met: () => knife.isCut1, () =>
        {
            WaitUntil(() => knife.col2D.IsLive, 5);
            Drag(knife.Node, fish.Transform.Point, tolerance: 1);
        }).Hint();
        var waste = knife.trash_Can.items_Fish_Trash_Can;
        Goal("watch the first cut", met: () => waste.IsActiveSelf, () => WaitUntil(() => waste.IsActiveSelf, 3));
        // The pieces are listed while the plan is made, before one is thrown away, so all of them
        // get a goal.
        foreach (var piece in waste.Children.ToArray())
            Goal($"throw {piece.Name} away", met: () => Done(piece.Name), () =>
            {
                // The pieces appear with the cut, so the move waits until this one is active and
                // can be gripped.
                WaitUntil(() => piece.IsActive && piece.Get<Kitchen_004_Item_Fish_Trash_Can>()!.col2D.IsLive, 3);
                Drag(piece, waste.Point, tolerance: 0.8f);
                WaitUntil(() => !piece.IsActiveSelf, 1);
            }).Hint(when: piece.Name == "Item_Fish_0");
        Goal("cut the fish in two", met: () => knife.isCut2, () =>
        {
            WaitUntil(() => knife.col2D.IsLive, 3);
            Drag(knife.Node, knife.fish_Body.Point, tolerance: 1);
        }).Hint();
        // The halving goes on after the drag has ended; the fishbone is left until the knife is
        // done.
        Goal("watch the knife halve the fish", met: () => Done("knife"), () => WaitUntil(() => Done("knife"), 3));
        var bone = this["fishbone"].Require<Kitchen_004_Fishbone>();
        Goal("throw the fishbone away", met: bone.IsActionCompleted, () =>
        {
            WaitUntil(() => bone.Node.IsActive && bone.col2D.IsLive, 3);
            Drag(bone.Node, bone.trash_Can.Point, tolerance: 0.8f);
        }).Hint();

        var salt = this["salt"].Require<Kitchen_004_Salt>();
        var onion = this["spring-onion"].Require<Kitchen_004_Spring_Onion_1>();
        // A piece is salted, strewn and laid in the basket before the next one starts, and the
        // first piece carries the hints.
        foreach (var piece in kitchen.item_Fish_Grill)
        {
            Goal($"salt {piece.Name}", met: () => piece.ActiveSpice_Salt, () =>
            {
                WaitUntil(() => piece.isSpiceFish && salt.col2D.IsLive, 3);
                Drag(salt.Node, piece.Transform.Point, tolerance: 0.5f);
                // Waiting for the salt's collider as well as the spice lets the shaker come back
                // before it is needed for the next piece.
                WaitUntil(() => piece.ActiveSpice_Salt && salt.col2D.IsLive, 3);
            }).Hint(when: piece == kitchen.item_Fish_Grill[0]);
            Goal($"strew spring onion on {piece.Name}", met: () => piece.ActiveSpring_Onion, () =>
            {
                WaitUntil(() => onion.col2D.IsLive, 3);
                Drag(onion.Node, piece.Transform.Point, tolerance: 0.5f);
                WaitUntil(() => piece.ActiveSpring_Onion && onion.col2D.IsLive, 3);
            }).Hint(when: piece == kitchen.item_Fish_Grill[0]);
            Goal($"put {piece.Name} in the basket", met: piece.IsActionCompleted, () =>
            {
                WaitUntil(() => piece.col2D.IsLive, 2);
                Drag(piece.Node, piece.Node.Parent!.Point, tolerance: 0.8f);
            }).Hint(when: piece == kitchen.item_Fish_Grill[0]);
        }

        var basket = kitchen.grill;
        var grill = basket.electric_Grill;
        // The basket's collider need not stay live on the grill, so a basket already there counts
        // as arrived.
        Goal("watch the grill come in", met: () => basket.isGrill || basket.col2D.IsLive, () => WaitUntil(() => basket.col2D.IsLive, 3));
        Goal("put the basket on the grill", met: () => basket.isGrill, () =>
        {
            WaitUntil(() => basket.col2D.IsLive, 3);
            Drag(basket.Node, grill.electric_Grill.Point, tolerance: 2);
        }).Hint();
        // The countdown starts here, so the goals after this one are played against the clock.
        Goal("switch the grill on", met: () => grill.isStartCountdown, () => Tap(grill.Node)).Hint();
    }
}
