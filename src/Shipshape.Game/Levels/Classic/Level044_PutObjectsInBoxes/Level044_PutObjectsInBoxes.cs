namespace Shipshape.Game.Levels;

/// <summary>
/// Hazel the hedgehog's accessory organiser: earrings, rings, a necklace, watches, lipsticks, nail polish, a scarf,
/// a handbag and a wallet lie strewn over her dressing table. Each holder goes into its place in the box first; only then will
/// what belongs on it stay there. Small things may go into the bag, and cards into the wallet, while these still lie
/// loose, and the second lipstick may ride on the first. Hazel beams at every piece put away, frets at one left on the
/// wrong place, and at the end, with the box full and the bag and wallet shut, pops up in her party bow and pearls, beaming,
/// beside her mirror.
/// </summary>
public sealed class Level044_PutObjectsInBoxes : ScatterLevel
{
    /// <summary>How much taller Hazel stands in the middle of the emptied table than where she sits at the start.</summary>
    private const float StandScale = 1.8f;
    private const float RiseSeconds = 0.6f;

    /// <summary>How far a thing lies from its spot on the table, either way, and how far it leans.</summary>
    private const float Jitter = 0.08f;
    private const float LeastTilt = 4, MostTilt = 14;

    public Particles starEffect = null!;


    /// <summary>Hazel herself, who pops up at the end.</summary>
    public Node hedgehog = null!;

    /// <summary>Her mirror and a vase of flowers, set out on the emptied table at the end.</summary>
    public Node vanity = null!;

    /// <summary>Her bow and ribbon, shown at the end.</summary>
    public Node hedgehogParty = null!;

    /// <summary>Where she stands at the end: the middle of the table that the things have left.</summary>
    public Node hedgehogStage = null!;

    /// <summary>Her paws, held in front of her, which come along with her.</summary>
    public Node hedgehogPaws = null!;

    /// <summary>Where each thing lies on the table at the start, by name: spread so that every one shows.</summary>
    public Dictionary<string, Node> heap = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        SetSortingOrder();
        LayOut();
    }

    /// <summary>
    /// Lays every thing near its own spot on the table, leaning a little: there are too many, and some too big, for a
    /// random strew to leave each one in sight.
    /// </summary>
    private void LayOut()
    {
        foreach (var item in Items)
        {
            item.Transform.Point = heap[item.Name].Point + new Vector2(Dice.Range(-Jitter, Jitter), Dice.Range(-Jitter, Jitter));
            float tilt = Dice.Range(LeastTilt, MostTilt);
            item.SetRotate(Dice.Range(0f, 1f) < 0.5f ? -tilt : tilt);
        }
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
        watcher?.BeamForGood();
        vanity.SetActive(true);
        vanity.Opacity = 0;
        vanity.FadeTo(1, RiseSeconds);
        foreach (var part in (Node[])[hedgehog, hedgehogPaws])
        {
            part.Transform.MoveTo(hedgehogStage.Point, RiseSeconds).WithEase(Ease.OutBack);
            part.Transform.ScaleTo(part.Transform.LocalScale * StandScale, RiseSeconds).WithEase(Ease.OutBack);
        }
    }
}
