/*
 * Shows a picture and a number for something won, and grants nothing itself. Build hands the
 * Reward component its image, label and two sprites, so a caller first shows the screen and then
 * sets the count and type. The screen is kept when hidden, so the last reward stays on it until
 * the next is set.
 */
namespace Shipshape.Game;

/// <summary>What a reward pop-up can announce.</summary>
public enum RewardType
{
    BlindBox = 0,
    CapySticker = 1,
}

/// <summary>Announces a reward: its picture in a burst of rays, and how many.</summary>
public sealed class RewardUI() : BaseUI("reward")
{
    private const float RaysTurnSeconds = 12;

    public Reward reward = null!;

    public void SetText(int count, RewardType type) => reward.SetReward(count, type);

    protected override void Build(Sheet sheet)
    {
        sheet.PopUp("Your reward");
        var rays = sheet["rays"];
        // A full 360 degrees in 12 seconds, or 30 a second, ends where it began, so the loop has
        // no visible jump.
        rays.Plays(new Clip(RaysTurnSeconds, loops: true).Turn(rays, (0, 0), (RaysTurnSeconds, 360)));
        reward = sheet["reward"].Add<Reward>();
        reward.image = sheet["picture"].AsImage();
        reward.numText = sheet["count"].Label(style: Lettering.Heading);
        (reward.blindBox, reward.capyStamp) = (sheet["blind-box"].Sprite, sheet["capy-sticker"].Sprite);
        sheet["close"].Button<RewardCloseBtn>();
        sheet["collect"].Button<RewardCloseBtn>("Collect");
    }

    protected override void OnEnable() => Sfx.Play(SoundType.GameReward);
}

/// <summary>The reward's picture and count.</summary>
public sealed class Reward : BaseBehaviour
{
    public Image image = null!;
    public Label numText = null!;
    public Sprite blindBox = null!, capyStamp = null!;

    public void SetReward(int count, RewardType type)
    {
        numText.Text = $"{count}";
        image.Sprite = type == RewardType.BlindBox ? blindBox : capyStamp;
        // Follows the change of sprite, since the size is taken from the picture now in place.
        image.SetNativeSize();
    }
}

public sealed class RewardCloseBtn : CloseButton<RewardUI>;
