namespace Shipshape.Game.Levels;

/// <summary>
/// The living-room rug that the puppy has made a mess of, cleaned in eight steps with six tools: the litter blown
/// off, then sprayed, swept, sprayed, soaped, scrubbed, rinsed and wiped dry. A tool out of turn is pulled back at
/// every move, and the puppy frets; each step done makes it wag.
/// </summary>
public sealed class Level034_DogCarpetCleaning : BaseLevel, IToolTarget
{
    /// <summary>How far from the middle of the rug counts as near it.</summary>
    private const float NearCarpet = 5;

    private const float HopDelay = 0.6f, HopHeight = 1.6f, HopTime = 0.7f;

    public Emoji emoji = null!;

    /// <summary>The puppy's own face, which beams or frets with the reaction.</summary>
    public Animator faceAnim = null!;

    /// <summary>The puppy's tail: a wag at a right move, and without end once the rug is clean.</summary>
    public Animator tailAnim = null!;

    /// <summary>Bursts over the clean rug.</summary>
    public Particles starEffect = null!;

    /// <summary>Float up from the puppy once its rug is clean.</summary>
    public Particles? hearts;

    /// <summary>The middle of the rug.</summary>
    public Node carpetTransform = null!;

    /// <summary>The puppy, which hops from its bed onto its clean rug at the end.</summary>
    public Node puppy = null!;

    /// <summary>Where on the rug it sits then.</summary>
    public Node puppyOnRug = null!;

    public BlowTrashAction_034 blowTrashAction = null!;
    public SprayAction_034 sprayAction = null!;

    public static ToolFamily Family => ChainTools.Level034;

    bool IToolTarget.IsNearTarget(Vector2 point) => true;

    void IToolTarget.ShowWrong() => ShowEmoji(false);

    public bool IsNearCarpet(Vector2 point) => point.DistanceTo(carpetTransform.Point) <= NearCarpet;

    /// <summary>
    /// The cheer every time; the groan only when it is not already heard. The puppy's face goes with it. A tool pulled
    /// back at every move frets once for as long as the frown still shows, rather than starting it afresh each time.
    /// </summary>
    public void ShowEmoji(bool positive)
    {
        if (!positive && emoji.IsShowing && faceAnim.State == CharacterFace.Worried)
            return;
        if (!emoji.React(positive))
            return;
        faceAnim.React(positive);
        tailAnim.Play(positive ? PuppyTail_034.Wag : PuppyTail_034.Droop);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame() => starEffect.Stop();

    /// <summary>The rug sparkles, the dust and the puddles go, and the puppy beams and wags on.</summary>
    private void OnVictory()
    {
        Sfx.Play(SoundType.Clean_000);
        starEffect.Play();
        hearts?.Play();
        blowTrashAction.DoFadeDust();
        sprayAction.DoFadeWater();
        faceAnim.Play(CharacterFace.Happy);
        tailAnim.Play(PuppyTail_034.Happy);
        StartRoutine(IEHopOntoRug());
    }

    /// <summary>A moment after the rug shines, the puppy bounds onto it and beams.</summary>
    private IEnumerable<Wait> IEHopOntoRug()
    {
        yield return Wait.Seconds(HopDelay);
        puppy.Transform.JumpTo(puppyOnRug.Point, HopHeight, HopTime).OnComplete(() => faceAnim.Play(CharacterFace.Happy));
    }
}
