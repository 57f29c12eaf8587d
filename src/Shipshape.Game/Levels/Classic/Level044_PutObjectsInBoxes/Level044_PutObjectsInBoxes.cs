namespace Shipshape.Game.Levels;

/// <summary>
/// Hazel the hedgehog's accessory organiser: earrings, rings, a necklace, watches, lipsticks, nail polish, a handbag
/// and a wallet lie strewn over her dressing table. Each holder goes into its place in the box first; only then will
/// what belongs on it stay there. Small things may go into the bag, and cards into the wallet, while these still lie
/// loose, and the second lipstick may ride on the first. Hazel beams at every piece put away, frets at one left on the
/// wrong place, and at the end, with the box full and the bag and wallet shut, pops up in her party bow.
/// </summary>
public sealed class Level044_PutObjectsInBoxes : ScatterLevel
{
    private const float RiseBy = 1.6f;
    private const float RiseSeconds = 0.6f;

    public Particles starEffect = null!;

    /// <summary>Hazel herself, who pops up at the end.</summary>
    public Node hedgehog = null!;

    /// <summary>Her bow and ribbon, shown at the end.</summary>
    public Node hedgehogParty = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetSortingOrder();
        RandomRotate();
        RandomPosItem();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        starEffect.Stop();
    }

    /// <summary>A bag or wallet snapped shut with everything in it.</summary>
    public void Closed(Level044_Carrier carrier)
    {
        Sfx.Play(SoundType.Emoji_Positive);
        watcher?.React(true);
        carrier.Transform.ShakeAngle(6, 0.3f);
    }

    protected override void OnVictory()
    {
        base.OnVictory();
        starEffect.Play();
        Sfx.Play(SoundType.Clean_000);
        Sfx.Play(SoundType.Emoji_Positive);
        hedgehogParty.SetActive(true);
        hedgehog.Transform.MoveYTo(hedgehog.Point.Y + RiseBy, RiseSeconds).WithEase(Ease.OutBack);
    }
}
