namespace Shipshape.Game.Levels;

/// <summary>
/// Seven cats, each curled into a shape of square tiles, and one cardboard box of five by seven cells with four potted
/// trees already in it. Every cat must find room at once; when the last one settles, the whole box purrs.
/// </summary>
public sealed class Level029_PutTheCatsInTheBoxes : BaseLevel
{
    public Emoji emoji = null!;

    /// <summary>What can still be touched until the box is full: the cats.</summary>
    public List<Collider> cols = [];

    /// <summary>The cats' own faces, which all beam at the end.</summary>
    public List<Animator> faces = [];

    /// <summary>Their mother on the floor, who watches every move.</summary>
    public Animator mamaFace = null!;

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
        mamaFace.React(true);
        foreach (var face in faces)
            face.React(true);
    }
}
