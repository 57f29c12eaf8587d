/*
 * Plays the pantry level by pointer and checks its bookkeeping of places. Items already standing
 * at the start are marked used, and target_Pos_List holds the places still free, so the tests read
 * an item's state and that list together. A drop should take a place out of the list only when the
 * item is accepted. The door is tested apart, by pushing it with the raw finger.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The pantry cabinet: which places a thing may take, and how far the door slides.</summary>
public class PantryTests
{
    private const string Pantry = "Level020_ArrangeBottlesJarsBoxes";

    [Fact]
    public void ThingsStandingOnAPlaceAtTheStartAreCountedAndTheirPlacesAreNotFree()
    {
        using var played = new PlayedLevel(Pantry);
        var level = (Level020_ArrangeBottlesJarsBoxes)played.Level;
        var items = level.Actions.Cast<Level020_Item>().ToList();

        var placed = items.Where(item => item.isUsed).ToList();
        Assert.Equal(3, placed.Count);
        Assert.All(placed, item => Assert.True(item.IsActionCompleted()));
        Assert.All(placed, item => Assert.DoesNotContain(item.GetTargetPos()!, level.target_Pos_List));
        // Free places must match the items still loose: with three placed at the start, the list
        // holds three fewer entries than there are items.
        Assert.Equal(items.Count - placed.Count, level.target_Pos_List.Count);
    }

    [Fact]
    public void AThingTakesAFreePlaceOfItsOwnShelfOnlyAndGoesBackFromAnyOther()
    {
        using var played = new PlayedLevel(Pantry);
        var level = (Level020_ArrangeBottlesJarsBoxes)played.Level;
        var items = level.Actions.Cast<Level020_Item>().ToList();
        var jar = items.First(item => !item.isUsed && item.Node.Parent!.Name == "jars");
        var bottle = items.First(item => !item.isUsed && item.Node.Parent!.Name == "bottles");
        // A place belongs to a shelf by geometry: it is a bottle place if the bottles' group
        // collider contains its point.
        var bottleSlot = level.target_Pos_List.First(slot => bottle.colGroup.Contains(slot.Point));

        played.Drag(jar.Name, bottleSlot.Point);
        Assert.False(jar.IsActionCompleted());
        Assert.Equal(jar.defaultPosition, jar.Transform.Point);

        // A free bottle place just above the jars' shelf must not take a jar let go just below it, or a bottle would be
        // left without one.
        float shelfTop = jar.colGroup.Bounds.Max.Y;
        // The place is moved to 0.3 above the jars' shelf and the jar let go 0.2 below the edge,
        // so they are only 0.5 apart but on different sides of it.
        bottleSlot.Point = bottleSlot.Point with { Y = shelfTop + 0.3f };
        played.Drag(jar.Name, bottleSlot.Point with { Y = shelfTop - 0.2f });
        Assert.False(jar.IsActionCompleted());
        Assert.Contains(bottleSlot, level.target_Pos_List);

        // The moved bottle place is left out, so the jar is sent to a place of its own shelf.
        var jarSlot = level.target_Pos_List.First(slot => jar.colGroup.Contains(slot.Point) && slot != bottleSlot);
        // Let go about 0.36 off the place, the jar must still land exactly on it, use it up and
        // lose its collider.
        played.Drag(jar.Name, jarSlot.Point + new Vector2(0.3f, 0.2f));
        Assert.True(jar.IsActionCompleted());
        Assert.Equal(jarSlot.Point, jar.Transform.Point);
        Assert.DoesNotContain(jarSlot, level.target_Pos_List);
        Assert.False(jar.col2D.Enabled);
    }

    [Fact]
    public void TheDoorSlidesWithTheFingerButNeverOffItsRails()
    {
        using var played = new PlayedLevel(Pantry);
        var door = played["door"];
        var finger = played.Game.Finger;

        // The pushes run one after another on the same door, in world units turned into pixels.
        // The large ones end at the stops, 1.9 and -1.63, and 0.37 is 2 units from the left stop.
        // The 40 pixels of upward movement must not disturb the slide.
        foreach (var (push, expected) in new[] { (2f, 0.37f), (20f, 1.9f), (-30f, -1.63f) })
        {
            finger.Press(Finger.GripOn(door)!.Value);
            finger.MoveTo(finger.Position + new Vector2(push * Screen.PixelsPerUnit, 40));
            finger.Lift();
            Assert.Equal(expected, door.Transform.LocalPoint.X, 0.02f);
        }
    }
}
