/*
 * Plan fetches the sink, plug, knife, board, vegetables and dishes once, and its goals and local
 * functions share them. An action may take only one step toward its goal and is run again until
 * the goal is met. Peel, Cut and DishFor serve both the normal round of a vegetable and
 * ClearBoard, which finishes one found on the board out of turn. The knife is used for sharpening
 * and for each cut, so its canDrag flag is waited for before it is taken up again.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>
/// Plugs the sink, puts every vegetable in and runs the tap, sets out the dishes, sharpens the knife, then takes the
/// vegetables over the board one by one: peeled where they have a skin, cut, scraps thrown, served. Last it pulls the plug.
/// </summary>
public sealed class KitchenSinkWalkthrough() : Walkthrough("Level028_VegetablePreparation")
{
    public override bool ThumbnailShowsSolution => true;

    // The served dishes and the cook above the sink and the board.
    public override Rect ThumbnailArea => Rect.Around(new(0, -2.4f), new(10.8f));

    protected override void Plan()
    {
        var level = (Level028_VegetablePreparation)Level;
        var water = level.water;
        var plug = water.sinkLid;
        var knife = level.knife;
        var board = knife.cutBoard;
        var vegetables = Level.Actions.OfType<VegetableNormal_028>().ToList();
        var dishes = Level.Actions.OfType<Dish_028>().ToList();
        bool AllWashed() => vegetables.TrueForAll(v => v.isCleaned);

        // The last goal pulls the plug out again, and AllWashed keeps this one met when that
        // happens.
        Goal("put the plug in", met: () => plug.IsInSink || AllWashed(), () => Drag(plug.Node, plug.Node.Parent!.Point)).Hint();
        // isCleaned covers a vegetable that has been washed and taken out, whether or not the
        // sink's list still holds it.
        foreach (var (vegetable, index) in vegetables.Select((v, i) => (v, i)))
            Goal($"put the {vegetable.Name} in the sink", met: () => vegetable.isCleaned || water.vegetableList.Contains(vegetable),
                () => Drag(vegetable.Node, vegetable.vegetable.SinkPosition)).Hint(when: index == 0);
        // The tap is turned off two goals later; AllWashed keeps this goal met after that.
        Goal("run the tap", met: () => AllWashed() || water.IsOpened, () => Tap("tap")).Hint();
        Goal("let the water wash them", met: () => vegetables.TrueForAll(v => !v.dirt.IsActive), () => WaitUntil(() => vegetables.TrueForAll(v => !v.dirt.IsActive), seconds: 3));
        Goal("turn the tap off", met: () => !water.IsOpened, () => Tap("tap"));
        foreach (var (dish, index) in dishes.Select((d, i) => (d, i)))
            Goal($"set out the {dish.Name}", met: dish.IsActionCompleted, () => Drag(dish.Node, dish.Node.Parent!.Point)).Hint(when: index == 0);
        Goal("sharpen the knife", met: () => knife.IsSharpened, () =>
        {
            Drag(knife.Node, knife.sharpenCol2D.Node.Point);
            // A knife that can be dragged again also ends the wait, so an attempt that did not
            // sharpen it is repeated without waiting out the five seconds.
            WaitUntil(() => knife.IsSharpened || knife.canDrag, seconds: 5);
        }).Hint();
        Goal("wait for the knife", met: () => knife.canDrag, () => WaitUntil(() => knife.canDrag, seconds: 5));

        void Peel(PeelVegetableNormal_028 peelable) =>
            Holding(level.peeler.Node, () => RubLayer(peelable.scratchCard, until: () => peelable.scratchCard.Share >= 0.99f));
        void Cut(VegetableNormal_028 vegetable)
        {
            WaitUntil(() => knife.canDrag, seconds: 5);
            Drag(knife.Node, vegetable.Node.Point);
            // Here too canDrag ends the wait when the knife is back without having cut.
            WaitUntil(() => vegetable.isCut || knife.canDrag, seconds: 5);
        }
        // Single requires exactly one dish for the type of vegetable and throws if there is none
        // or more than one.
        Node DishFor(VegetableBody_028 body) => dishes.Single(d => d.Vegetable == body.vegetableType).Node;

        // What lies on the board stays there until it is cut and its body taken off, so another vegetable found there
        // is finished first.
        void ClearBoard()
        {
            // The board must not be empty here; the laying goal checks that before it calls.
            var other = board.CurrentVegetable!;
            // One step is taken for each call: a vegetable with its skin on is peeled, cut on the
            // next call and served on the one after. The order matters, since the skin has to be
            // off before the cut.
            if (other is PeelVegetableNormal_028 { isPeeled: false } peelable)
                Peel(peelable);
            else if (!other.isCut)
                Cut(other);
            else
                Drag(other.vegetable.cut.body.Node, DishFor(other.vegetable.cut.body).Point);
        }

        foreach (var (vegetable, index) in vegetables.Select((v, i) => (v, i)))
        {
            var cut = vegetable.vegetable.cut;
            // isCut keeps the goal met once the vegetable has been cut and its body has left the
            // board.
            Goal($"lay the {vegetable.Name} on the board", met: () => vegetable.isCut || board.CurrentVegetable == vegetable, () =>
            {
                if (board.CurrentVegetable is { } other && other != vegetable)
                    ClearBoard();
                else
                    Drag(vegetable.Node, board.Node.Point + new Vector2(0, 0.1f));
            }).Hint(when: index == 0);
            // The hint goes by the place in the whole list, so it is given only if the second
            // vegetable is one that is peeled.
            if (vegetable is PeelVegetableNormal_028 peelable)
                Goal($"peel the {vegetable.Name}", met: () => peelable.isPeeled || peelable.isCut, () => Peel(peelable)).Hint(when: index == 1);
            Goal($"cut the {vegetable.Name}", met: () => vegetable.isCut, () => Cut(vegetable)).Hint(when: index == 0);
            foreach (var (scrap, scrapIndex) in cut.scrapList.Select((s, i) => (s, i)))
                Goal($"throw away {scrap.Name}", met: () => scrap.IsCompleted, () => Drag(scrap.Node, this["scrap-pail-mouth"].Point))
                    .Hint(when: index == 0 && scrapIndex == 0);
            var body = cut.body;
            Goal($"serve the {vegetable.Name}", met: () => body.IsCompleted, () => Drag(body.Node, DishFor(body).Point)).Hint(when: index == 0);
        }

        Goal("put the knife back", met: () => knife.IsInDefaultPosition(), () =>
        {
            WaitUntil(() => knife.canDrag, seconds: 5);
            // Tested again because the knife may have reached its place during the wait, and then
            // there is nothing to drag.
            if (!knife.IsInDefaultPosition())
                Drag(knife.Node, knife.startPosition);
        });
        // The water decides when this is done, not the position of the plug.
        Goal("pull the plug", met: () => water.IsClosedAll, () => Drag(plug.Node, plug.startPosition)).Hint();
    }
}
