/*
 * Plays Level016_MakeupBox from the closed case to the state after victory, with a headless game
 * of its own in each test. The opening runs on the game clock, so each test waits before touching
 * anything: at 0.3 seconds the things are still hidden, and after 2.3 they can be gripped. Things
 * are then dragged to named places, and the tests read where they land and what the ending shows.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The makeup case: nothing to take before it opens, alike things share their places, and it shuts once full.</summary>
public class MakeupBoxTests
{
    [Fact]
    public void ThingsWaitUnseenInTheClosedCaseAndAllFlyOutWhenItOpens()
    {
        using var game = new HeadlessGame("Level016_MakeupBox");
        game.Wait(0.3f);
        var tools = game.Level.Actions.Select(tool => tool.Node).ToList();

        // The things are hidden by a scale of 0 at the origin, so their positions and scales are
        // what to check.
        Assert.All(tools, tool => Assert.Equal((Vector2.Zero, 0f), (tool.Point, tool.Transform.LocalScale.X)));

        game.Wait(2);

        Assert.All(tools, tool => Assert.NotNull(Finger.GripOn(tool)));
        Assert.All(tools, tool => Assert.Equal(1, tool.Transform.LocalScale.X, 3));
    }

    [Fact]
    public void AnAlikeThingTakesTheFirstFreePlaceInReachAndThenStays()
    {
        // The berry lipstick is dropped 0.6 of the way from the first place to the second, so the
        // second is nearer (0.4 of the gap against 0.6), yet the first must win because it comes
        // first and is free.
        using var game = new HeadlessGame("Level016_MakeupBox");
        game.Wait(2.5f);
        var (first, second) = (game.Level.Node["lipstick-slots-1"].Point, game.Level.Node["lipstick-slots-2"].Point);
        var lipstick = game.Level.Node["lipstick-berry"];

        // Nearer the second place, but within reach of the first as well.
        Hand.DragTo(game, lipstick, Vector2.Lerp(first, second, 0.6f));

        Assert.Equal(first, lipstick.Point);
        Assert.True(game.Level.FindActionByName("lipstick-berry")!.IsActionCompleted());
        Assert.Null(Finger.GripOn(lipstick));
    }

    [Fact]
    public void TheFilledCaseShutsItsMirrorDownAndTheKittenSitsByItBeforeTheVictoryPhoto()
    {
        using var game = new HeadlessGame("Level016_MakeupBox");
        game.Wait(2.5f);
        // Alike things are listed in the order of their places, because the first free place in
        // reach wins: rose dropped at the second place before coral had filled the first could
        // land in the first.
        var places = new Dictionary<string, string>
        {
            ["brush"] = "holder-brush",
            ["mascara"] = "holder-mascara",
            ["compact"] = "holder-compact",
            ["perfume"] = "holder-perfume",
            ["lipstick-coral"] = "lipstick-slots-1",
            ["lipstick-rose"] = "lipstick-slots-2",
            ["lipstick-berry"] = "lipstick-slots-3",
            ["polish-mint"] = "polish-slots-1",
            ["polish-sky"] = "polish-slots-2",
        };
        // Both positions are noted before play, to check later that the kitten and the drawer end
        // exactly where they were laid out.
        var seat = game.Level.Node["kitty"].Point;
        var drawn = game.Level.Node["drawer-open"].Point;
        Assert.False(game.Level.Node["bulbs-lit"].IsActive || game.Level.Node["drawer-open"].IsActive || game.Level.Node["lid-badge"].IsActive);
        var peekFace = ((Level016_MakeupBox)game.Level).peekFace;
        Assert.True(game.Level.Node["kitty-peek"].IsActive);
        foreach (var (thing, place) in places)
        {
            Hand.DragTo(game, game.Level.Node[thing], game.Level.Node[place].Point);
            if (thing == "brush")
                Assert.Equal(CharacterFace.Happy, peekFace.State);
        }
        // Victory is already set right after the last drop, before the wait in which the case
        // shuts.
        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);

        game.Wait(1.7f);
        Assert.Equal((false, true), (game.Level.Node["lid-open"].IsActive, game.Level.Node["lid-shut"].IsActive));
        // Full height shows that the lid has finished closing, not merely been switched on.
        Assert.Equal(1, game.Level.Node["lid-shut"].Transform.LocalScale.Y);
        Assert.Equal((true, seat), (game.Level.Node["kitty"].IsActive, game.Level.Node["kitty"].Point));
        Assert.False(game.Level.Node["kitty-peek"].IsActive);
        // The cover's badge is on, the mirror's bulbs shine and the drawer stands open, all before the photo.
        Assert.True(game.Level.Node["lid-badge"].IsActive && game.Level.Node["bulbs-lit"].IsActive);
        // The last argument is a tolerance here, while the whole number 3 in the scale check above
        // is a count of decimals.
        Assert.Equal(1, game.Level.Node["bulbs-lit"].Opacity, 0.001f);
        Assert.Equal((true, drawn), (game.Level.Node["drawer-open"].IsActive, game.Level.Node["drawer-open"].Point));
    }
}
