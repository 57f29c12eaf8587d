namespace Shipshape.Game.Levels;

/// <summary>
/// A clip in her hair, to be put in its hollow on the tray. It rides a little above the finger, is taken anywhere near
/// its hollow, and goes back into her hair when dropped elsewhere.
/// </summary>
public class HairClip_026 : DragObject
{
    /// <summary>How near its hollow it is taken.</summary>
    private const float Reach = 2;

    /// <summary>Where it rides from the finger, so that it can be seen.</summary>
    public Vector3 offset;

    /// <summary>The clips that must be out of her hair before this one: the scrunchie waits for all three.</summary>
    public string[] comesAfter = [];

    public override void ActionCompleted()
    {
        SetOrderInLayer(sortingOrder);
        base.ActionCompleted();
    }

    protected override HoldStyle Style => base.Style with { FromFinger = offset.XY(), Reach = Reach, GoesHome = true };

    protected override void LoadCondition()
    {
        if (comesAfter.Length > 0)
            Conditions = [After(comesAfter)];
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        Sfx.Play(SoundType.Place_001);
        base.OnPointerUp(e);
    }

    // It clicks into its hollow with a second knock, and stays there.
    protected override void DoActionIfConditionMet()
    {
        base.DoActionIfConditionMet();
        col2D.Enabled = false;
        Sfx.Play(SoundType.Place_001);
    }
}

/// <summary>The scrunchie round her ponytail: stretched on the hair, round in the hand, and lying in its hollow at the end.</summary>
public sealed class HairTie_026 : HairClip_026
{
    public required Node onHair, pick, complete;

    /// <summary>Shows one of its three looks.</summary>
    public void SetSprite(Node look)
    {
        foreach (var each in (Node[])[onHair, pick, complete])
            each.SetActive(each == look);
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        GameAction.OnCompleteHairTie_026.Raise();
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        bool wasHeld = IsHeld;
        base.OnPointerDown(e);
        if (!wasHeld && IsHeld)
            SetSprite(pick);
    }

    protected override void DoActionIfConditionMet()
    {
        SetSprite(complete);
        base.DoActionIfConditionMet();
    }

    protected override void DoActionIfConditionNotMet()
    {
        SetSprite(onHair);
        base.DoActionIfConditionNotMet();
    }
}

/// <summary>The tray on her lap. Once every clip and the scrunchie lie in it, it slides away with them, and the washing can begin.</summary>
public sealed class Tray_026 : BaseBehaviour
{
    private const float AwayY = -12, AwayTime = 0.75f;

    public List<HairClip_026?> hairClipList = [];
    public required Level026_HeadWashing level;

    private bool isComplete;

    public bool IsComplete => isComplete;

    protected override void OnEnable() => Listen(GameAction.OnActionComplete, OnActionComplete);

    private void OnActionComplete()
    {
        if (isComplete || !hairClipList.TrueForAll(static clip => clip == null || clip.IsActionCompleted()))
            return;
        Sfx.Play(SoundType.Clean_000);
        isComplete = true;
        level.ShowEmoji(true);
        Transform.MoveYTo(AwayY, AwayTime).WithEase(Ease.InBack);
    }
}
