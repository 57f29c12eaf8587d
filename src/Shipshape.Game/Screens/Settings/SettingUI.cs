/*
 * Builds the settings pop-up, in which each switch row is a button derived from BaseMusicBtn. The
 * base class draws the state, and each subclass supplies a word, a saved flag to read and a
 * SoundManager call that flips it. The buttons keep no state of their own: they read the flag
 * again when enabled, on the first frame and after each click. The privacy row appears only when a
 * policy link exists.
 */
namespace Shipshape.Game;

/// <summary>Music, sound and vibration switches, the privacy policy and the game's version.</summary>
public sealed class SettingUI() : BaseUINative("settings")
{
    public override string GetAdsTag => "native_setting";

    protected override void Build(Sheet sheet)
    {
        sheet.PopUp("Settings");
        sheet["close"].Button<SettingCloseBtn>();
        // All three rows share this pair of sprites.
        var (on, off) = (sheet["switch-on"].Sprite, sheet["switch-off"].Sprite);
        BaseMusicBtn.On<MusicBtn>(sheet["music"], on, off);
        BaseMusicBtn.On<SfxBtn>(sheet["sound"], on, off);
        BaseMusicBtn.On<VibrateBtn>(sheet["vibrate"], on, off);
        sheet["version"].Label(style: Lettering.Note);
        sheet["version"].Add<VersionText>();
        if (GameLinks.Has(GameLinks.Policy))
            sheet["privacy"].Button<PrivacyPolicyBtn>("Privacy policy");
        else
            sheet["privacy"].SetActive(false);
    }
}

/// <summary>A switch that shows its state in a picture and in words: "Music on", "Music off".</summary>
public abstract class BaseMusicBtn : BaseButtonSound
{
    public Image icon = null!;
    public Label tmp = null!;
    public Sprite spriteOn = null!, spriteOff = null!;

    /// <summary>Makes a whole row a switch, with its words in the child named "Text" and its picture in "switch".</summary>
    public static T On<T>(Node row, Sprite on, Sprite off) where T : BaseMusicBtn, new()
    {
        // The button exists before its sprites, label and icon are filled in below, so nothing may
        // draw the switch until they are set.
        var button = row.Button<T>();
        (button.spriteOn, button.spriteOff) = (on, off);
        button.tmp = row["Text"].Label(style: Lettering.Heading with { Align = TextAlign.Left, MaxSize = 52 });
        button.icon = row["switch"].Add(new Image());
        return button;
    }

    public virtual void OnSpriteOff()
    {
        icon.Sprite = spriteOff;
        tmp.Text = GetMusicType() + " off";
    }

    public virtual void OnSpriteOn()
    {
        icon.Sprite = spriteOn;
        tmp.Text = GetMusicType() + " on";
    }

    public abstract string GetMusicType();

    /// <summary>Whether the feature is switched off.</summary>
    public abstract bool Checking();

    protected void SoundSprite()
    {
        // The saved flags record "off", so true leads to the off picture: isMusicOff true gives
        // "Music off".
        if (Checking())
            OnSpriteOff();
        else
            OnSpriteOn();
        // The size comes from the current sprite, so this has to follow the choice above.
        icon.SetNativeSize();
    }

    protected override void OnEnable() => SoundSprite();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SoundSprite();
    }

    protected override void OnClick()
    {
        // The toggle comes first because SoundSprite reads the saved flag; in the other order the
        // row would show the state before the click.
        Toggle();
        SoundSprite();
    }

    protected abstract void Toggle();
}

public sealed class MusicBtn : BaseMusicBtn
{
    public override string GetMusicType() => "Music";
    public override bool Checking() => SaveManager.Instance.DataSave.isMusicOff;
    protected override void Toggle() => SoundManager.Instance.ToggleMusic();
}

public sealed class SfxBtn : BaseMusicBtn
{
    public override string GetMusicType() => "Sound";
    public override bool Checking() => SaveManager.Instance.DataSave.isSfxOff;
    protected override void Toggle() => SoundManager.Instance.ToggleSFX();
}

public sealed class VibrateBtn : BaseMusicBtn
{
    public override string GetMusicType() => "Vibrate";
    public override bool Checking() => SaveManager.Instance.DataSave.isVibrateOff;
    protected override void Toggle() => SoundManager.Instance.ToggleVibrate();
}

/// <summary>"v" and the game's version.</summary>
public sealed class VersionText : BaseText
{
    public static string Version => typeof(VersionText).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";

    protected override void OnFirstFrame() => SetText("v" + Version);
}

public sealed class PrivacyPolicyBtn : BaseButtonSound
{
    protected override void OnClick() => GameLinks.Open(GameLinks.Policy);
}

public sealed class SettingCloseBtn : CloseButton<SettingUI>;
