using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The hint screen opens on the page of the step the player is at, whatever page was looked at last.</summary>
public class HintPageTests
{
    [Theory]
    [InlineData("Level000_CleanTheStreet")]
    [InlineData("Kitchen_004")]
    [InlineData("Beauty_000")]
    [InlineData("Level008_MakeupRemover")]
    public void EachOpeningShowsThePageOfTheMoveThatComesNext(string level)
    {
        using var game = new HeadlessGame(level);
        var playthrough = new Playthrough(game, Walkthrough.For(level));
        var opened = new List<int>();
        var tried = new HashSet<Goal>();
        playthrough.Trying += goal =>
        {
            if (!goal.IsHint || !tried.Add(goal))
                return;
            GameManager.Instance.OnShowHint();
            var hints = UIManager.Instance.GetUI<HintUI>();
            int page = hints.hintId;
            opened.Add(page);
            // Looking at another page and closing the screen changes nothing about where it opens next.
            hints.OnChangeHint(page == 0 ? 1 : -1);
            UIManager.Instance.Hide<HintUI>();
            GameManager.Instance.OnShowHint();
            Assert.Equal(page, hints.hintId);
            UIManager.Instance.Hide<HintUI>();
        };

        playthrough.Run();

        int pages = GameManager.Instance.GetHintSprite()!.Count;
        Assert.Equal(0, opened[0]);
        Assert.Equal(opened.Order(), opened);
        Assert.True(opened[^1] >= pages - 2, $"the last move opened on page {opened[^1] + 1} of {pages}");
    }
}
