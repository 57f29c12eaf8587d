namespace Shipshape.Game.Levels;

/// <summary>
/// A spa thing that is taken where it is let go over its area and always flies back to the tray afterwards: the wax
/// spoon, the acne cream, the gel. The area glows while a release would take it.
/// </summary>
public abstract class Beauty004_AreaDrop : Beauty004_DragObject
{
    /// <summary>The area that takes it now.</summary>
    protected abstract Collider? Area { get; }

    protected override bool IsCondition() => Area is { Enabled: true } area && area.Contains(Transform.Point);

    protected override Vector2 DropPlace => Area?.Node.Point ?? default;

    protected override float CueRadius => 0.6f;

    /// <summary>Judged where it was let go; home it goes either way.</summary>
    protected override void DoActionIfConditionMet()
    {
        DoActionIfConditionNotMet();
        Taken();
    }

    /// <summary>What a release over its area does.</summary>
    protected abstract void Taken();
}

/// <summary>The wax spoon: dipped into the warm pot, then let go over her arm, where it leaves its wax.</summary>
public sealed class Beauty004_Spoon : Beauty004_AreaDrop
{
    private const float SpreadTime = 0.3f;

    /// <summary>The wax on the spoon.</summary>
    public required Node waxLayer;

    public required Collider waxMugCol2D, waxCreamCol2D;

    /// <summary>The wax spread over her arm.</summary>
    public required Node waxCreamSprite;

    /// <summary>The spoon holds wax.</summary>
    public bool isTriggerMug;

    protected override Collider Area => isTriggerMug ? waxCreamCol2D : waxMugCol2D;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        waxLayer.SetActive(false);
    }

    protected override void Taken()
    {
        if (!isTriggerMug)
        {
            isTriggerMug = true;
            waxLayer.SetActive(true);
            Sfx.Play(SoundType.Pick);
            return;
        }
        waxCreamSprite.FadeTo(1, SpreadTime);
        waxLayer.SetActive(false);
        ActionCompleted();
    }
}

/// <summary>
/// A tube dabbed onto an area of hers once the step before it is done: the acne cream on her cheek, the gel on her
/// arm. What it leaves is then rubbed in with the finger.
/// </summary>
public abstract class Beauty004_TubeDrop : Beauty004_AreaDrop
{
    public required Collider areaCol2D;

    public required Beauty004_FingerLayer layer;

    protected override Collider Area => areaCol2D;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        areaCol2D.Enabled = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnActionComplete, OnAnActionComplete);
    }

    /// <summary>Its area opens as soon as its turn comes.</summary>
    private void OnAnActionComplete()
    {
        if (CanAction() && !areaCol2D.Enabled)
            areaCol2D.Enabled = true;
    }

    protected override void Taken()
    {
        layer.OnShow();
        ActionCompleted();
    }
}

/// <summary>The acne cream, dabbed onto her spots.</summary>
public sealed class Beauty004_AcneCream : Beauty004_TubeDrop;

/// <summary>The cooling gel, dabbed onto her arm.</summary>
public sealed class Beauty004_Gel : Beauty004_TubeDrop;

/// <summary>
/// A dab on her skin that the finger itself rubs in: it takes the finger only in its turn, hums while it is rubbed,
/// and is judged when the finger lifts. Once in, it can be pressed no more and she beams.
/// </summary>
public abstract class Beauty004_FingerLayer : Beauty004_BaseScratchAction, IPressHandler, IDragHandler
{
    public string[] after = [];

    public Collider col2D = null!;

    public bool isPlayingSound;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        col2D = Node.Require<Collider>();
    }

    protected override void LoadCondition() => Conditions = after.Length == 0 ? [] : [After(after)];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        col2D.Enabled = false;
    }

    /// <summary>The tube has left it on her skin: it shows, and the finger may rub it.</summary>
    public void OnShow()
    {
        Node.Opacity = 1;
        col2D.Enabled = true;
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!IsActionCompleted())
            CheckInputEnabled(CanAction());
    }

    public void OnDrag(PointerEvent e)
    {
        if (IsScratched && CanAction())
        {
            if (isPlayingSound)
                return;
            isPlayingSound = true;
            Sfx.LoopUnlessPlaying(SoundType.Beauty001_Lipstick);
        }
        else
        {
            StopSound();
        }
    }

    public void OnPointerUp(PointerEvent e)
    {
        CheckInputEnabled(false);
        CheckClean();
        StopSound();
    }

    protected override bool ShowEmojiActionCompleted() => true;

    public override void ShowEmoji(bool b) => ((BeautyLevel)baseLevel).ShowEmoji(b);

    protected override void AfterClean()
    {
        col2D.Enabled = false;
        base.AfterClean();
    }

    private void StopSound()
    {
        isPlayingSound = false;
        Sfx.Stop(SoundType.Beauty001_Lipstick);
    }
}

/// <summary>The acne cream on her cheek, rubbed in to a thin cool film.</summary>
public sealed class Beauty004_MedicineScratch : Beauty004_FingerLayer;

/// <summary>The gel on her arm, rubbed in until the redness of the waxing has gone.</summary>
public sealed class Beauty004_GelScratch : Beauty004_FingerLayer;
