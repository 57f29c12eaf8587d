/*
 * Checks the jar shelves at two moments: a swap made while the other thing is still moving, and
 * the finished level just before its photo. An item's defaultPosition is the place it currently
 * owns, and posYes is the place where it belongs, so a swap trades the first and winning makes the
 * item's position equal the second.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The shelves of jars and plants: what a swap trades, and how the tidy shelves end.</summary>
public class ShelfTests
{
    [Fact]
    public void AThingDroppedOnOneStillGlidingHomeTakesThatOnesPlace()
    {
        using var game = new HeadlessGame("Level013_ArrangeJarAndTree");
        game.Wait(0.5f);
        var items = game.Level.Actions.OfType<Item_013>().ToList();
        var (placeA, placeB) = (PlaceOf(items, 1), PlaceOf(items, 2));
        // Picked by the place they stand on now, so a and b need not be the items with ids 1 and
        // 2.
        var a = items.Single(item => item.defaultPosition == placeA);
        var b = items.Single(item => item.defaultPosition == placeB);
        var finger = new Finger(game, new Random(1));

        finger.Press(OnScreen(a.Transform.Point));
        finger.Rest(15);
        finger.MoveTo(OnScreen(finger.WorldPoint + new Vector2(0, 2.6f)));
        finger.Lift();
        finger.Press(OnScreen(b.Transform.Point));
        // Adding the gap between a and b to the finger's point keeps the grip's offset, so b
        // itself lands on a.
        finger.MoveTo(OnScreen(finger.WorldPoint + a.Transform.Point - b.Transform.Point), speed: 60);
        Assert.True(a.Transform.IsTweening);
        finger.Lift();
        game.Wait(0.5f);

        Assert.Equal((placeB, placeA), (a.defaultPosition, b.defaultPosition));
        Assert.Equal(placeB, a.Transform.Point);
        // No place may be lost or invented by the swap.
        Assert.All(items, item => Assert.Contains(item.defaultPosition, items.Select(item => item.posYes)));
    }

    [Fact]
    public void InOrderTheShelvesPerkUpAndSettleAndTheCatBeamsBeforeThePhoto()
    {
        const string Level = "Level013_ArrangeJarAndTree";
        using var game = new HeadlessGame(Level);

        // Played until the victory photo would be taken.
        new Playthrough(game, Walkthrough.For(Level)).Run();

        Assert.All(game.Level.Actions.OfType<Item_013>(), item =>
            Assert.Equal((item.posYes, Vector3.One), (item.Transform.Point, item.Transform.LocalScale)));
        Assert.Equal(CharacterFace.Beaming, game.Level.Node["cat-face"].Require<Animator>().State);
    }

    private static Vector2 PlaceOf(List<Item_013> items, int id) => items.Single(item => item.id == id).posYes;

    private static Vector2 OnScreen(Vector2 point) => Camera.Main.WorldToScreen(point);
}
