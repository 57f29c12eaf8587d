using Shipshape.Game.Levels;

namespace Shipshape.Tests;

/// <summary>The cat's dressing tray: rings change their look by their name, a thing on the wrong compartment is left lying, and a key finds its own outline.</summary>
public class DressingTrayTests
{
    private const string Level = "Level033_PlaceObjectsCorrectLocation";

    /// <summary>A thing's name, how many looks there are, and the look it takes (-1: it keeps the one drawn).</summary>
    [Theory]
    [InlineData("a1", 2, 0)]
    [InlineData("d2", 2, 1)]
    [InlineData("r3", 4, 2)]
    [InlineData("a3", 2, -1)] // more than there are looks
    [InlineData("a0", 2, -1)]
    [InlineData("a-1", 2, -1)]
    [InlineData("ax", 2, -1)]
    [InlineData("a", 2, -1)]
    [InlineData("", 2, -1)]
    public void AThingsNameChoosesItsLook(string name, int looks, int expected) =>
        Assert.Equal(expected, NamedLooks.IndexOf(name, looks) ?? -1);

    [Fact]
    public void ARingLiesFlatWhileLooseAndStandsInItsSlitOncePutAway()
    {
        using var played = new PlayedLevel(Level);
        played.Game.Wait(0.2f);
        var rings = played.Level.Actions.OfType<Level033_PlaceObjectsCorrectLocation_Item_Group_Ring>().ToList();
        Assert.Equal(["a1", "b2", "c1", "d2"], rings.Select(ring => ring.Name));
        Assert.All(rings, ring => Assert.Same(ring.sprites1[ring.Name[1] - '1'], ring.Node.Renderer.Sprite));
        Assert.NotSame(rings[0].Node.Renderer.Sprite, rings[1].Node.Renderer.Sprite);

        var sapphire = rings[1];
        played.Drag("b2", sapphire.Node.Parent!.Point);

        Assert.True(sapphire.IsActionCompleted());
        Assert.Same(sapphire.sprites2[1], sapphire.Node.Renderer.Sprite);
        Assert.Same(rings[0].sprites1[0], rings[0].Node.Renderer.Sprite);
    }

    [Fact]
    public void ATieOnTheWatchesIsLeftLyingWhileAKeyAnywhereOnTheTrayGlidesToItsOutline()
    {
        using var played = new PlayedLevel(Level);
        played.Game.Wait(0.2f);
        var level = (Level033_PlaceObjectsCorrectLocation)played.Level;
        var tie = level.Actions.OfType<Level033_PlaceObjectsCorrectLocation_Item_Group_Cavat>().First();
        var onWatches = played["watch-slot-2"].Point + new Vector2(0, 1);
        var loose = tie.Transform.Point;

        // Refused on the watches' compartment, it is fretted at and goes back to where it was taken from.
        played.Drag(tie.Name, onWatches);

        Assert.False(tie.IsActionCompleted());
        Assert.True(tie.col2D.Enabled);
        Assert.InRange(tie.Transform.Point.DistanceTo(loose), 0, 0.05f);
        Assert.Equal(tie.startRotation, tie.Transform.LocalAngle, 0.01f);
        Assert.Equal(CharacterFace.Worried, level.watcher!.State);
        Assert.All(played["watch-slots"].Children, slot => Assert.True(slot.IsActiveSelf));

        var key = level.Actions.OfType<Level033_PlaceObjectsCorrectLocation_Item_Group_Key>().Last();
        played.Drag(key.Name, played["key-box"].Point + new Vector2(-1.2f, -0.6f));

        Assert.True(key.IsActionCompleted());
        Assert.Equal(Vector2.Zero, key.Transform.LocalPoint);
        Assert.Equal(CharacterFace.Happy, level.watcher!.State);
    }
}
