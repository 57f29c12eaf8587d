using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The nesting dolls as a tapping hand finds them: a tap drops the swinging doll, a miss is fetched and swung again.</summary>
public sealed class DollsTests : IDisposable
{
    /// <summary>Well inside the open doll's mouth, and well outside it, for a doll let go there.</summary>
    private const float Centred = 0.3f, FarOff = 3;

    /// <summary>Low on the screen, on the dimmed stage under the pause screen rather than on one of its buttons.</summary>
    private static readonly Vector2 BesideThePopUp = new(Screen.Size.X / 2, Screen.Size.Y / 12);

    private readonly HeadlessGame game = new("Level050_DropMatryoshka");

    public DollsTests() => game.Wait(0.5f);

    private Level050_DropMatryoshka Dolls => (Level050_DropMatryoshka)game.Level;

    private string Counts => string.Concat(Dolls.Actions.Select(doll => doll.ActionCount));

    public void Dispose() => game.Dispose();

    [Fact]
    public void NoTapCountsOnTheButtonsOrUnderThePauseScreen()
    {
        Assert.True(game.WaitUntil(() => Dolls.isDrop, 5));
        var player = new Player(game);
        player.Tap("pause");
        game.Finger.Tap(BesideThePopUp);
        player.Tap("resume");
        Assert.True(Dolls.isDrop);
        Assert.False(Dolls.Current.isFalling);

        game.Finger.Tap(Screen.Size / 2);
        Assert.False(Dolls.isDrop);
        Assert.True(Dolls.Current.isFalling);
    }

    [Fact]
    public void AMissedLastDollIsFetchedAndHungAgainThenCountsWhenItLands()
    {
        for (int doll = 1; doll < Dolls.Actions.Count - 1; doll++)
            DropWhereItIs(x => MathF.Abs(x) < Centred);
        Assert.True(game.WaitUntil(() => Dolls.isDrop, 5));
        Assert.Equal("1111110", Counts);
        var last = Dolls.Current;

        DropWhereItIs(x => MathF.Abs(x) > FarOff, expectsLanding: false);
        Assert.True(game.WaitUntil(() => Dolls.isDrop, 6), "the missed doll never came back on the paw");
        Assert.Equal("1111110", Counts);
        Assert.Same(last, Dolls.Current);
        Assert.Same(Dolls.cat_Paws_1.pos_Item, last.Node.Parent);

        DropWhereItIs(x => MathF.Abs(x) < Centred);
        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);
    }

    [Fact]
    public void ADollThatTouchesTheOpenOneOnceTheFetchHasStartedIsCarriedOffUncountedAndTheLevelIsStillWon()
    {
        Assert.True(game.WaitUntil(() => Dolls.isDrop && MathF.Abs(Dolls.Current.hang.Point.X) > FarOff, 5));
        var doll = Dolls.Current;
        var open = Dolls.Doll(0);
        game.Finger.Tap(Screen.Size / 2);
        Assert.True(game.WaitUntil(() => !doll.isFalling, 4), "the missed doll was never fetched");
        Assert.True(Dolls.cat_Paws_3.Transform.IsTweening);

        // The fetching paw is on its way down when the doll tumbles into the open one after all.
        doll.Transform.Point = open.seat.Point + new Vector2(0, 0.3f);
        game.Wait(0.2f);
        Assert.Equal(0, doll.ActionCount);
        Assert.True(open.check_Win.Node.IsActive, "the open doll's floor was used up by a landing that did not count");

        Assert.True(game.WaitUntil(() => Dolls.isDrop, 4), "the fetched doll never came back on the paw");
        Assert.Same(doll, Dolls.Current);
        Walked.WinsFromHere(game, "Level050_DropMatryoshka");
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(Level050_DropMatryoshka.CatchReach - 0.05f)]
    public void EveryDollLetGoWhereTheMouthGlowsLandsAtOnce(float offset)
    {
        for (int doll = 1; doll < Dolls.Actions.Count; doll++)
        {
            DropWhereItIs(x => MathF.Abs(x) < offset && MathF.Abs(x) > offset - 0.1f, expectsLanding: true);
            Assert.Equal(doll + 1, Dolls.Actions.Count(step => step.IsActionCompleted()));
        }
        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);
    }

    /// <summary>Waits for the swinging doll to be where the test wants it, taps anywhere, and lets it land or miss.</summary>
    private void DropWhereItIs(Func<float, bool> isThere, bool? expectsLanding = null)
    {
        Assert.True(game.WaitUntil(() => Dolls.isDrop && isThere(Dolls.Current.hang.Point.X), 8), "the doll never swung there");
        if (expectsLanding is { } lands)
            Assert.Equal(lands, Dolls.IsOverTheMouth);
        var doll = Dolls.Current;
        game.Finger.Tap(Screen.Size / 2);
        Assert.True(doll.isFalling);
        game.WaitUntil(() => !doll.isFalling, 4);
        game.Wait(1);
    }
}
