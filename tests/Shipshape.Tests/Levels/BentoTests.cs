/*
 * Checks the order in which the lunch box may be filled and how its pieces behave when moved out
 * of turn. The first two tests open the level from its start and drag pieces by name. The last two
 * use a walk that plays up to a named step, take over from there, and finally let the walk finish,
 * which shows that the odd moves did not block the win. Between action and check, game time has to
 * pass for pieces to scale, glide or rise.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The lunch box: trays before their food, the seasoning board that rises and is touched only once it is up, and the sauce before the onion.</summary>
public class BentoTests
{
    private const string Level = "Level051_ArrangeFoodOnTray";

    [Fact]
    public void TraysAndFoodsStartApartAndATrayLiesSmallUntilItIsIn()
    {
        using var played = new PlayedLevel(Level);
        var level = (Level051_ArrangeFoodOnTray)played.Level;
        var loose = level.Actions.OfType<Level051_Item>().Where(level.ConditionItem).ToList();
        Assert.Equal(12, loose.Count);
        foreach (var item in loose)
        {
            // Collecting the overlaps as text and comparing with an empty list makes a failure
            // name both pieces that touch. Colliders that belong to no item, such as areas, are
            // ignored.
            Assert.Equal([], Physics.Overlap(item.col2D).Where(other => other.Node.Get<Level051_Item>() != null).Select(other => $"{item.Name} over {other.Node.Name}"));
            Assert.Equal(item.IsTray ? 0.5f : 0.74f, item.Transform.Scale, 0.01f);
        }

        var tray = played["Item_Tray_1"].Require<Level051_Item>();
        // Three units below its place is a miss, so the tray must shrink back to 0.5; only the
        // second drag, onto the place itself, brings it to full size.
        played.Drag("Item_Tray_1", played["Item_Tray_1"].Parent!.Point + new Vector2(0, -3));
        played.Game.Wait(0.4f);
        Assert.Equal(0.5f, tray.Transform.Scale, 0.01f);
        played.Drag("Item_Tray_1", played["Item_Tray_1"].Parent!.Point);
        played.Game.Wait(0.4f);
        Assert.True(tray.IsActionCompleted());
        Assert.Equal(1, tray.Transform.Scale, 0.01f);
    }

    [Fact]
    public void AFoodWaitsForItsTrayAndAnAreaFoodIsTakenAnywhereOnIt()
    {
        using var played = new PlayedLevel(Level);
        var grape = played["Item_Grape"].Require<Level051_Item_Grape>();
        var spot = grape.Node.Parent!.Point;

        // With its tray still missing, even a drop exactly on the spot is refused. The grape must
        // stay grabbable and regain its starting tilt, or the second try below could not succeed.
        played.Drag("Item_Grape", spot);
        Assert.False(grape.IsActionCompleted());
        Assert.True(grape.col2D.Enabled);
        Assert.Equal(grape.startRotation, grape.Transform.LocalAngle, 3);

        played.Drag("Item_Tray_4", played["Item_Tray_4"].Parent!.Point);
        // Landing 0.6 to the side shows that the grape's spot has some tolerance once the tray is
        // in.
        played.Drag("Item_Grape", spot + new Vector2(0.6f, 0));
        Assert.True(grape.IsActionCompleted());

        // A grape needs its own spot; the fries are taken anywhere on the tray and glide to theirs.
        played.Drag("Item_Tray_3", played["Item_Tray_3"].Parent!.Point);
        // The area's lower corner, moved 0.3 inwards on both axes, lies inside the area but away
        // from the egg's own place, so the last check proves that the egg was moved there.
        var corner = played["area-3"].Require<Collider>().Bounds.Min + new Vector2(0.3f, 0.3f);
        played.Drag("Item_Egg", corner);
        Assert.True(played["Item_Egg"].Require<Level051_Item_Egg>().IsActionCompleted());
        Assert.True(played["Item_Egg"].Point.DistanceTo(played["Item_Egg"].Parent!.Point) < 0.01f);
    }

    [Fact]
    public void TheSeasoningCannotBeTakenWhileItRisesAndWaitsOnTheBoardOnceUp()
    {
        using var game = Walked.Until(Level, "put the Item_Grape in the box");
        var level = (Level051_ArrangeFoodOnTray)game.Level;
        var sauce = level.level051_Chili_Sauce;
        var onion = level.level051_Item_Spring_Onion;
        var grape = game.Level.Node["Item_Grape"];
        var finger = new Finger(game, new Random(1));
        finger.Press(Finger.GripOn(grape)!.Value);
        finger.Rest(15);
        Hand.Steer(finger, grape, grape.Parent!.Point);
        finger.Lift();
        // Placing the grape is what sets off the seasoning board. Waiting on the flag, not a fixed
        // time, pins the next taps to the start of the rise.
        Assert.True(game.WaitUntil(() => level.isAddSeasoningBeef, seconds: 1));

        // Halfway up, a tap on either goes through them.
        game.Wait(0.1f);
        foreach (Level051_Item thing in (Level051_Item[])[sauce, onion])
            game.Finger.Tap(Camera.Main.WorldToScreen(thing.Node.Point));
        game.Wait(0.5f);

        // The two rest in different places: the sauce at its parent, the onion at its plate. Both
        // position and stored start must match that home, since a start recorded during the rise
        // would send a later failed drop to a point below the board.
        foreach (var (thing, home) in ((Level051_Item, Node)[])[(sauce, sauce.Node.Parent!), (onion, onion.plate)])
        {
            Assert.True(thing.col2D.Enabled);
            Assert.True(thing.Node.Point.DistanceTo(home.Point) < 0.01f);
            Assert.True(thing.startPosition.DistanceTo(home.Point) < 0.01f);
        }
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void TheOnionWaitsForTheSauceWhichNeedsOnlyToPassOverTheBeef()
    {
        using var game = Walked.Until(Level, "pour the chili sauce over the beef");
        var level = (Level051_ArrangeFoodOnTray)game.Level;
        var sauce = level.level051_Chili_Sauce;
        var onion = level.level051_Item_Spring_Onion;

        // The onion is brought to its proper target while the sauce is still unpoured, so only the
        // order can be the reason it goes back to its plate.
        Hand.DragTo(game, onion.Node, onion.transformParent.Point);
        Assert.False(onion.IsActionCompleted());
        Assert.True(onion.Node.Point.DistanceTo(onion.plate.Point) < 0.01f);

        // Carried over the beef, the sauce is poured; let go far from it, it still counts and goes home.
        var finger = new Finger(game, new Random(1));
        finger.Press(Finger.GripOn(sauce.Node)!.Value);
        finger.Rest(15);
        Hand.Steer(finger, sauce.Node, sauce.item_Sauce_Beef.Point);
        // Checked before the finger lifts: passing over the beef is enough to show the poured
        // sauce, and the release far away must not undo it.
        Assert.True(sauce.item_Sauce_Beef.IsActiveSelf);
        Hand.Steer(finger, sauce.Node, new Vector2(3.5f, -3));
        finger.Lift();
        game.Wait(0.5f);
        Assert.True(sauce.IsActionCompleted());
        Assert.True(sauce.Node.Point.DistanceTo(sauce.Node.Parent!.Point) < 0.01f);

        Walked.WinsFromHere(game, Level);
    }
}
