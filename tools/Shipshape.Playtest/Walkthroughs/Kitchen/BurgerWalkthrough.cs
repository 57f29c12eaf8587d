/*
 * Walks the burger level through its three phases, with one planning method for each, called in
 * the order of play. Goals test the state of the level's own components, so a step that is already
 * done counts as met. The stove and table plans each begin by waiting until the level has reached
 * their phase and stopped sliding. At the stove, one pan and one list of ladles serve all the
 * foods, so each is served before the next goes in.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>
/// The hamburger: four vegetables made ready, cut and carried into their bowls; the pan oiled and heated, and the
/// bread, cheese, fries, pressed patty and an egg fried and ladled onto their plates; then the burger built layer by
/// layer, sauced and topped, with the fries beside it.
/// </summary>
public sealed class BurgerWalkthrough() : Walkthrough("Kitchen_009")
{
    /// <summary>The finished burger on its plate, with the fries and the beaming cook.</summary>
    public override Rect ThumbnailArea => Rect.Around(new(0, -1.4f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        var level = (Kitchen_009)Level;
        PlanPrep(level);
        PlanStove(level);
        PlanTable(level);
    }

    /// <summary>
    /// Finishes one vegetable before the next: it is laid on the board, stemmed or peeled if it is
    /// the tomato or the potato, cut, and its pieces carried off in any order.
    /// </summary>
    private void PlanPrep(Kitchen_009 level)
    {
        var knife = this["knife"].Require<Kitchen009_P1_Knife>();
        var board = knife.s1CuttingBoard;
        foreach (string name in (string[])["tomato", "cucumber", "onion", "potato-p1"])
        {
            var vegetable = level.Node.AllBelow<Kitchen009_P1_Vegetable>(includeInactive: true).First(v => v.Name == name);
            // Only the goal's wording uses this: "potato-p1" becomes "potato", and the names
            // without a hyphen stay whole.
            string look = name.Split('-')[0];
            Goal($"lay the {look} on the board", met: vegetable.IsActionCompleted, () =>
            {
                // The board takes one vegetable at a time, so the drag waits for the last one to
                // be gone from it.
                WaitUntil(() => vegetable.CanAction() && board.vegetable is null, 4);
                Drag(vegetable.Node, vegetable.Node.Parent!.Point, tolerance: 1);
            }).Hint();
            if (vegetable is Kitchen009_P1_Tomato)
            {
                var stem = level.Node.AllBelow<Kitchen009_P1_TomatoStem>(includeInactive: true).First();
                Goal("pull the stem off the tomato", met: stem.IsActionCompleted, () => Drag(stem.Node, stem.Transform.Point + new Vector2(1.5f, 1.5f))).Hint();
            }
            if (vegetable is Kitchen009_P1_Potato potato)
            {
                var peeler = level.Node.AllBelow<Kitchen009_P1_Peeler>(includeInactive: true).First();
                var peel = potato.scratch;
                // The rubbing stops once Share reaches 0.995, but the goal is judged by the peel's
                // own completion.
                Goal("peel the potato", met: peel.IsActionCompleted, () =>
                    Rub(peeler.Node, peel.scratchCard, until: () => peel.scratchCard.Share >= 0.995f)).Hint();
            }
            Goal($"cut the {look}", met: () => vegetable.completeCut, () =>
            {
                // The knife is brought only when the vegetable is ready and its collider is live.
                // The drop starts the cutting, which then has up to 5 seconds to finish.
                WaitUntil(() => vegetable.IsReadyToCut && vegetable.bodyCol2D.IsLive, 3);
                Drag(knife.Node, vegetable.bodyCol2D.Bounds.Centre, tolerance: 0.5f);
                WaitUntil(() => vegetable.completeCut, 5);
            }).Hint();
            var pieces = InAnyOrder(vegetable.afterCutting.Children.Select(static piece => piece.Require<Kitchen009_P1_Slice>()));
            foreach (var piece in pieces)
            {
                Goal($"put {piece.Name} in its bowl", met: piece.IsActionCompleted, () =>
                {
                    // A piece may have no bowl yet, so the drag waits for one. Its sibling index
                    // picks the holder: the piece at index 2 goes to holder 2.
                    WaitUntil(() => piece.bowl is not null && piece.col2D.IsLive, 2);
                    Drag(piece.Node, piece.bowl.GetHolder(piece.Node.SiblingIndex), tolerance: 0.4f);
                }).Hint(when: piece == pieces[0]);
            }
        }
    }

    /// <summary>
    /// The pan must be set, the cooker on and the oil poured before any food goes in. Bread, cheese
    /// and fries follow in any order, then the patty, which is also tossed, peppered and salted,
    /// and last an egg.
    /// </summary>
    private void PlanStove(Kitchen_009 level)
    {
        var stage = level.phase2;
        Goal("wait for the stove", met: () => level.currentPhase >= 1 && !level.IsSliding, () => WaitUntil(() => !level.IsSliding && level.currentPhase >= 1, 5));
        var pan = stage.inductionCooker.pan;
        Goal("set the pan on the cooker", met: pan.IsActionCompleted, () => Drag(pan.Node, pan.Node.Parent!.Point, tolerance: 0.5f)).Hint();
        var onOff = stage.s2Switch;
        Goal("switch the cooker on", met: () => onOff.ActionCount > 0, () => Tap(onOff.Node)).Hint();
        var oil = Level.Node.AllBelow<Kitchen_009_P2_OilBottle>(includeInactive: true).First();
        Goal("pour the oil into the pan", met: oil.IsActionCompleted, () =>
        {
            Drag(oil.Node, stage.inductionCooker.oilBottleHolder.Point, tolerance: 1);
            WaitUntil(oil.IsActionCompleted, 4);
        }).Hint();

        var ladles = stage.s2Ladles.Cast<Kitchen_009_P2_Ladle>().ToList();
        // Two nodes are named otherwise than their foods: "fries" is looked up as "khoai cat chin"
        // and "bread" as "banh mi", while "cheese" is used as it stands.
        foreach (string name in InAnyOrder(["bread", "cheese", "fries"]))
            Cook(this[name == "fries" ? "khoai cat chin" : name == "bread" ? "banh mi" : name].Require<Kitchen_009_P2_CookingIngredient>());

        var meat = stage.s2Meat;
        var press = Level.Node.AllBelow<Kitchen_009_P2_MeatPress>(includeInactive: true).First();
        Goal("press the patty flat", met: () => meat.readyToCook, () =>
        {
            Drag(press.Node, press.Node.Parent!.Point, tolerance: 0.5f);
            WaitUntil(() => meat.readyToCook, 3);
        }).Hint();
        // A patty that can no longer be dragged counts too, so the goal can be met before it is
        // cooked, and the toss can follow while it is in the pan.
        Goal("fry the patty", met: () => meat.isCooked || !meat.canDrag, () => IntoPan(meat)).Hint();
        Goal("toss the pan", met: () => pan.isToss, () =>
        {
            WaitUntil(() => pan.readyToToss, 8);
            Tap(pan.Node);
        }).Hint();
        var shaker = Level.Node.AllBelow<Kitchen_009_P2_PepperShaker>(includeInactive: true).First();
        // The shaker stays in hand above the pan until it reports completion, for at most 1
        // second.
        Goal("pepper the patty", met: shaker.IsActionCompleted, () => Holding(shaker.Node, () =>
        {
            Carry(shaker.Node, pan.holder.Point, tolerance: 1);
            Stay(shaker.IsActionCompleted, 1);
        })).Hint();
        var spoon = Level.Node.AllBelow<Kitchen_009_P2_Spoon>(includeInactive: true).First();
        var salt = this["muoi"];
        Goal("salt the patty", met: spoon.IsActionCompleted, () => Holding(spoon.Node, () =>
        {
            // The salt's parent node is what gets carried, first to the salt and then over the
            // pan. A spoon that already has salt skips the first trip.
            if (!spoon.hasSalt)
                Carry(spoon.salt.Parent!, salt.Point, tolerance: 0.6f);
            Stay(() => spoon.hasSalt, 1);
            Carry(spoon.salt.Parent!, pan.holder.Point, tolerance: 1);
            Stay(spoon.IsActionCompleted, 1);
        })).Hint();
        Serve(meat);

        var egg = OneOf(Level.Node.AllBelow<Kitchen_009_P2_Egg>(includeInactive: true));
        Goal("crack an egg into the pan", met: () => stage.s2Egg is not null, () => IntoPan(egg)).Hint();
        // Reads the stage's egg and not the one that was dragged. It is null until an egg is
        // cracked, and null counts as not served.
        Goal("serve the egg", met: () => stage.s2Egg?.IsActionCompleted() == true, () => ServeNow(stage.s2Egg!)).Hint();
        // Met by the completion of the whole stage, not of the switch, which was already tapped
        // once to turn the cooker on.
        Goal("switch the cooker off", met: stage.IsActionCompleted, () =>
        {
            WaitUntil(() => onOff.col2D.IsLive, 3);
            Tap(onOff.Node);
        }).Hint();

        void Cook(Kitchen_009_P2_CookingIngredient food)
        {
            Goal($"fry the {food.Name}", met: () => !food.canDrag || food.IsActionCompleted(), () => IntoPan(food)).Hint();
            Serve(food);
        }

        void IntoPan(Kitchen_009_P2_CookingIngredient food)
        {
            // The pan must have stopped frying the food before, and this food must be ready: for
            // the patty, that means pressed.
            WaitUntil(() => food.CanAction() && !pan.IsFrying && food.readyToCook, 8);
            Drag(food.Node, pan.holder.Point, tolerance: 1);
        }

        void Serve(Kitchen_009_P2_CookingIngredient food) =>
            Goal($"ladle the {food.Name} onto its plate", met: food.IsActionCompleted, () => ServeNow(food)).Hint();

        void ServeNow(Kitchen_009_P2_CookingIngredient food)
        {
            // Food already on its plate has left the ladle, so only its completion is awaited;
            // going on would wait for a ladle to pick it up again.
            if (food.Node.Parent == food.plate)
            {
                WaitUntil(food.IsActionCompleted, 3);
                return;
            }
            // A ladle that already holds this food is used first. Otherwise fries take the ladle
            // at index 1 and other foods the one at index 0, so the stage needs two.
            var ladle = ladles.Find(l => l.cookingIngredient == food) ?? ladles[food is Kitchen_009_P2_Fries ? 1 : 0];
            WaitUntil(() => food.canUseLadle || ladle.cookingIngredient == food, 8);
            var head = ladle.Node.Children.First(static child => child.Name.EndsWith("-head"));
            Holding(ladle.Node, () =>
            {
                // The trip to the pan is skipped when the food is already on the ladle, so a
                // broken-off serving goes on from there.
                if (ladle.cookingIngredient != food)
                    Carry(head, food.Transform.Point, tolerance: 0.5f);
                Stay(() => ladle.cookingIngredient == food, 1);
                Carry(head, food.plate.Point, tolerance: 0.8f);
                Stay(() => food.Node.Parent == food.plate, 1);
            });
            WaitUntil(food.IsActionCompleted, 3);
        }
    }

    private void PlanTable(Kitchen_009 level)
    {
        Goal("wait for the table", met: () => level.currentPhase >= 2 && !level.IsSliding, () => WaitUntil(() => !level.IsSliding && level.currentPhase >= 2, 5));
        // Nine layers come before the sauce, which makes it the tenth step and agrees with the
        // test for currentStep above 9.
        string[] order = ["tomato-a", "cucumber-a", "meat-a", "cheese-a", "egg", "tomato-b", "cucumber-b", "meat-b", "cheese-b", "sauce", "lettuce", "onion-rings", "pickles", "top-bun"];
        foreach (string name in order)
        {
            if (name == "sauce")
            {
                var sauce = Level.Node.AllBelow<Kitchen_009_P3_TomatoSauce>(includeInactive: true).First();
                Goal("squeeze the sauce over the patty", met: () => sauce.IsActionCompleted() && sauce.p3Hamburger.currentStep > 9, () =>
                {
                    // The target lies 1.9 units up in the parent's own space, turned into a world
                    // point, so it follows the parent.
                    Drag(sauce.Node, sauce.Node.Parent!.Transform.ToWorld(new Vector2(0, 1.9f)), tolerance: 1);
                    WaitUntil(() => sauce.p3Hamburger.currentStep > 9, 3);
                }).Hint();
                continue;
            }
            // The top bun's node bears another name, "banh mi da ran copy", and is matched by it.
            var layer = Level.Node.AllBelow<Kitchen_009_P3_HamburgerIngredient>(includeInactive: true).First(l => l.Name == name || l.Name == "banh mi da ran copy" && name == "top-bun");
            Goal($"lay the {name} on the burger", met: layer.IsActionCompleted, () =>
            {
                // An ingredient with several holders goes to one that is empty at the time of the
                // drag; others go to their parent's place.
                var place = layer is Kitchen_009_P3_HolderIngredient held ? held.holder.GetEmptyHolder()!.Point : layer.Node.Parent!.Point;
                Drag(layer.Node, place, tolerance: 0.3f);
                WaitUntil(layer.IsActionCompleted, 1);
            }).Hint(when: name is "tomato-a" or "egg" or "top-bun");
        }
        var fries = InAnyOrder(Enumerable.Range(1, 5));
        foreach (int i in fries)
        {
            // The fry is dragged as the first child of its place but checked by its own name: for
            // 3, the child of "fry-place-3" is moved and "ktc 3" must be done.
            var fry = this[$"fry-place-{i}"].Children[0];
            Goal($"lay fry {i} beside the burger", met: () => Done($"ktc {i}"), () => Drag(fry, fry.Parent!.Point, tolerance: 0.8f)).Hint(when: i == fries[0]);
        }
    }
}
