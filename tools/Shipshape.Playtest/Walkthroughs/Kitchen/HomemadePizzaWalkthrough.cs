/*
 * Plans the walkthrough of level Kitchen_002, from the loose ingredients to the cut pizza. Plan
 * declares goals in the order the recipe needs: flour and sugar in the big bowl, yeast and water
 * in the small one, both joined and stirred, then the dough rolled, topped, baked and cut. The big
 * spoon is used by the tip of its bowl for scooping and stirring alike, so what lies on it decides
 * which move makes sense. FreeSpot finds where a topping may be dropped.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class HomemadePizzaWalkthrough() : Walkthrough("Kitchen_002")
{
    /// <summary>The cut pizza on its board, with the beaming cook before it.</summary>
    public override Rect ThumbnailArea => Rect.Around(new(0.3f, -0.5f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        var pizza = (Kitchen_002)Level;
        var large = pizza.bowl_Large;
        var spoon = this["Large_Spoon"].Require<Kitchen_002_Large_Spoon>();
        var small = this["Small_Spoon"].Require<Kitchen_002_Small_Spoon>();
        var mixing = this["Bowl_Mixing_Yeast"].Require<Kitchen_002_Bowl_Mixing_Yeast>();
        var tip = spoon.pos_Large_Spoon;
        var flour = spoon.bowl_Flour;

        // The yeast may be taken up first: while it is on the spoon, the spoon takes no flour, so it goes to its bowl.
        bool yeastOnSpoon() => spoon.item_Large_Spoon_3.Node.IsActiveSelf;
        // Met from the start when the spoon carries no yeast, so the move matters just when it was
        // taken up early.
        Goal("tip the yeast into the small bowl", met: () => !yeastOnSpoon(), () => Holding(spoon.Node, () => Carry(tip, mixing.Node.Point)));
        // The first spoonful is shown as two pages, one move each: the spoon into the flour, then the flour into the bowl.
        bool flourOnSpoon() => spoon.item_Large_Spoon_1.Node.IsActiveSelf;
        // The spoon is empty again after tipping, so a first portion already in the bowl counts as
        // scooped.
        Goal("scoop flour 1 into the big bowl", met: () => flourOnSpoon() || large.IndexBowl_Flour_1 >= 1,
            () => Holding(spoon.Node, () => Carry(tip, flour.Node.Point))).Hint();
        for (int i = 1; i <= flour.Portions; i++)
        {
            // The conditions run long after the loop has ended, so they need a copy of their own.
            // Capturing i, with 3 portions, would make all of them test for 4.
            int portions = i;
            Goal($"tip flour {i} into the big bowl", met: () => large.IndexBowl_Flour_1 >= portions, () => Holding(spoon.Node, () =>
            {
                // Portion 1 is already on the spoon from the goal before; scooping is done here
                // for later portions, or when the spoon has been emptied.
                if (!flourOnSpoon())
                    Carry(tip, flour.Node.Point);
                Carry(tip, large.Node.Point);
            })).Hint(when: i == 1);
        }
        Goal("scoop the sugar in", met: () => large.IsItem1AndItem2, () => Holding(spoon.Node, () =>
        {
            // The bowl must have registered its flour before the sugar is brought.
            WaitUntil(() => large.isItem1, seconds: 2);
            Carry(tip, spoon.bowl_Sugar.Node.Point);
            Carry(tip, large.Node.Point);
        })).Hint();
        Goal("scoop the yeast into the small bowl", met: () => mixing.IsItem1, () => Holding(spoon.Node, () =>
        {
            Carry(tip, spoon.bowl_Yeast.Node.Point);
            Carry(tip, mixing.Node.Point);
        })).Hint();
        Goal("pour the water on the yeast", met: () => Done("Cup_Water"), () => Drag(this["Cup_Water"], mixing.Node.Point)).Hint();
        // The spoon is scrubbed over a 1.2 unit square around the bowl until the mixture registers
        // as stirred; the goal itself is met when the spoon is done.
        Goal("stir the yeast", met: () => Done("Small_Spoon"), () =>
            Scrub(small.Node, Rect.Around(mixing.Node.Point, new(1.2f)), () => mixing.IsItem3, by: small.pos_Small_Spoon)).Hint();
        Goal("pour the yeast into the big bowl", met: () => Done("Bowl_Mixing_Yeast"), () =>
        {
            WaitUntil(() => mixing.col2D.IsLive, seconds: 2);
            Drag(mixing.Node, large.Node.Point);
        }).Hint();
        Goal("pour the oil in", met: () => Done("Oil"), () => Drag(this["Oil"], large.Node.Point)).Hint();
        Goal("stir the dough", met: () => Done("Large_Spoon"), () =>
        {
            // The big bowl must have taken in all it needs first, or the stirring would start too
            // early to count.
            WaitUntil(() => large.IsItem4, seconds: 3);
            Scrub(spoon.Node, Rect.Around(large.Node.Point, new(1.8f)), () => large.IsItem5, by: tip);
        }).Hint();

        var dough = pizza.dough;
        // The dough's page shows the board come in and the bowl parked, not the counter still clearing.
        Goal("let the board come in", met: () => dough.col2D.IsLive || dough.ActionDough_1 || dough.ActionDough_3,
            () => WaitUntil(() => dough.Node.IsActive && dough.col2D.IsLive, seconds: 3));
        // The dough's flags follow its progress, so a later stage also shows that it has lain on
        // the board.
        Goal("lay the dough on the board", met: () => dough.ActionDough_1 || dough.ActionDough_3, () =>
        {
            WaitUntil(() => dough.Node.IsActive && dough.col2D.IsLive, seconds: 3);
            Drag(dough.Node, dough.pos_Doughs_1.Point);
        }).Hint();
        var pin = this["RollingDough"].Require<Kitchen_002_RollingDough>();
        Goal("roll the dough out", met: () => Done("RollingDough"), () =>
            Scrub(pin.Node, Rect.Around(dough.pos_Doughs_1.Point, new(2.4f, 1.6f)), () => pin.percent >= 1)).Hint();
        Goal("spread the sauce", met: () => Done("Dough_4"), () =>
        {
            var ladle = this["Dough_4"];
            // The sauce takes two steps: rubbing until the mask is done, then a tap on the ladle
            // if it is still there. A run that finds the mask finished goes straight to the tap.
            // The cheese below works the same way.
            if (!Done("Action_Dough_4"))
                Rub(ladle, this["Action_Dough_4"].Require<ScratchMask>());
            else
                Tap(ladle);
            WaitUntil(() => Done("Dough_4"), seconds: 2);
        }).Hint();
        Goal("shake the cheese on", met: () => Done("Dough_5"), () =>
        {
            var shaker = this["Dough_5"];
            if (!Done("Action_Dough_5"))
                Rub(shaker, this["Action_Dough_5"].Require<ScratchMask>());
            else
                Tap(shaker);
            WaitUntil(() => Done("Dough_5"), seconds: 2);
        }).Hint();
        // Toppings whose names end in _0 get the hint, so others of the same kind are laid without
        // a page of their own.
        foreach (var topping in InAnyOrder(pizza.item_Dough))
            Goal($"lay {topping.Name}", met: topping.IsActionCompleted, () =>
            {
                WaitUntil(() => topping.col2D.IsLive, seconds: 2);
                Drag(topping.Node, FreeSpot(topping));
            }).Hint(when: topping.Name.EndsWith("_0", StringComparison.Ordinal));
        // The dough hangs under the oven's place until it is baked, and ActionDough_3 covers the
        // time after that.
        Goal("put the pizza in the oven", met: () => dough.ActionDough_3 || dough.Node.Parent == dough.pos_Doughs_2, () =>
        {
            WaitUntil(() => dough.col2D.IsLive, seconds: 3);
            Drag(dough.Node, dough.pos_Doughs_2.Point, tolerance: 0.5f);
        }).Hint();
        var cutter = pizza.pizza_Cutter;
        Goal("take the baked pizza out", met: () => Done("Dough"), () =>
        {
            // The 10 seconds leave time for the baking, which must end before the dough can be
            // gripped.
            WaitUntil(() => dough.ActionDough_3 && dough.col2D.IsLive, seconds: 10);
            Drag(dough.Node, dough.pos_Doughs_1.Point);
            // The first cut's page shows the cutter come to its line, not the board still sliding in.
            WaitUntil(() => cutter.col2D.IsLive, seconds: 3);
        }).Hint();

        for (int k = 0; k < Kitchen_002_Pizza_Cutter.Cuts.Length; k++)
        {
            // Copied for the lambdas, as the loop changes k. indexCut counts finished cuts, so cut
            // 0 is met at 1 and cut 1 at 2.
            int cut = k;
            Goal($"cut {k + 1}", met: () => cutter.indexCut > cut, () =>
            {
                WaitUntil(() => cutter.col2D.IsLive, seconds: 3);
                var line = Kitchen_002_Pizza_Cutter.Cuts[cut];
                // The stroke starts where the cutter stands and takes its direction and length
                // from the line: from (0, 1) to (0, -1) it would be (0, -2).
                Turn(cutter.Node, cutter.Transform.Point, line.Target - line.Start);
                // The collider must go dead first; otherwise the next cut's wait for a live one
                // would pass at once, with the cutter still on this line.
                WaitUntil(() => !cutter.col2D.IsLive, seconds: 1);
            }).Hint(when: cut == 0);
        }
    }

    /// <summary>The first free spot of the topping's kind, which a drop near several takes.</summary>
    private static Vector2 FreeSpot(Kitchen_002_Item_Dough topping)
    {
        var spots = topping.Pos_Item();
        // An active spot is a free one. When none is active the first child is used, so the kind
        // must have at least one spot.
        return (spots.Children.FirstOrDefault(spot => spot.IsActiveSelf) ?? spots.Children[0]).Point;
    }
}
