namespace Shipshape.Game.Levels;

/// <summary>One of her eyes: shut, or open in its current look, which gets lovelier with each tape and lens.</summary>
public sealed class Beauty000_Eye : BaseBehaviour
{
    public required Node close;

    /// <summary>The looks of the open eye, from plain to made up.</summary>
    public required List<Node> open;

    public int openId;

    public void OnOpenEye()
    {
        close.SetActive(false);
        for (int i = 0; i < open.Count; i++)
            open[i].SetActive(i == openId);
    }

    public void OnCloseEye()
    {
        close.SetActive(true);
        open.ForEach(static look => look.SetActive(false));
    }

    public void NextState()
    {
        if (openId < open.Count - 1)
            openId++;
        OnOpenEye();
    }

    protected override void LoadComponents() => OnOpenEye();
}

/// <summary>The box of eyelid tapes: a tap in its turn slides its lid aside and the two tapes can be taken.</summary>
public sealed class Beauty000_EyelashBox : BaseAction, IPressHandler
{
    private const float OpenTime = 0.4f;

    /// <summary>The lid, drawn where it slides to.</summary>
    public required Node eyelashOpen;

    public Collider col2D = null!;
    public Vector2 openPosition;

    public string[] after = [];

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (!CanAction() || IsActionCompleted())
        {
            ((BeautyLevel)baseLevel).ShowEmoji(false);
            return;
        }
        col2D.Enabled = false;
        Sfx.Play(SoundType.Pick);
        eyelashOpen.Transform.MoveTo(openPosition, OpenTime);
        ActionCompleted();
    }

    protected override void LoadComponents() => col2D = Node.Touchable();

    protected override void LoadCondition() => Conditions = after.Length == 0 ? [] : [After(after)];

    protected override void OnCreate()
    {
        openPosition = eyelashOpen.Point;
        eyelashOpen.Transform.LocalPoint = default;
    }
}

/// <summary>
/// An eyelid tape, in its box until the box is open. Lifted, she shuts her eyes for it; put on, her eye opens with a
/// fresh fold.
/// </summary>
public abstract class Beauty000_Eyelid : Beauty000_DragObject
{
    public required Beauty000_Eye eyeLeft, eyeRight;

    /// <summary>The eye it goes on.</summary>
    protected abstract bool IsLeft { get; }

    public override void ActionCompleted()
    {
        (IsLeft ? eyeRight : eyeLeft).OnOpenEye();
        (IsLeft ? eyeLeft : eyeRight).NextState();
        base.ActionCompleted();
        Node.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnActionComplete, () => col2D.Enabled = CanAction());
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsHeld)
            CloseEyes();
    }

    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        eyeLeft.OnOpenEye();
        eyeRight.OnOpenEye();
    }

    private void CloseEyes()
    {
        eyeLeft.OnCloseEye();
        eyeRight.OnCloseEye();
    }
}

public sealed class Beauty000EyelidLeft : Beauty000_Eyelid
{
    protected override bool IsLeft => true;
}

public sealed class Beauty000EyelidRight : Beauty000_Eyelid
{
    protected override bool IsLeft => false;
}

/// <summary>A coloured lens, which fits either pupil; the eye it goes into shows its new colour.</summary>
public abstract class Beauty000_Len : Beauty000_SlotDrop
{
    public required Beauty000_Eye eyeLeft, eyeRight;

    protected override float PlacedScale => 0.8f;

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        Node.SetActive(false);
        (target.X < 0 ? eyeLeft : eyeRight).NextState();
    }
}

public sealed class Beauty000_LenLeft : Beauty000_Len;

public sealed class Beauty000_LenRight : Beauty000_Len;

/// <summary>A false eyelash, which stays on her eye.</summary>
public sealed class Beauty000_Eyelash : Beauty000_DragObject;
