namespace Shipshape.Game.Levels;

/// <summary>
/// Seven cats, each curled into a shape of square tiles, and one cardboard box of five by seven cells with four potted
/// trees already in it. Every cat must find room at once; when the last one settles, the whole box purrs.
/// </summary>
public sealed class Level029_PutTheCatsInTheBoxes : BaseLevel
{
    /// <summary>The victory photo is taken round the whole box, up to its top row of kittens.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 380);

    /// <summary>How much larger the mother sits on the rug, nearer the eye, than curled on the floor.</summary>
    private const float MamaOnRug = 1.45f;

    public Emoji emoji = null!;

    /// <summary>What can still be touched until the box is full: the cats.</summary>
    public List<Collider> cols = [];

    /// <summary>The cats' own faces, which all beam at the end.</summary>
    public List<Animator> faces = [];

    /// <summary>Their mother on the floor, who watches every move.</summary>
    public Animator mamaFace = null!;

    /// <summary>The mother herself, and the middle of the rug where she settles once her kittens are all in the box.</summary>
    public Node mama = null!;

    public Vector2 rugSeat;

    protected override void OnActionComplete()
    {
        base.OnActionComplete();
        if (IsLevelCompleted())
            foreach (var col in cols)
                col.Enabled = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    private void OnVictory()
    {
        emoji.Celebrate();
        mamaFace.BeamForGood();
        mama.Transform.JumpTo(rugSeat, 1.2f, 0.7f).WithEase(Ease.OutQuad);
        mama.Transform.ScaleTo(MamaOnRug, 0.7f);
        foreach (var face in faces)
            face.BeamForGood();
    }
}
