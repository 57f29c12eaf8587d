namespace Shipshape.Game;

/// <summary>What a reward is made of.</summary>
public enum RewardType { BlindBox = 0, CapySticker = 1 }

/// <summary>The pop-up that shows what the player has just won, until it is closed.</summary>
public sealed class RewardUI() : BaseUI("reward")
{
    /// <summary>How long the rays behind the reward take to turn once.</summary>
    private const float RaySeconds = 12;

    public Reward reward = null!;

    public void SetText(int count, RewardType type) => reward.SetReward(count, type);

    protected override void Build(Sheet sheet)
    {
        sheet.PopUp("You got");
        var rays = sheet["reward-rays"];
        rays.Plays(new Clip(RaySeconds, loops: true).Track(degrees => rays.Transform.LocalAngle = degrees, Ease.Linear, (0, 0), (RaySeconds, -360)));
        sheet["reward-close"].Button<RewardCloseBtn>("OK");
        reward = sheet["panel"].Add(new Reward
        {
            image = sheet["reward-image"].Add(new Image()),
            numText = sheet["number"].Label(style: Lettering.Heading),
            blindBox = sheet["blind-box-picture"].Sprite,
            capyStamp = sheet["sticker-picture"].Sprite,
        });
    }

    protected override void OnEnable() => Sfx.Play(SoundType.GameReward);
}

/// <summary>The picture and the number of a reward.</summary>
public sealed class Reward : BaseBehaviour
{
    public Image image = null!;
    public Label numText = null!;
    public Sprite blindBox = null!, capyStamp = null!;

    public void SetReward(int count, RewardType type)
    {
        numText.Text = $"{count}";
        image.Sprite = type == RewardType.BlindBox ? blindBox : capyStamp;
        image.SetNativeSize();
    }
}

public sealed class RewardCloseBtn : CloseButton<RewardUI>;
