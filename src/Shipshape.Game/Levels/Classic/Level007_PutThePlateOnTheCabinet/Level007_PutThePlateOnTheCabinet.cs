namespace Shipshape.Game.Levels;

/// <summary>
/// Kitchenware onto the cabinet: pots and goblets in rows graded by size, plates in their rack and on their stack, mugs on
/// their hooks, and the teapot on top of the stack. The level smiles the moment the last thing is in.
/// </summary>
public sealed class Level007_PutThePlateOnTheCabinet : BaseLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the filled cabinet.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 320);

    public Emoji emoji = null!;
    public PotCtrl_007 potCtrl = null!;
    public VerticlePlateCtrl_007 verPlateCtrl = null!;
    public HorizontalPlateCtrl_007 horiPlateCtrl = null!;
    public MugCtrl_007 mugCtrl = null!;
    public GobletCtrl_007 gobletCtrl = null!;
    public Teapot_007 teapot = null!;

    public HorizontalPlateCtrl_007 HoriPlateCtrl => horiPlateCtrl;

    /// <summary>Asked once after each thing is put down, and only until the level is won, so it celebrates just once.</summary>
    public override bool IsLevelCompleted()
    {
        bool[] groups =
        [
            Logged("potCtrl", potCtrl.IsCompletedAll()),
            Logged("verPlateCtrl", verPlateCtrl.IsCompletedAll()),
            Logged("horiPlateCtrl", horiPlateCtrl.IsCompletedAll()),
            Logged("mugCtrl", mugCtrl.IsCompletedAll()),
            Logged("gobletCtrl", gobletCtrl.IsCompletedAll()),
            Logged("teapot", teapot.IsRightPlace),
        ];
        if (!groups.All(done => done))
            return false;
        emoji.PlayPositive();
        Sfx.Play(SoundType.Clean_000);
        return true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        emoji.SetActive(false);
    }

    private static bool Logged(string group, bool done)
    {
        Log.Info($"vyrel - {group} {done}");
        return done;
    }
}
