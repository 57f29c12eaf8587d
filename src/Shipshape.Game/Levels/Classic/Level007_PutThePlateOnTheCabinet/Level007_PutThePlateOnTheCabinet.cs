namespace Shipshape.Game.Levels;

/// <summary>
/// Kitchenware onto the cabinet: pots and goblets in rows graded by size, plates in their rack and on their stack, mugs on
/// their hooks, and the teapot on top of the stack. The level smiles the moment the last thing is in; the empty basket is
/// carried off, the glass doors swing shut over the shelves and a glint runs across them.
/// </summary>
public sealed class Level007_PutThePlateOnTheCabinet : BaseLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the filled cabinet.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 320);

    /// <summary>How long the doors take to swing shut, how long the glint takes to cross them, and how far it goes.</summary>
    private const float ShutSeconds = 0.5f, GlintSeconds = 0.7f, GlintRun = 7.2f;

    /// <summary>How far down the empty basket is carried, and how long that takes.</summary>
    private const float BasketDrop = 9.5f, BasketSeconds = 0.6f;

    /// <summary>How narrow a door is while it is folded back on its hinge.</summary>
    private const float FoldedBack = 0.02f;

    public Emoji emoji = null!;

    /// <summary>The two glass doors, hidden until the end; the glint that runs over them once shut; the basket.</summary>
    public Node glassLeft = null!, glassRight = null!, glint = null!, basket = null!;
    /// <summary>The cat napping in the cardboard box, who pops up and beams once the doors are shut.</summary>
    public Node cat = null!;

    /// <summary>From how far down in its box the cat pops up, in units, and how long that takes.</summary>
    private const float CatRise = 2.4f, CatSeconds = 0.45f;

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
        Listen(GameAction.OnVictory, CloseUp);
    }

    /// <summary>The basket goes, the doors swing shut on their hinges, and then the glint runs across the glass and the cat pops up.</summary>
    private void CloseUp()
    {
        basket.Transform.MoveTo(basket.Point - new Vector2(0, BasketDrop), BasketSeconds).WithEase(Ease.InQuad);
        foreach (var door in (Node[])[glassLeft, glassRight])
        {
            door.Transform.LocalScale = new(FoldedBack, 1, 1);
            door.SetActive(true);
            door.Transform.ScaleTo(1, ShutSeconds).WithEase(Ease.OutBack);
        }
        Tween.After(ShutSeconds, () =>
        {
            Sfx.Play(SoundType.PlaceGlass_007);
            glint.Opacity = 0;
            glint.SetActive(true);
            glint.Transform.MoveTo(glint.Point + new Vector2(GlintRun, 0), GlintSeconds);
            glint.FadeTo(1, GlintSeconds / 2).OnComplete(() => glint.FadeTo(0, GlintSeconds / 2));
            cat.ComesIn(new Vector2(0, -CatRise), CatSeconds);
            Sfx.Play(SoundType.Cat_Happy_003);
        });
    }

    private static bool Logged(string group, bool done)
    {
        Log.Info($"vyrel - {group} {done}");
        return done;
    }
}
