/*
 * Plays a first sitting through the interface and then starts the game again to see what was
 * saved. Both games use one temporary folder, so the second reads what the first left when its
 * using block closed it. Steps that take time are waited for with WaitUntil, and a false result
 * fails the test.
 */
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>A new player's first sitting, by pointer alone, and what is left of it at the next start.</summary>
public sealed class JourneyTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("shipshape-journey-").FullName;

    private static UIManager Screens => UIManager.Instance;
    private static string FirstLevel => Catalogue.Normal.GetLevelNameByIndex(0);

    [Fact]
    public void FromConsentToASkippedReplayAndBackAfterARestart()
    {
        using (var game = Start())
        {
            var player = new Player(game);
            player.AcceptConsent();
            player.OpenFirstLevel();
            player.TouchTheLevel();

            player.Tap("hint");
            player.WatchBreak();
            Assert.True(Screens.IsUIDisplayed<HintUI>(), "the watched break brought no hint");
            player.Tap("close");
            Assert.False(Screens.IsUIDisplayed<HintUI>());

            new Playthrough(game, Walkthrough.For(FirstLevel)).Run();
            Assert.Equal(3, Screens.GetUI<VictoryUI>().Stars);

            player.Tap("next");
            // Next may lead straight into a level or leave none open; then the player opens the
            // first one again.
            if (GameManager.Instance.Level is null)
                player.OpenFirstLevel();
            player.Tap("pause");
            Assert.True(Screens.IsUIDisplayed<PauseUI>());
            player.Tap("skip");
            player.WatchBreak();
            Assert.True(game.WaitUntil(() => Screens.IsUIDisplayed<VictoryUI>()), "the skip by ad ended in no victory");
            Assert.Equal(1, Screens.GetUI<VictoryUI>().Stars);

            player.Tap("home");
            Assert.True(game.WaitUntil(() => Screens.IsUIOnTop<HomeUI>()));
        }

        using (var again = Start())
        {
            Assert.True(again.WaitUntil(() => Screens.IsUIOnTop<HomeUI>(), 12), "the home screen did not come back");
            again.Wait(0.5f);
            Assert.Empty(World.Current.Interface.AllBelow<ConsentForm>());
            // If the skipped level was the first one again, its single star must not lower the
            // best of three. If it was another, its star adds to the total, which the comparison
            // below allows for.
            Assert.Equal(3, SaveManager.Instance.GetLevelData(FirstLevel)?.star);
            Assert.True(SaveManager.Instance.Star >= 3);
            var card = Screens.GetUI<HomeUI>().LevelCards[0];
            Assert.Equal(3, card.stars);
            Assert.True(card.canPlay);
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The folder belongs to the test and not to the game, so the save outlives the first run.
    /// </summary>
    private HeadlessGame Start() => new(adjust: platform => platform with { DataFolder = folder });
}
