namespace Shipshape.Game.Levels;

/// <summary>
/// A muddy dog in a puddle, bathed in nine steps: litter, trim, wet, soap, scrub, rinse, towel, blow-dry and comb.
/// Each step waits for the one before it, and a tool brought to the dog out of turn goes back with a whimper.
/// </summary>
public sealed class Level017_DogBath : BaseLevel, IToolTarget
{
    /// <summary>Moves the victory photo up from the middle of the screen so that the fluffed-up head is in it whole.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 60);

    bool IToolTarget.IsNearTarget(Vector2 point) => IsNearPuddle(point);

    void IToolTarget.ShowWrong() => ShowEmoji(false);

    /// <summary>How close to the middle of the dog a tool out of turn may come.</summary>
    private const float NearPuddle = 3;

    public Emoji emoji = null!;

    /// <summary>Its pivot is the middle of the dog, which the gate measures from.</summary>
    public Node puddleTransform = null!;

    public Animator puddleAnim = null!;
    public Animator tailAnim = null!;

    /// <summary>The dog's own face, which beams or frets with the reaction.</summary>
    public Animator faceAnim = null!;

    public Node dirtBody = null!, dirtHead = null!, dirtTail = null!;
    public Node showerTool1 = null!, showerTool2 = null!;

    /// <summary>Twinkles over the dog once it is clean and dry.</summary>
    public Particles? shine;

    /// <summary>The dog yelps for joy or whimpers, every time.</summary>
    public static readonly FaceVoice Voice = FaceVoice.Eager with { Positive = SoundType.DogPositive_017, Negative = SoundType.DogNegative_017 };

    public bool IsNearPuddle(Vector2 point) => point.DistanceTo(puddleTransform.Point) <= NearPuddle;

    public void ShowEmoji(bool positive)
    {
        if (emoji.React(positive))
            faceAnim.React(positive);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnCompleteWash_017, OnCompleteWash);
        Listen(GameAction.OnCompleteDryer_017, OnCompleteDryer_017);
        Listen(GameAction.OnVictory, faceAnim.BeamForGood);
        showerTool1.SetActive(true);
        showerTool2.SetActive(false);
    }

    /// <summary>Clean at last, and soaked: the dirt and smells go, the puddle spreads and the tail droops.</summary>
    private void OnCompleteWash()
    {
        puddleAnim.Play(Puddle_017.Wet);
        tailAnim.Play(Tail_017.Wet);
        dirtBody.SetActive(false);
        dirtHead.SetActive(false);
        dirtTail.SetActive(false);
        showerTool1.SetActive(false);
        showerTool2.SetActive(true);
    }

    /// <summary>Dry and fluffy: the puddle shrinks, the tail wags again and the coat shines.</summary>
    private void OnCompleteDryer_017()
    {
        puddleAnim.Play(Puddle_017.Normal);
        tailAnim.Play(Tail_017.Show);
        shine?.Play();
    }
}
