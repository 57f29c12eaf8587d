/*
 * Plans the walkthrough of level Kitchen_000 as goals, pairing a condition that tells whether a
 * goal is met with the move that brings it about. Plan looks up the cooker, pan and spoon, then
 * declares the goals in cooking order: heat pan and oil, take the eggs one by one from mould to
 * plate, switch off, lay the garnish and add the sauce. The conditions are lambdas over the live
 * level objects, so they read the state of the moment they are called. FreePlace chooses where a
 * garnish slice is dropped.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class EggsWalkthrough() : Walkthrough("Kitchen_000")
{
    /// <summary>The served plate, eggs, garnish and sauce, and the cook beaming beside it.</summary>
    public override Rect ThumbnailArea => Rect.Around(new(-0.3f, 0.7f), new(11.4f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        var eggs = (Kitchen_000)Level;
        var cooker = this["switch"].Require<Kitchen_000_Induction_Cooker>();
        var pan = this["Pan"].Require<Kitchen_000_Pan>();
        var spoon = this["Wooden_Spoon"].Require<Kitchen_000_Wooden_Spoon>();
        var places = spoon.pos_Egg_Plate;

        // The cooker goes off again near the end, so a finished pan also counts; IsOn alone would
        // turn this goal unmet later.
        Goal("switch the cooker on", met: () => cooker.IsOn || Done("Pan"), () => Tap(cooker.Node)).Hint();
        Goal("set the pan on the hob", met: () => Done("Pan"), () => Drag(pan.Node, pan.Node.Parent!.Point)).Hint();
        Goal("pour the oil", met: () => Done("Oil"), () => Drag(this["Oil"], pan.pos_Mold.Point)).Hint();
        var oil = this["Oil"].Require<Kitchen_000_Oil>();
        bool heated() => oil.oil_4.Node.IsActive && !oil.Node.IsActive;
        Goal("watch the oil heat", met: () => eggs.molds[0].IsActionCompleted() || heated(), () => WaitUntil(heated, seconds: 3));
        for (int i = 0; i < eggs.molds.Count; i++)
        {
            // Mould and raw egg are paired by index, so eggs needs at least as many entries as
            // molds. The mould's name then finds both the egg in the pan and its place on the
            // plate.
            var (mold, raw) = (eggs.molds[i], eggs.eggs[i]);
            bool first = i == 0;
            bool Plated() => places.Children.First(place => place.Name == mold.Name).Children.Count > 0;
            bool Ready() => spoon.egg_Pan.Exists(egg => egg.Name == mold.Name && egg.Node.IsActive && egg.IsOff);
            Goal($"mould {mold.Name} in the pan", met: mold.IsActionCompleted, () =>
            {
                // The mould of the egg before must have left the holder.
                WaitUntil(() => pan.pos_Mold.Children.Count == 0, seconds: 3);
                Drag(mold.Node, pan.pos_Mold.Point);
            }).Hint(when: first);
            Goal($"crack egg {mold.Name}", met: raw.IsActionCompleted, () => Drag(raw.Node, pan.pos_Egg_Move.Point)).Hint(when: first);
            // After the toss the egg is ready in the pan, then on the spoon, then on the plate;
            // testing all three keeps the goal met along that way.
            Goal($"toss egg {mold.Name}", met: () => Plated() || Ready() || spoon.item_Egg_Pan is not null, () =>
            {
                WaitUntil(() => pan.col2D.IsLive, seconds: 4);
                Tap(pan.Node);
                WaitUntil(Ready, seconds: 2);
            }).Hint(when: first);
            Goal($"plate egg {mold.Name}", met: Plated, () => Holding(spoon.Node, () =>
            {
                WaitUntil(Ready, seconds: 2);
                var egg = spoon.egg_Pan.Find(egg => egg.Name == mold.Name && egg.Node.IsActive);
                // Find gives null when no active egg bears the name, and the spoon is then not
                // carried to it.
                if (egg is not null)
                    Carry(spoon.pos_Wooden_Spoon, egg.Transform.Point);
                Stay(() => spoon.item_Egg_Pan is not null, seconds: 1);
                Carry(spoon.pos_Wooden_Spoon, places.Point);
            })).Hint(when: first);
        }
        // The cooker is also off before the first goal, so the spoon must be done as well.
        Goal("switch the cooker off", met: () => Done("Wooden_Spoon") && !cooker.IsOn, () =>
        {
            WaitUntil(() => cooker.col2D.IsLive, seconds: 2);
            Tap(cooker.Node);
        }).Hint();
        // The garnish's pages show the board landed, not sliding in under the leaving hob.
        Goal("wait for the garnish board", met: () => eggs.kitchen_000_Item.TrueForAll(piece => piece.col2D.IsLive),
            () => WaitUntil(() => eggs.kitchen_000_Item.TrueForAll(piece => piece.col2D.IsLive), seconds: 3));
        foreach (var piece in InAnyOrder(eggs.kitchen_000_Item))
            Goal($"lay {piece.Node.Path}", met: piece.IsActionCompleted, () =>
            {
                WaitUntil(() => piece.col2D.IsLive, seconds: 3);
                // The place is looked up when the move runs, so places that earlier slices have
                // filled are passed over.
                Drag(piece.Node, FreePlace(piece));
            }).Hint(when: piece == eggs.kitchen_000_Item[0] || piece == eggs.kitchen_000_Item[1]);
        var sauce = this["Sauce"].Require<ScratchMask>();
        Goal("squeeze the sauce on", met: () => Done("Sauce"), () =>
        {
            WaitUntil(() => eggs.sauce_Bottle.IsInAction, seconds: 2);
            Rub(eggs.sauce_Bottle.Node, sauce);
        }).Hint();
        Goal("put the sauce back", met: () => Done("Sauce_Bottle"), () => Tap(eggs.sauce_Bottle.Node));
    }

    /// <summary>The first free place of the slice's group, which a drop near several takes.</summary>
    private static Vector2 FreePlace(Kitchen_000_Base_Item_Group_Collider2D piece)
    {
        var slots = piece is Kitchen_000_Item_Group_Cucumber cucumber ? cucumber.pos_Cucumber : ((Kitchen_000_Item_Group_Tomato)piece).pos_Tomato;
        // An active place is a free one: with the first inactive and the second active, the second
        // is returned. With none active the first child serves, so the group must have children.
        return (slots.Children.FirstOrDefault(place => place.IsActiveSelf) ?? slots.Children[0]).Point;
    }
}
