namespace Shipshape.Game.Levels;

/// <summary>
/// The kitchen scissors, which do three jobs in turn: the claws off the crab on the plate, the shells off the claws on
/// the board, and the body in two with its leg stubs. Whatever the job, each move of the scissors tells the things of
/// that job where the blades are, and each thing decides whether it is cut.
/// </summary>
public sealed class Kitchen_001_Scissors : Kitchen_001_Base_Utensils_DragObject
{
    private const float TurnTime = 0.2f;
    private const float HeldTilt = 20;
    private const float BoardDelay = 0.2f;
    private const float ShellsDelay = 0.3f;

    public static Signal<Kitchen_001_Scissors> On_Drag_Action_1 = new();
    public static Signal<Kitchen_001_Scissors> On_Drag_Action_2 = new();
    public static Signal<Kitchen_001_Scissors> On_Drag_Action_3 = new();

    public Animator ani = null!;

    /// <summary>The job under way: 0 the claws, 1 the shells, 2 the body; -1 between jobs.</summary>
    public int indexAction;

    public List<Kitchen_001_Item_Crab_Claw_Cutting_Board> item_Crab_Claw_Cutting_Boards = [];
    public List<Kitchen_001_Item_Crab_Claw_Plate> item_Crab_Claw_Plate = [];
    public Kitchen_001_Crab_Red_Cutting_Board crab_Red_Cutting_Board = null!;

    /// <summary>Where the blades meet, which is what cuts.</summary>
    public Node pos_Scissors = null!;

    /// <summary>Every shell is off the claws: the pick may go in.</summary>
    public bool isAction_2;

    public bool IsAction_2 => isAction_2;

    public void SetIndexAction(int i) => indexAction = i;

    public void StartRunCut() => ani.SetBool("RunCut", true);

    public void _EndRunCut() => ani.SetBool("RunCut", false);

    public void SetRotate(float angle) => Transform.RotateLocalTo(angle, TurnTime);

    /// <summary>The claw just cut shows on the board, in the piece of its name.</summary>
    public void ShowItem_Crab_Claw_Cutting_Boards(Node claw)
    {
        foreach (var piece in item_Crab_Claw_Cutting_Boards)
            if (piece.Name == claw.Name)
                piece.SetScale();
    }

    /// <summary>Wherever they are taken, they are held slanted with the point where the blades meet under the finger.</summary>
    protected override HoldStyle Style => base.Style with
    {
        Upright = false,
        FromFinger = WorkingEnd.Grip(Transform, pos_Scissors, HeldTilt, Vector3.One * (base.Style.HeldScale ?? 1)),
    };

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        if (IsHeld)
            SetRotate(HeldTilt);
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (IsHeld)
            RaiseJob();
    }

    /// <summary>Tells the things of the job under way where the blades are now.</summary>
    private void RaiseJob()
    {
        var job = indexAction switch
        {
            0 => On_Drag_Action_1,
            1 => On_Drag_Action_2,
            2 => On_Drag_Action_3,
            _ => null,
        };
        job?.Raise(this);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        RaiseJob();
        base.OnPointerUp(e);
        SetRotate(0);
        switch (indexAction)
        {
            case 0 when item_Crab_Claw_Plate.TrueForAll(static claw => claw.IsHidden):
                indexAction = -1;
                Crab.ShowEmoji(true);
                CallAfter(BoardDelay, OpenBoard, realTime: true);
                break;
            case 1:
                CallAfter(ShellsDelay, CheckShells, realTime: true);
                break;
            case 2 when crab_Red_Cutting_Board.IsAction() && ActionCount == 0:
                indexAction = -1;
                ActionCompleted();
                Crab.ShowEmoji(true);
                break;
        }
    }

    /// <summary>
    /// Whether the blades are over a piece that they snip, anywhere over its drawing or near its middle: a stroke along
    /// a leg cuts it as well as one across it, and so does a pair let go on it.
    /// </summary>
    public static bool AreOver(Kitchen_001_Scissors scissors, SpriteRenderer piece, float reach)
    {
        var blades = scissors.pos_Scissors.Point;
        return piece.Node.Point.DistanceTo(blades) < reach || piece.Bounds.Contains(blades);
    }

    private void OpenBoard() => Crab.MoveCutting_BoardAndPlate(() => indexAction = 1);

    private void CheckShells()
    {
        if (indexAction != 1 || !item_Crab_Claw_Cutting_Boards.TrueForAll(static piece => piece.IsAction()))
            return;
        indexAction = -1;
        isAction_2 = true;
        Crab.ShowEmoji(true);
    }
}

