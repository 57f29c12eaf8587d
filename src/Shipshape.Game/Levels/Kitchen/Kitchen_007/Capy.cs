namespace Shipshape.Game.Levels;

/// <summary>
/// The capybara at the end of the counter, who is served. It waits, reaches for the first cup and enjoys it, reaches
/// for the second, hops, and celebrates: its hop ends the level with the win.
/// </summary>
public sealed class Kitchen_007_Capy : BaseBehaviour
{
    /// <summary>The switches of its clips, in the order <see cref="RunAni"/> counts them.</summary>
    public static readonly string[] Switches =
        ["Run_Right_Hand_1", "Run_Right_Hand_1_1", "Run_Right_Hand_2", "Run_Right_Hand_2_2", "Run_Victory", "Run_Victory_1"];

    /// <summary>The look of its face from its win on: eyes shut with delight, mouth open.</summary>
    public const string Beaming = "Beaming";

    private const float HopTime = 0.5f;

    /// <summary>How much larger it stands as it cheers, and how far it comes out from the edge, so that its cups show well.</summary>
    private const float CheerSize = 1.3f, CheerStep = 0.6f;

    /// <summary>
    /// Where the second cup is held out as it cheers, from where it is drawn, and how much larger it shows there: up
    /// beside its head, clear of it, with its base on the raised paw.
    /// </summary>
    private static readonly Vector2 HeldOut = new(3.05f, 2.55f);

    private const float HeldOutSize = 1.8f;

    /// <summary>How far the arm turns out to the right to hold the cup up from below, and the small lift of its cheer.</summary>
    private const float HoldUp = 95, HoldLift = 7;

    /// <summary>Where its hop takes it, in its parent.</summary>
    private const float HopTo = -3;

    public Kitchen_007 kitchen_007 = null!;
    public Animator ani = null!;

    /// <summary>Whether it has had both cups and declared the win.</summary>
    public bool HasWon { get; private set; }

    /// <summary>Plays one of its clips, and only that one.</summary>
    public void RunAni(int index)
    {
        for (int i = 0; i < Switches.Length; i++)
            ani.SetBool(Switches[i], i == index);
    }

    public void Start_Ani_Run_Right_Hand_1_1() => RunAni(1);

    public void Start_Ani_Run_Right_Hand_2_2() => RunAni(3);

    public void _End_Run_Right_Hand_1_1() => RunAni(2);

    public void _End_Run_Right_Hand_2_2() => MoveObj();

    public void _End_Run_Victory() => RunAni(5);

    /// <summary>The hop after the second cup, and then the cheer and the win.</summary>
    public void MoveObj() => Transform.MoveLocalYTo(HopTo, HopTime).WithLoops(2, yoyo: true).OnComplete(() =>
    {
        RunAni(4);
        kitchen_007.cookFace?.Play(Beaming);
        kitchen_007.ClearCounter();
        HasWon = true;
        GameManager.Instance.ChangeGameResult(GameResult.Victory);
    });

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        RunAni(0);
    }

    /// <summary>Its face beams for good once it has won.</summary>
    public static void Beams(Animator face, Node parts) => face.With(Beaming, new Clip(1, loops: true)
        .Show(parts["eyes-open"], (0, false)).Show(parts["eyes-happy"], (0, true))
        .Show(parts["mouth-smile"], (0, false)).Show(parts["mouth-open"], (0, true))
        .Show(parts["brows"], (0, false)).Show(parts["mouth-worried"], (0, false)));

    /// <summary>Its six clips, each on its switch: the arm that reaches, the cups it holds, the hops of its cheer.</summary>
    public static Animator Clips(Node capy, Kitchen_007_Capy behaviour)
    {
        var (body, head, arm) = (capy["capy-body"], capy["capy-head"], capy["capy-arm"]);
        var (first, second) = (capy["capy-treat"], capy["capy-treat-2"]);
        var ani = capy.Add(new Animator())
            .With("Wait", new Clip(3.2f, loops: true)
                .ScaleY(body, (0, 1), (1.6f, 1.03f), (3.2f, 1))
                .OffsetY(head, (0, 0), (1.6f, 0.04f), (3.2f, 0))
                .Turn(arm, (0, 0), (1.6f, 4), (3.2f, 0)))
            .With("TakeFirst", Reach(new Clip(1.2f), first).Event(1.2f, behaviour._End_Run_Right_Hand_1_1))
            .With("Enjoy", new Clip(1.6f, loops: true)
                .Show(first, (0, true))
                .Turn(head, (0, 0), (0.4f, -6), (0.8f, 0), (1.2f, -6), (1.6f, 0))
                .OffsetY(first, (0, 0), (0.8f, 0.06f), (1.6f, 0))
                .Turn(arm, (0, 20), (0.8f, 26), (1.6f, 20)))
            .With("TakeSecond", Reach(new Clip(1.2f), second).Show(first, (0, true)).Event(1.2f, behaviour._End_Run_Right_Hand_2_2))
            .With("Victory", HoldOut(new Clip(1.4f), 0.5f)
                .Show(first, (0, true), (0.5f, false)).Show(second, (0, true))
                .Scale(capy, (0, 1), (0.5f, CheerSize)).OffsetX(capy, (0, 0), (0.5f, CheerStep))
                .Turn(arm, (0, 20), (0.35f, HoldUp + HoldLift), (0.7f, HoldUp), (1.05f, HoldUp + HoldLift), (1.4f, HoldUp))
                .Turn(head, (0, 0), (0.35f, 8), (0.7f, -8), (1.05f, 8), (1.4f, 0))
                .ScaleY(body, (0, 1), (0.35f, 1.06f), (0.7f, 1), (1.05f, 1.06f), (1.4f, 1))
                .Event(1.4f, behaviour._End_Run_Victory))
            .With("Cheer", HoldOut(new Clip(1.2f, loops: true), 0)
                .Show(first, (0, false)).Show(second, (0, true))
                .Scale(capy, (0, CheerSize)).OffsetX(capy, (0, CheerStep))
                .Turn(arm, (0, HoldUp), (0.6f, HoldUp + HoldLift), (1.2f, HoldUp))
                .Turn(head, (0, 0), (0.6f, -5), (1.2f, 0)));
        string[] states = ["Wait", "TakeFirst", "Enjoy", "TakeSecond", "Victory", "Cheer"];
        for (int i = 0; i < states.Length; i++)
            ani.When(Switches[i], true, states[i]);
        return ani;

        // The first cup is eaten up; the second is held up beside its head on the raised paw, large, to show off what was made.
        Clip HoldOut(Clip clip, float over) => clip
            .OffsetX(second, (0, over > 0 ? 0 : HeldOut.X), (over, HeldOut.X))
            .OffsetY(second, (0, over > 0 ? 0 : HeldOut.Y), (over, HeldOut.Y))
            .Scale(second, (0, over > 0 ? 1 : HeldOutSize), (over, HeldOutSize));

        // The arm swings out over the cup and back; the cup it has taken shows in its arm as it comes back.
        Clip Reach(Clip clip, Node taken) => clip
            .Turn(arm, (0, 0), (0.4f, 75), (0.7f, 75), (1.2f, 20))
            .Turn(head, (0, 0), (0.4f, -8), (1.2f, 0))
            .Show(taken, (0, false), (0.7f, true));
    }
}
