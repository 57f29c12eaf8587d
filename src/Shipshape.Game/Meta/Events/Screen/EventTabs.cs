/*
 * Lets the player switch the game's mode by tab, with GameManager holding the only record of the
 * current one. A tap just asks GameManager for the change; the tabs repaint on OnChangeModeGame,
 * so a mode changed elsewhere shows here too.
 */
namespace Shipshape.Game;

/// <summary>A mode's tab: a tap makes its mode the current one. The chosen tab glows, carries a gift and keeps its colour.</summary>
public abstract class BaseSelectEventBtn(ModeGame mode) : BaseButtonSound
{
    private static readonly Color Unchosen = Color.Hex(0x939393);

    public Node glowEffect = null!, reward = null!;
    public Renderer icon = null!;

    /// <summary>
    /// Fills the fields before attaching the button, because SetState reads them as soon as the tab
    /// is enabled.
    /// </summary>
    public void On(Node tab)
    {
        glowEffect = tab["glow"];
        reward = tab["reward"];
        icon = tab["icon"].Renderer;
        tab.Button(this);
    }

    public ModeGame GetModeGame() => mode;

    protected override void OnEnable()
    {
        // Paints at once, as the signal only tells of later changes.
        SetState();
        Listen(GameAction.OnChangeModeGame, _ => SetState());
    }

    protected override void OnClick() => GameManager.Instance.ChangeModeGame(GetModeGame());

    private void SetState()
    {
        bool isChosen = GameManager.Instance.ModeGame == GetModeGame();
        glowEffect.SetActive(isChosen);
        reward.SetActive(isChosen);
        icon.Color = isChosen ? Color.White : Unchosen;
    }
}

public sealed class TetEventBtn() : BaseSelectEventBtn(ModeGame.LunarNewYear2025);

public sealed class ValentineEventBtn() : BaseSelectEventBtn(ModeGame.Valentine);

public sealed class GlentBeautyEventBtn() : BaseSelectEventBtn(ModeGame.GlentBeauty);

public sealed class GlentKitchenEventBtn() : BaseSelectEventBtn(ModeGame.GlentKitchen);
