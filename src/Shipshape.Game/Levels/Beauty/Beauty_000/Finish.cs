namespace Shipshape.Game.Levels;

/// <summary>
/// The hair net, which tucks her untidy hair away for the wig. It goes on wherever it is let go over her head as drawn,
/// her hair or her face, with the finger or with the net itself, and then settles onto the crown.
/// </summary>
public sealed class Beauty000_Net : Beauty000_DragObject
{
    public required Node oldHair;

    /// <summary>Her hair as it looks tucked in the net.</summary>
    public required Node netted;

    /// <summary>Her head as it is drawn: the parts that take the net.</summary>
    public required Node[] head;

    protected override bool IsCondition() => DropZone.CoversAny(Transform.Point, head) || DropZone.CoversAny(hold.FingerPoint, head);

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        oldHair.SetActive(false);
        netted.SetActive(true);
        Node.SetActive(false);
    }
}

/// <summary>The nose lifter, which gives her a neat little nose.</summary>
public sealed class Beauty000_NoseLifter : Beauty000_DragObject
{
    public required Node nose1, nose2;

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        nose1.SetActive(false);
        nose2.SetActive(true);
        Node.SetActive(false);
    }
}

/// <summary>An earring, which hangs from either ear and stays there.</summary>
public sealed class Beauty000_Earring : Beauty000_SlotDrop;

/// <summary>
/// The wig, the last touch: held, it shows its long hair; put on, the leaves fall, the screen flashes white, and she
/// is seen in a new outfit in a new room, the tools cleared away. A moment later the level is won.
/// </summary>
public sealed class Beauty000_Wig : Beauty000_DragObject
{
    private const float VictoryDelay = 5;

    /// <summary>The wig as held and worn, and the hair that falls behind her once it is on.</summary>
    public required Node hairPick, hairBack;

    /// <summary>The wig folded on its stand.</summary>
    public required Node folded;

    public required Node tray, trayAway;

    /// <summary>Her head as it is drawn, netted: the parts that take the wig.</summary>
    public required Node[] head;

    /// <summary>The shelves beside her, cleared away with the tray.</summary>
    public List<Node> shelves = [];
    public required Beauty000_Looks body, bg;

    private Beauty_000 Salon => (Beauty_000)baseLevel;

    /// <summary>It goes on wherever it is let go over her head as drawn, with the finger or with the wig itself.</summary>
    protected override bool IsCondition() => DropZone.CoversAny(Transform.Point, head) || DropZone.CoversAny(hold.FingerPoint, head);

    /// <summary>Not counted yet: the new look comes first.</summary>
    public override void ActionCompleted()
    {
        hairBack.SetActive(true);
        col2D.Enabled = false;
        canDrag = false;
        SetOrderInLayer(sortingOrder);
        Salon.ShowLeafFalling();
        UIManager.Instance.DoWhiteFlash(OnMovetray);
    }

    public void OnMovetray()
    {
        tray.Transform.Point = trayAway.Point;
        shelves.ForEach(static shelf => shelf.SetActive(false));
        body.Show(2);
        bg.Show(1);
        CallAfter(VictoryDelay, OnVictory);
    }

    public void OnVictory() => base.ActionCompleted();

    protected override void OnCreate()
    {
        base.OnCreate();
        hairBack.SetActive(false);
        hairPick.SetActive(false);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsHeld)
            Wear(true);
    }

    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        Wear(false);
    }

    private void Wear(bool on)
    {
        folded.SetActive(!on);
        hairPick.SetActive(on);
    }
}
