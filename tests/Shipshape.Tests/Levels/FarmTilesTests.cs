/*
 * Plays the farm tile level headlessly with a simulated finger and checks when a turned tile
 * counts towards the win. The theory tests the upright rule alone, on bare angles. The two facts
 * tap real tiles and compare their angle, their count and the game's result. Turns take time and a
 * tap during one is ignored, so taps are spaced by waits unless the overlap is what is being
 * tested.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The farm tiles: a tap is a quarter turn, a tile counts only while upright, and none is counted while it turns away.</summary>
public sealed class FarmTilesTests : IDisposable
{
    private readonly HeadlessGame game = new("Level027_RotatePuzzlePiece");

    public FarmTilesTests() => game.Wait(0.5f);

    /// <summary>
    /// Built anew at each read in the order of the level's actions, so an index means the same tile
    /// only while that order holds.
    /// </summary>
    private List<Level027_RotatePuzzlePiece_Item> Tiles => [.. game.Level.Actions.Cast<Level027_RotatePuzzlePiece_Item>()];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, true)]
    [InlineData(360, true)]
    [InlineData(-360, true)]
    [InlineData(720, true)]
    [InlineData(359.995f, true)]
    [InlineData(0.1f, true)]
    [InlineData(0.5f, false)]
    [InlineData(90, false)]
    [InlineData(-90, false)]
    [InlineData(180, false)]
    public void UprightIsAnyWholeNumberOfTurns(float degrees, bool upright) =>
        Assert.Equal(upright, Level027_RotatePuzzlePiece_Item.IsUpright(degrees));

    [Fact]
    public void TapDuringATurnIsIgnoredAndTheLastTurnFromThreeQuartersCounts()
    {
        Assert.All(Tiles, tile => Assert.False(Level027_RotatePuzzlePiece_Item.IsUpright(tile.Transform.Angle), tile.Name));
        var tile = Tiles[0];
        float before = tile.Transform.LocalAngle;
        game.Finger.Tap(tile.Node);
        game.Finger.Tap(tile.Node);
        game.Wait(0.5f);
        Assert.Equal(before + 90, tile.Transform.LocalAngle, 0.01f);

        TurnUpright(tile);
        Assert.True(tile.IsActionCompleted());
        Assert.True(Level027_RotatePuzzlePiece_Item.IsUpright(tile.Transform.Angle));
    }

    [Fact]
    public void TileTurnedAwayStopsCountingAtTheTapSoNoWinIsTakenWhileItTurns()
    {
        var (away, last) = (Tiles[0], Tiles[^1]);
        foreach (var tile in Tiles.SkipLast(1))
            TurnUpright(tile);
        // Leaves the last tile one quarter turn short: from 180 it is tapped once to 270, and 270
        // + 90 is a whole turn, so the loop ends.
        while (!Level027_RotatePuzzlePiece_Item.IsUpright(last.Transform.Angle + 90))
        {
            game.Finger.Tap(last.Node);
            game.Wait(0.4f);
        }
        // The last tile comes upright while a counted one is turning away: that is no win.
        game.Finger.Tap(last.Node);
        game.Finger.Tap(away.Node);
        // Read before any wait, as the count must drop at the tap and not when the turn ends.
        Assert.Equal(0, away.ActionCount);
        game.Wait(0.5f);
        Assert.True(last.IsActionCompleted());
        Assert.NotEqual(GameResult.Victory, GameManager.Instance.GameResult);

        TurnUpright(away);
        game.Wait(2);
        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);
        Assert.True(game.Level.Node["pic"].IsActive);
        Assert.All(Tiles, tile => Assert.Equal(Vector2.Zero, tile.Transform.LocalPoint));
    }

    private void TurnUpright(Level027_RotatePuzzlePiece_Item tile)
    {
        // Four quarter turns are a full circle, so a tile not counted by then never came upright
        // and the caller's assertion fails.
        for (int taps = 0; taps < 4 && !tile.IsActionCompleted(); taps++)
        {
            game.Finger.Tap(tile.Node);
            game.Wait(0.4f);
        }
    }
}