/// <summary>Something that the scissors cut in one of their jobs: each move of the blades in that job asks it whether it is cut.</summary>
public abstract class Kitchen_001_ScissorsTarget : BaseBehaviour
{
    /// <summary>The job whose moves it listens to.</summary>
    protected abstract Signal<Kitchen_001_Scissors> Job { get; }

    public abstract bool IsConditionScissors(Kitchen_001_Scissors scissors);

    public abstract void HiddenObj(Kitchen_001_Scissors scissors);

    protected override void OnEnable() => Listen(Job, OnDragItem);

    private void OnDragItem(Kitchen_001_Scissors scissors)
    {
        if (!IsConditionScissors(scissors))
            return;
        HiddenObj(scissors);
        Sfx.Play(SoundType.Beauty001_NailCutting);
    }
}

/// <summary>A claw of the crab on the plate, cut off at its joint: it slides away, fades, and its piece grows on the board.</summary>
public sealed class Kitchen_001_Item_Crab_Claw_Plate : Kitchen_001_ScissorsTarget
{
    /// <summary>How near its joint the blades must pass.</summary>
    private const float Reach = 0.5f;

    private const float SlideAway = 0.5f;
    private const float FadeTime = 0.5f;

    public Kitchen_001 kitchen_001 = null!;
    public SpriteRenderer spriteRenderer = null!;
    public bool isHidden;

    public bool IsHidden => isHidden;

    protected override Signal<Kitchen_001_Scissors> Job => Kitchen_001_Scissors.On_Drag_Action_1;

    public override bool IsConditionScissors(Kitchen_001_Scissors scissors) =>
        Node.IsActive && !isHidden && Transform.Point.DistanceTo(scissors.pos_Scissors.Point) < Reach;

    public override void HiddenObj(Kitchen_001_Scissors scissors)
    {
        isHidden = true;
        scissors.StartRunCut();
        scissors.ShowItem_Crab_Claw_Cutting_Boards(Node);
        float away = Name.StartsWith("Crab_Claw_L", StringComparison.Ordinal) ? -SlideAway : SlideAway;
        Transform.MoveLocalXTo(Transform.LocalPoint.X + away, FadeTime);
        Node.FadeTo(0, FadeTime).OnComplete(() => Node.SetActive(false));
    }
}

/// <summary>
/// A claw's piece on the board. It grows into view when its claw is cut; then its shells are snipped off one by one,
/// and, unless it is a leg whose meat lies bare, the pick draws its meat out.
/// </summary>
public sealed class Kitchen_001_Item_Crab_Claw_Cutting_Board : Kitchen_001_ScissorsTarget
{
    private const float Reach = 0.5f;
    private const float SlideAway = 0.5f;
    private const float FadeTime = 0.5f;
    private const float GrowTime = 0.5f;

    public Kitchen_001 kitchen_001 = null!;
    public Node crab_Meat = null!;
    public List<SpriteRenderer> crab_Shell = [];

    /// <summary>Where the pick goes in; a leg has none, its meat being bare once the shells are off.</summary>
    public Node? pos_Utensils_3;

    public SpriteRenderer? selectedCrab_Shell;

    /// <summary>The pick has been in it, or it needs none.</summary>
    public bool isOnMet;

    public Node? Pos_Utensils_3 => pos_Utensils_3;

    public bool IsOnMet => isOnMet;

    public void SetIsOnMet(bool on) => isOnMet = on;

    /// <summary>Makes the pick, or with none the piece itself, carry the meat.</summary>
    public void SetParentCrab_Meat(Node? carrier = null) => crab_Meat.SetParent(carrier ?? Node);

