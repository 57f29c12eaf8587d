namespace Shipshape.Playtest;

/// <summary>Plays a walkthrough in a game that has just been started on its level.</summary>
public sealed class Playthrough(HeadlessGame game, Walkthrough walkthrough, bool isClumsy = false)
{
    /// <summary>A goal that has not been met after so many tries in a row has the player stuck.</summary>
    private const int MaxTries = 30;

    private const float MaxSeconds = 900;
    private const float BetweenGestures = 0.3f;
    private const float LongestEnding = 20;

    /// <summary>The level has opened, and nothing has been touched.</summary>
    public event Action? Opened;

    public event Action<Goal>? Trying;

    /// <summary>A gesture has been made, with what it looked like if the finger reached anything.</summary>
    public event Action<Goal, Cue?>? Tried;

    /// <summary>The level is won and has had a moment to celebrate.</summary>
    public event Action? Won;

    /// <summary>What the finger was last after.</summary>
    public Goal? Goal { get; private set; }

    public void Run()
    {
        double start = Time.RealNow;
        game.Tick();
        game.Wait(walkthrough.Opening);
        Opened?.Invoke();
        var goals = walkthrough.PlanFor(game);
        var slips = isClumsy ? new Slips(game) : null;
        for (int tries = 0; !IsOver();)
        {
            if (goals.Find(goal => !goal.IsMet()) is not { } next)
            {
                if (!game.WaitUntil(() => IsOver() || goals.Exists(goal => !goal.IsMet()), LongestEnding))
                    throw new PlaytestFailure(walkthrough.Loses ? "every goal is met, but the level is not lost" : "every goal is met, but the level is not won");
                continue;
            }
            tries = next == Goal ? tries + 1 : 1;
            Goal = next;
            if (tries > MaxTries || Time.RealNow - start > MaxSeconds)
                throw new PlaytestFailure($"stuck after {Time.RealNow - start:0} s");
            Try(next, slips);
        }
        if (walkthrough.Loses)
        {
            if (game.IsDecided)
                throw new PlaytestFailure("the level was to be lost, but it was won");
            return;
        }
        game.Wait(1.8f);
        Won?.Invoke();
        game.AwaitVictoryScreen();
    }

    /// <summary>Won, or for a walkthrough that loses, lost with the defeat screen up.</summary>
    private bool IsOver() => game.IsDecided || walkthrough.Loses && UIManager.Instance.IsUIDisplayed<DefeatUI>();

    private void Try(Goal goal, Slips? slips)
    {
        walkthrough.Cue = null;
        Trying?.Invoke(goal);
        if (slips is null)
            goal.Gesture();
        else
            slips.Fumble(goal.Gesture);
        game.Finger.Lift();
        Tried?.Invoke(goal, walkthrough.Cue);
        game.WaitUntil(() => game.IsDecided, BetweenGestures);
    }
}
