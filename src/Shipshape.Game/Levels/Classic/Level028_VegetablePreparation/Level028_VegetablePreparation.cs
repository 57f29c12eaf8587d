namespace Shipshape.Game.Levels;

/// <summary>
/// A kitchen counter of dirty vegetables. They are washed in the sink, laid on the board one at a time, peeled where
/// they have a skin, cut with the sharpened knife and served on the dish of their kind; the level is won with the sink
/// drained, the scraps thrown away and both tools back on their rack.
/// </summary>
public sealed class Level028_VegetablePreparation : BaseLevel
{
    public Emoji emoji = null!;
    public Particles starEffect = null!;
    public Water_028 water = null!;
    public Knife_028 knife = null!;
    public Peeler_028 peeler = null!;
    public List<VegetableScrap_028> vegetableScrapList = [];
    public List<VegetableBody_028> vegetableBodyList = [];

    /// <summary>The cook's face, which beams at every vegetable served.</summary>
    public Animator? cookFace;

    public override bool IsLevelCompleted() =>
        water.IsClosedAll && knife.IsInDefaultPosition() && peeler.IsInDefaultPosition() && CheckScrap() && CheckBody();

    public bool CheckScrap() => vegetableScrapList.TrueForAll(static scrap => scrap.IsCompleted);

    public bool CheckBody() => vegetableBodyList.TrueForAll(static body => body.IsCompleted);

    public void ShowEmoji(bool positive)
    {
        if (positive)
            emoji.PlayPositive();
        else
            emoji.PlayNegative();
        Sfx.Play(positive ? SoundType.Emoji_Positive : SoundType.Emoji_Negative);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        starEffect.Stop();
        emoji.SetActive(false);
        Listen(GameAction.OnVictory, OnVictory);
    }

    private void OnVictory()
    {
        Sfx.Play(SoundType.Clean_000);
        starEffect.Play();
        emoji.Celebrate();
    }
}