    public void SetScale() => Transform.ScaleTo(1, GrowTime);

    /// <summary>Whether a point is over the claw as it is drawn now: its flesh and what is left of its shell.</summary>
    public bool IsUnder(Vector2 point)
    {
        foreach (var renderer in Node.AllBelow<Renderer>())
            if (renderer.IsLive && renderer.Alpha > 0 && renderer.Bounds.Contains(point))
                return true;
        return false;
    }

    /// <summary>Every shell is off and faded away.</summary>
    public bool IsAction() => crab_Shell.TrueForAll(static shell => shell.Alpha == 0);

    protected override Signal<Kitchen_001_Scissors> Job => Kitchen_001_Scissors.On_Drag_Action_2;

    /// <summary>The first shell still whole under the blades, once the piece is fully in view.</summary>
    public override bool IsConditionScissors(Kitchen_001_Scissors scissors)
    {
        if (Transform.LocalScale.X < 1)
            return false;
        selectedCrab_Shell = crab_Shell.Find(shell => shell.Alpha == 1 && Kitchen_001_Scissors.AreOver(scissors, shell, Reach));
        return selectedCrab_Shell is not null;
    }

    public override void HiddenObj(Kitchen_001_Scissors scissors)
    {
        var shell = selectedCrab_Shell!;
        scissors.StartRunCut();
        float away = shell.Node.Point.Y < Transform.Point.Y ? -SlideAway : SlideAway;
        shell.Transform.MoveLocalYTo(shell.Transform.LocalPoint.Y + away, FadeTime);
        kitchen_001.HiddenSpriteRenderer(shell, FadeTime, staysActive: true);
    }

    protected override void OnFirstFrame()
    {
        Transform.LocalScale = Vector3.Zero;
        isOnMet = pos_Utensils_3 is null;
    }
}

/// <summary>
/// The crab's body on the board, under its top shell: the mallet cracks the shell and the lifter takes it off, and
/// later the scissors cut the body in two and snip off its leg stubs. Its halves part and go once their meat is out.
/// </summary>
public sealed class Kitchen_001_Crab_Red_Cutting_Board : BaseBehaviour
{
    private const float Reach = 0.5f;
    private const float Part = 1;
    private const float PartMore = 2;
    private const float SlideAway = 0.5f;
    private const float FadeTime = 0.5f;
    private const float Pulse = 1.2f;
    private const float PulseTime = 0.2f;
    private const float LiftHeight = 2.5f;

    /// <summary>How the leg stubs left on the halves swell and settle, over and over, so that they read as still to cut.</summary>
    private const float StubSwell = 1.3f;
    private const float StubBeat = 0.45f;

    public Kitchen_001 kitchen_001 = null!;

    /// <summary>Where the first cut goes: down the middle.</summary>
    public Node action_Scissors = null!;

    /// <summary>The two halves of the body, left and right.</summary>
    public List<Node> action_Scissors_1 = [];

    /// <summary>The leg stubs, snipped off once the halves are apart.</summary>
    public List<SpriteRenderer> action_Scissors_2 = [];

    /// <summary>The top shell, which the mallet cracks and the lifter takes away.</summary>
    public Node action_Utensils_1_5 = null!;
    public SpriteRenderer item_Action_Utensils_1_5 = null!;

    /// <summary>The mark down the middle that shows where the first cut goes.</summary>
    public Node? cutLine;

    public bool isCutCrab1, isCutCrab2;

    private readonly Dictionary<SpriteRenderer, Tween> waitingStubs = [];

    public Node Action_Utensils_1_5 => action_Utensils_1_5;

    public SpriteRenderer Action_Utensils_1_5_Sr => action_Utensils_1_5.Renderer;

    public Node Item_Action_Utensils_1_5_Gb => item_Action_Utensils_1_5.Node;

    /// <summary>Cut in two, and every leg stub off.</summary>
    public bool IsAction() => action_Scissors_2.TrueForAll(static strip => !strip.Node.IsActiveSelf) && isCutCrab1 && isCutCrab2;

