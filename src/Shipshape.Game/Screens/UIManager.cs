namespace Shipshape.Game;

/// <summary>Shows and hides every screen of the game, by type.</summary>
public sealed class UIManager : BaseUIManager<UIManager>
{
    private const float FlashSeconds = 0.8f;

    private Node parent = null!;
    private SolidRect whiteFlash = null!;

    /// <summary>Fades the screen to white, calls the first callback, fades back, and calls the second.</summary>
    public void DoWhiteFlash(Action? callback1 = null, Action? callback2 = null)
    {
        // The flash is the manager's, so that it clears even if the level that asked for it is left meanwhile.
        var caller = Scope.Current;
        using var _ = Node.Scope.Enter();
        whiteFlash.FadeTo(1, FlashSeconds).OnComplete(() =>
        {
            Tell(callback1);
            whiteFlash.FadeTo(0, FlashSeconds).OnComplete(() => Tell(callback2));
        });

        void Tell(Action? callback) => caller.Run(caller.HasEnded ? null : callback, this);
    }

    /// <summary>Leaves the level from the pause screen for the home screen.</summary>
    public void BackToHomeFromPauseUI()
    {
        GameManager.Instance.DestroyLevel();
        Hide<PauseUI>();
        Hide<GameplayUI>();
        Show<HomeUI>();
    }

    /// <summary>Leaves a themed level from the pause screen for the event screen.</summary>
    public void BackToEventUIFromPauseUI()
    {
        GameManager.Instance.DestroyLevel();
        Hide<PauseUI>();
        Hide<GameplayUI>();
        Show<EventUI>();
    }

    /// <summary>Where the ways back from a level lead: the event screen in a themed mode, else the home screen.</summary>
    public void ShowHomeOfMode()
    {
        if (GameManager.Instance.ModeGame == ModeGame.Normal)
            Show<HomeUI>();
        else
            Show<EventUI>();
    }

    protected override Node GetParent() => parent;

    /// <summary>A flash waits with the game; meanwhile it steps aside, so that the screen that paused the game can be seen.</summary>
    protected override void OnLateFrame() => whiteFlash.Node.Opacity = FlashOpacity;

    protected override long IdleTicks => whiteFlash.Node.Opacity == FlashOpacity ? long.MaxValue : 0;

    private static float FlashOpacity => Time.Scale > 0 ? 1 : 0;

    protected override void OnCreate()
    {
        parent = new Node("Screens", Node);
        whiteFlash = new Node("White Flash", Node).Add(new SolidRect(Screen.View) { Alpha = 0 });
        base.OnCreate();
    }
}
