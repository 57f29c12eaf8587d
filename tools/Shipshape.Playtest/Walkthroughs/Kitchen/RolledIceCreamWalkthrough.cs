/*
 * Plays Kitchen_007 through as a list of goals, each pairing a test of the level's state with the
 * moves that bring that state about. Plan walks the trays by index and pairs each with the cup at
 * the same index: fruit, chopping, milk, mixing, cutting, rolling, filling the cup, toppings. The
 * level's IndexerItemIceCream ties the servings together, since a goal of a finished serving
 * counts as met once that index has moved on. Decorate and FreePlace handle the toppings, which
 * are dropped on whichever place is still empty.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class RolledIceCreamWalkthrough() : Walkthrough("Kitchen_007")
{
    /// <summary>The beaming capybara with the cup it holds up, and the first cup on the counter beside it, both whole.</summary>
    public override Rect ThumbnailArea => Rect.Around(new(-0.2f, -2.1f), new(10.4f));

    public override bool ThumbnailShowsSolution => true;

    /// <summary>
    /// Goals are added in playing order, but their lambdas read the live objects when they run, so
    /// tests and drop points follow the level as it changes. The trays and cups must line up: tray
    /// s is served in cup s, and a shorter cup list would throw here.
    /// </summary>
    protected override void Plan()
    {
        var kitchen = (Kitchen_007)Level;
        var knife = kitchen.knife;
        var carton = kitchen.milk_Carton;
        var trayPoint = knife.ice_Cream_Tray.Point;
        for (int s = 0; s < kitchen.item_Ice_Cream_Tray.Count; s++)
        {
            // The lambdas below outlive this pass of the loop, and a for variable is shared
            // between passes. Without the copy they would all see the final value of s.
            int serving = s;
            var tray = kitchen.item_Ice_Cream_Tray[s];
            var cup = kitchen.ice_Cream_Cup[s];
            // Turns true once the level works on a later serving: for serving 0, when the index
            // reaches 1. Without it, flags such as isCut1, which sit on the one knife used for all
            // servings, would be read as if they still spoke for this tray.
            bool Past() => kitchen.IndexerItemIceCream > serving;
            bool first = serving == 0;

            Goal($"serving {serving + 1}: the scoops land", met: () => Past() || tray.ChildActiveItem_1(), () =>
                WaitUntil(() => kitchen.IndexerItemIceCream == serving && tray.ChildActiveItem_1(), seconds: 8));
            foreach (var place in tray.Pos_Item().Children)
            {
                // The place's name picks the fruit to drag. The match is case-sensitive, and a
                // name without "banana" gets the kiwi.
                var fruit = this[place.Name.Contains("banana", StringComparison.Ordinal) ? "banana" : "kiwi"];
                Goal($"serving {serving + 1}: {place.Name}", met: () => Past() || place.IsActiveSelf, () =>
                {
                    WaitUntil(() => fruit.Require<Collider>().IsLive, seconds: 2);
                    Drag(fruit, place.Point);
                }).Hint(when: place == tray.Pos_Item().Children[0]);
            }
            Goal($"serving {serving + 1}: chop it in", met: () => Past() || knife.isCut1, () =>
            {
                WaitUntil(() => knife.col2D.IsLive, seconds: 2);
                Drag(knife.Node, trayPoint);
            }).Hint(when: first);
            Goal($"serving {serving + 1}: pour the milk", met: () => Past() || carton.isPourMilk, () =>
            {
                WaitUntil(() => tray.ChildActiveItem_2_1() && carton.col2D.IsLive, seconds: 6);
                Drag(carton.Node, trayPoint);
            }).Hint(when: first);
            // Here && binds before ||, so the goal is met by isCut2 alone, or by poured milk
            // together with an active knife. An active knife without the milk is not enough.
            Goal($"serving {serving + 1}: the scrapers finish chopping", met: () => Past() || knife.isCut2 || carton.isPourMilk && knife.Node.IsActive, () =>
                WaitUntil(() => knife.Node.IsActive, seconds: 4));
            Goal($"serving {serving + 1}: mix it smooth", met: () => Past() || knife.isCut2, () =>
            {
                WaitUntil(() => tray.ChildActiveItem_3() && knife.Node.IsActive && knife.col2D.IsLive, seconds: 6);
                // The knife is rubbed about inside a rectangle centred on the tray until isCut2
                // turns true, so the length of the scrub depends on the level and not on a fixed
                // count.
                Scrub(knife.Node, Rect.Around(trayPoint, new(1.1f, 0.9f)), () => knife.isCut2);
            }).Hint(when: first);
            for (int i = 0; i < tray.pos_Knife_1.Children.Count; i++)
            {
                int line = i;
                var start = tray.pos_Knife_1.Children[i];
                Goal($"serving {serving + 1}: cut line {i + 1}", met: () => Past() || tray.IndexerChildPos_Knife_1_2 > line, () =>
                {
                    WaitUntil(() => knife.isCut3 && knife.col2D.IsLive, seconds: 3);
                    Drag(knife.Node, start.Point);
                    WaitUntil(() => tray.IndexerChildPos_Knife_1_2 > line, seconds: 2);
                }).Hint(when: first && line == 0);
            }
            for (int j = 0; j < tray.pos_Knife_3.Children.Count; j++)
            {
                int roll = j;
                // Start and end of a roll share an index, so pos_Knife_4 needs at least as many
                // children as pos_Knife_3.
                var (from, to) = (tray.pos_Knife_3.Children[j], tray.pos_Knife_4.Children[j]);
                Goal($"serving {serving + 1}: roll {j + 1}", met: () => Past() || tray.IndexerChildPos_Knife_3 > roll, () =>
                {
                    WaitUntil(() => knife.col2D.IsLive || knife.isCut4, seconds: 3);
                    Holding(knife.Node, () =>
                    {
                        // With isCut4 already set, the approach is skipped and the knife goes
                        // straight to the end. The stroke overshoots both points by 0.3: from y -1
                        // to y 1 it would run from -1.3 to 1.3.
                        if (!knife.isCut4)
                            Carry(knife.Node, from.Point - new Vector2(0, 0.3f), tolerance: 0.3f);
                        Carry(knife.Node, to.Point + new Vector2(0, 0.3f));
                    });
                }).Hint(when: first && roll == 0);
            }
            for (int j = 0; j < tray.items_Roll_1.Children.Count; j++)
            {
                var piece = tray.items_Roll_1.Children[j].Require<Kitchen_007_Item_Roll_1>();
                Goal($"serving {serving + 1}: roll {j + 1} into the cup", met: () => Past() || piece.IsUsed, () =>
                {
                    WaitUntil(() => piece.col2D.IsLive, seconds: 2);
                    // The free place is looked up as the drag runs, so each roll aims past the
                    // ones already in the cup.
                    Drag(piece.Node, FreePlace(cup.item_2));
                }).Hint(when: first && j == 0);
            }
            Decorate(serving, cup.item_1, this["chocolate"], first, Past);
            Decorate(serving, cup.item_3, this["wafers"], first, Past);
            // The first serving is finished with discs from one source; a later one takes separate
            // strawberries, where place t is paired with "strawberry-(t + 1)".
            if (first)
                Decorate(serving, cup.item_4, this["discs"], first, Past);
            else
                for (int t = 0; t < cup.item_4.Children.Count; t++)
                {
                    var place = cup.item_4.Children[t];
                    var berry = this[$"strawberry-{t + 1}"];
                    // A berry goes to the first free place, which need not be the one this goal
                    // names, so either a filled place or a used berry meets the goal.
                    Goal($"serving 2: a strawberry on top ({t + 1})", met: () => Past() || place.IsActiveSelf || berry.Require<Kitchen_007_Ice_Cream_Topping>().IsUsed, () =>
                        Drag(berry, FreePlace(cup.item_4))).Hint(when: t == 0);
                }
            // The first serving ends when the index moves on, but a later one only counts with the
            // victory, so the walkthrough cannot end before the level is won.
            Goal($"serving {serving + 1}: the capybara takes the cup", met: () => first ? kitchen.IndexerItemIceCream > serving : GameManager.Instance.GameResult == GameResult.Victory, () =>
                WaitUntil(() => kitchen.IndexerItemIceCream > serving || GameManager.Instance.GameResult == GameResult.Victory, seconds: 8));
        }
    }

    /// <summary>
    /// Adds one goal per place, all dragging the same source. The goal's own place only decides
    /// whether it is met; the drop aims at the first empty one. With places 0 and 2 filled, the
    /// next drop goes to place 1.
    /// </summary>
    private void Decorate(int serving, Node places, Node source, bool hint, Func<bool> past)
    {
        foreach (var place in places.Children)
            Goal($"serving {serving + 1}: {place.Name}", met: () => past() || place.IsActiveSelf, () =>
            {
                WaitUntil(() => source.Require<Collider>().IsLive, seconds: 2);
                Drag(source, FreePlace(places));
            }).Hint(when: hint && place == places.Children[0]);
    }

    /// <summary>The first free place of a group, which a drop near several takes.</summary>
    private static Vector2 FreePlace(Node places) => (places.Children.FirstOrDefault(place => !place.IsActiveSelf) ?? places.Children[0]).Point;
}