    /// <summary>The shell jumps under a blow of the mallet.</summary>
    public void ScaleAction_Utensils_1_5() =>
        action_Utensils_1_5.Transform.ScaleTo(Pulse, PulseTime).WithLoops(2, yoyo: true);

    /// <summary>The lifter raises the cracked shell and carries it off to the side, where it fades.</summary>
    public void MoveAction_Utensils_1_5()
    {
        var shell = action_Utensils_1_5.Transform;
        shell.MoveLocalYTo(shell.LocalPoint.Y + LiftHeight, FadeTime).OnComplete(() =>
        {
            shell.MoveLocalXTo(shell.LocalPoint.X + LiftHeight, FadeTime);
            kitchen_001.HiddenSpriteRenderer(item_Action_Utensils_1_5, FadeTime, () => action_Utensils_1_5.SetActive(false), staysActive: true);
        });
    }

    /// <summary>The emptied halves part further and fade away.</summary>
    public void HiddenSpriteRendererAction_Scissors_1()
    {
        action_Scissors_1[0].Transform.MoveLocalXTo(action_Scissors_1[0].Transform.LocalPoint.X - PartMore, FadeTime);
        action_Scissors_1[1].Transform.MoveLocalXTo(action_Scissors_1[1].Transform.LocalPoint.X + PartMore, FadeTime);
        foreach (var half in action_Scissors_1)
            half.FadeTo(0, FadeTime).OnComplete(() => half.SetActive(false));
    }

    public bool IsConditionScissors1(Kitchen_001_Scissors scissors) =>
        !isCutCrab1 && action_Scissors.Point.DistanceTo(scissors.pos_Scissors.Point) < Reach;

    /// <summary>The first leg stub still on, under the blades, once the halves are apart.</summary>
    public SpriteRenderer? IsConditionScissors2(Kitchen_001_Scissors scissors) => isCutCrab2
        ? action_Scissors_2.Find(strip => strip.Node.IsActiveSelf && strip.Alpha == 1 && Kitchen_001_Scissors.AreOver(scissors, strip, Reach))
        : null;

    protected override void OnEnable() => Listen(Kitchen_001_Scissors.On_Drag_Action_3, OnDragItem);

    private void OnDragItem(Kitchen_001_Scissors scissors)
    {
        if (IsConditionScissors1(scissors))
        {
            Snip(scissors);
            isCutCrab1 = true;
            cutLine?.SetActive(false);
            action_Scissors_1[0].Transform.MoveLocalXTo(action_Scissors_1[0].Transform.LocalPoint.X - Part, FadeTime);
            action_Scissors_1[1].Transform.MoveLocalXTo(action_Scissors_1[1].Transform.LocalPoint.X + Part, FadeTime)
                .OnComplete(() =>
                {
                    isCutCrab2 = true;
                    BeckonStubs();
                });
        }
        if (IsConditionScissors2(scissors) is not { } strip)
            return;
        Snip(scissors);
        if (waitingStubs.Remove(strip, out var beat))
            beat.Kill();
        strip.Transform.LocalScale = Vector3.One;
        float away = strip.Node.Point.X < action_Scissors.Point.X ? -SlideAway : SlideAway;
        strip.Transform.MoveLocalXTo(strip.Transform.LocalPoint.X + away, FadeTime);
        kitchen_001.HiddenSpriteRenderer(strip, FadeTime);
    }

    /// <summary>With the halves apart, every stub still on swells and settles until it is cut.</summary>
    private void BeckonStubs()
    {
        foreach (var strip in action_Scissors_2)
            if (strip.Node.IsActiveSelf && !waitingStubs.ContainsKey(strip))
                waitingStubs[strip] = strip.Transform.ScaleTo(StubSwell, StubBeat).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, yoyo: true);
    }

    private static void Snip(Kitchen_001_Scissors scissors)
    {
        if (!Sfx.IsPlaying(SoundType.Beauty001_NailCutting))
            Sfx.Play(SoundType.Beauty001_NailCutting);
        scissors.StartRunCut();
    }
}
