namespace Shipshape.Game;

/// <summary>The base of every button of the game. It sounds before it acts, even if it then decides to do nothing.</summary>
public abstract class BaseButtonSound : BaseButton
{
    protected static UIManager Screens => UIManager.Instance;

    protected virtual void PlaySound() => Sfx.Play(SoundType.Button);

    protected override void OnClickListener()
    {
        PlaySound();
        base.OnClickListener();
    }
}

/// <summary>A button that only hides a screen.</summary>
public abstract class CloseButton<TScreen> : BaseButtonSound where TScreen : BaseUI
{
    protected override void OnClick() => Screens.Hide<TScreen>();
}
