namespace Shipshape.Game.Levels;

/// <summary>
/// A pedicure on one foot: the toes soaked and scrubbed, a pimple squeezed and dabbed, the nails clipped, ground,
/// dusted, buffed and glossed, the toes shaved, and at last a coat of colour. The foot's owner leans in at the top right,
/// beaming at every right move and fretting at every wrong one; the finished foot sparkles and a lid closes over the tray.
/// </summary>
public sealed class Beauty_003 : BeautyLevel
{
    /// <summary>The victory photo is framed up on the painted toes and their owner, at the top of the screen.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 270);

    /// <summary>How long she keeps her grin or her fret.</summary>
    private const float ReactTime = 1.2f;

    /// <summary>Her face at rest, beaming, and fretting with a drop of sweat.</summary>
    public Node calm = null!, happy = null!, worried = null!;

    /// <summary>How far to the right the tray's lid waits, and how long it takes to close.</summary>
    private const float LidAway = 11;

    private const float LidTime = 0.8f;

    /// <summary>The gloss of the clean foot, shown once it is done, and the lid that closes over the tray.</summary>
    public Node glow = null!, lid = null!;

    public override ToolFamily Family => BeautyTools.Beauty003;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    /// <summary>Her foot done, it shines, the stars run over it and she beams from then on.</summary>
    public void OnVictory()
    {
        glow.SetActive(true);
        CloseTray();
        starEffect.Play();
        CancelCalls(nameof(StopReacting));
        Look(happy);
    }

    /// <summary>The lid slides in from the right over the tools, which are all back in their places.</summary>
    private void CloseTray()
    {
        var rest = lid.Transform.LocalPoint;
        lid.Transform.LocalPoint = rest + new Vector2(LidAway, 0);
        lid.SetActive(true);
        lid.Transform.MoveLocalTo(rest, LidTime).WithEase(Ease.OutBack);
    }

    protected override void OnReact(bool positive)
    {
        CancelCalls(nameof(StopReacting));
        Look(positive ? happy : worried);
        CallAfter(ReactTime, StopReacting);
    }

    /// <summary>Once her foot is done, she keeps beaming.</summary>
    private void StopReacting() => Look(GameManager.Instance.GameResult == GameResult.Victory ? happy : calm);

    private void Look(Node face)
    {
        foreach (var each in (Node[])[calm, happy, worried])
            each.SetActive(each == face);
    }
}

/// <summary>
/// A thing of the pedicure tray held just above the finger. Let go, it goes home unless it says where it is put:
/// such a tool decides its own placing.
/// </summary>
public abstract class Beauty003_DragObject : BeautyWorkingTool;

/// <summary>A pedicure tool that works its layers while it is held.</summary>
public abstract class Beauty003_BaseScratchTool : BeautyBrush
{
    /// <summary>
    /// Checks each layer under the tool as it goes, so that a nail or a toe can be done in mid-stroke; the tool itself
    /// still counts only when it is put down.
    /// </summary>
    protected void CheckLayersWhileRubbing()
    {
        foreach (var layer in work.layers)
            if (layer.IsScratched && !layer.IsActionCompleted())
                layer.CheckClean();
    }

    /// <summary>
    /// Checks the first layer under the tool that is still to be done, if there is one, and says which it leaves still
    /// to do: none when it has just been finished.
    /// </summary>
    protected bool CheckLayerBeingWorked(out BeautyLayer? stillToDo)
    {
        stillToDo = null;
        if (work.layers.Find(static layer => layer.IsScratched && !layer.IsActionCompleted()) is not { } worked)
            return false;
        worked.CheckClean();
        if (!worked.IsActionCompleted())
            stillToDo = worked;
        return true;
    }
}

/// <summary>A layer of the foot: grime to scrub off, a rough edge to grind, or a coat to paint on.</summary>
public class Beauty003_BaseScratchAction : BeautyLayer
{
    /// <summary>How long a finished coat takes to sink in.</summary>
    protected const float SinkTime = 1;

    protected virtual Vector2 BrushScale => Vector2.One;

    protected override void OnCreate()
    {
        base.OnCreate();
        scratchCard.BrushScale = BrushScale;
    }
}
