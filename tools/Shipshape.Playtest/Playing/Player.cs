namespace Shipshape.Playtest;

/// <summary>A new player's way through the screens, by pointer alone: what each tap is for, and where it lands.</summary>
public sealed class Player(HeadlessGame game)
{
    private static UIManager Screens => UIManager.Instance;

    /// <summary>Waits for the consent form and accepts it.</summary>
    public void AcceptConsent()
    {
        if (!game.WaitUntil(() => Find("accept") != null))
            throw new PlaytestFailure("the consent form never came");
        game.Wait(0.5f);
        Tap(Find("accept")!);
        game.Wait(0.3f);
    }

    public void OpenFirstLevel()
    {
        if (!game.WaitUntil(() => Screens.IsUIDisplayed<HomeUI>() && Screens.IsUIOnTop<HomeUI>(), 20))
            throw new PlaytestFailure("the home screen never came");
        game.Wait(0.5f);
        Tap(Screens.GetUI<HomeUI>().LevelCards[0].Node);
        if (!game.WaitUntil(() => GameManager.Instance.Level != null))
            throw new PlaytestFailure("the first card opened no level");
        game.Wait(0.5f);
    }

    /// <summary>Touches the level somewhere harmless, which brings the skip and hint buttons.</summary>
    public void TouchTheLevel()
    {
        game.Finger.Tap(new Vector2(Screen.Width / 2, Screen.Height - 300));
        game.Wait(0.5f);
    }

    /// <summary>Taps the button of that name on the top screen, or anywhere in the interface.</summary>
    public void Tap(string name) => Tap(Find(name) ?? throw new PlaytestFailure($"there is no \"{name}\" to tap"));

    /// <summary>Waits for a button that is still springing in, as a person would.</summary>
    public void Tap(Node node)
    {
        game.WaitUntil(() => Finger.GripOn(node) is { } grip && Finger.Lands(grip, node), 2);
        game.Finger.Tap(node);
        game.Wait(0.2f);
    }

    /// <summary>Sits through a whole capybara break.</summary>
    public void WatchBreak()
    {
        if (!game.WaitUntil(() => World.Current.Interface.AllBelow<CapybaraBreak>().Count > 0, 2))
            throw new PlaytestFailure("no capybara break came");
        game.WaitUntil(() => World.Current.Interface.AllBelow<CapybaraBreak>().Count == 0, CapybaraBreak.Seconds + 3);
        game.Wait(0.3f);
    }

    private static Node? Find(string name) =>
        World.Current.Interface.Tree().LastOrDefault(node => node.Name == name);
}
