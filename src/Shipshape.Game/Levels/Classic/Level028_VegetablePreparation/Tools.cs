namespace Shipshape.Game.Levels;

/// <summary>The kitchen knife: blunt until drawn through the sharpener, then it cuts the peeled vegetable on the board.</summary>
public sealed class Knife_028 : DragObject
{
    private const int HeldOrder = 200;
    private const float HomeSeconds = 0.2f;
    private const float ToSharpenerSeconds = 0.2f;
    private const float StrokeSeconds = 0.5f;
    private const float StrokeDepth = 1;
    private const int Slices = 5;
    private const float SliceBelowCentre = 0.4f;
    private const float SliceSeconds = 0.3f;
    private const float PressSeconds = 0.15f;
    private const float PressScale = 1.1f;
    private const float SharpenerNudge = 0.15f;
    private const float NudgeSeconds = 0.4f;

    public required Node startState;
    public required Node sharpenState;
    public required Collider sharpenCol2D;
    public required CutBoard_028 cutBoard;
    public required Collider groupCol2D;

    /// <summary>Twinkles over the sharpener while the knife is held blunt: the way to a blade that cuts.</summary>
    public Particles? sharpenerTwinkle;

    private bool isSharpened;

    public bool IsSharpened => isSharpened;

    public bool IsInDefaultPosition() => Vector3.DistanceSquared(Transform.Position, new(startPosition, 0)) < 1e-10f;

    public override bool CanAction() => true;

    protected override HoldStyle Style => base.Style with { LiftOrder = HeldOrder };

    protected override Vector2 DropPlace => Target() is { } vegetable ? vegetable.Col2D.Bounds.Centre : sharpenCol2D.Node.Point;

    protected override bool IsCondition() => Target() is not null || (!isSharpened && sharpenCol2D.Overlaps(col2D));

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!canDrag)
            return;
        base.OnPointerDown(e);
        if (!isSharpened && IsHeld)
            sharpenerTwinkle?.Play();
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
        {
            SetDefaultSprite();
            return;
        }
        hold.Track(e);
        sharpenerTwinkle?.Stop();
        Transform.ScaleTo(1, TweenTime);
        if (Target() is { } vegetable)
        {
            hold.Lock();
            DoCutVegetable(vegetable);
        }
        else if (!isSharpened && sharpenCol2D.Overlaps(col2D))
        {
            hold.Lock();
            DoSharpenKnife();
        }
        else
        {
            // Still blunt over the vegetable on the board: the cook frowns and the sharpener shakes, so that the way
            // on is in sight.
            if (!isSharpened && IsOverBoardVegetable())
            {
                ((Level028_VegetablePreparation)baseLevel).cookFace?.React(false);
                Sfx.Play(SoundType.Emoji_Negative);
                sharpenCol2D.Node.Transform.Shake(new Vector2(SharpenerNudge, 0), NudgeSeconds);
            }
            // Home from anywhere, as the peeler goes: the kitchen is only tidy with the knife back on its rack, and one
            // left lying on the counter would keep the last look for ever.
            canDrag = true;
            SetDefaultSprite();
            MoveToStartPosition();
        }
        ClearCurrentDrag();
    }

    protected override void DoActionIfConditionNotMet()
    {
        canDrag = true;
        SetDefaultSprite();
        base.DoActionIfConditionNotMet();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetDefaultSprite();
    }

    protected override void OnEnable() => Listen(GameAction.OnVictory, () => col2D.Enabled = false);

    /// <summary>While the game is paused, so is the sound of cutting.</summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (Time.Scale is not (0 or 1) || !Sfx.IsPlaying(SoundType.KnifeCutting_028))
            return;
        SoundManager.Instance.PauseSfx(SoundType.KnifeCutting_028, Time.Scale == 0);
    }

    private bool IsOverBoardVegetable() =>
        cutBoard.CurrentVegetable is { isCut: false } lying && Physics.Overlap(col2D).Exists(other => other.Node.IsWithin(lying.Node));

    /// <summary>The peeled, uncut vegetable on the board that the sharp blade lies over.</summary>
    private VegetableNormal_028? Target()
    {
        if (!isSharpened)
            return null;
        foreach (var other in Physics.Overlap(col2D))
            if (other.Node.Get<VegetableNormal_028>() is { isCut: false, isPeeled: true } vegetable && cutBoard.CurrentVegetable == vegetable)
                return vegetable;
        return null;
    }

    private void SetDefaultSprite()
    {
        startState.SetActive(!isSharpened);
        sharpenState.SetActive(isSharpened);
    }

    private void DoSharpenKnife()
    {
        canDrag = false;
        col2D.Enabled = false;
        Sfx.Play(SoundType.KnifeSharpen_028);
        var slot = sharpenCol2D.Node.Point;
        var strokes = Tween.Sequence().Append(Transform.MoveTo(slot, ToSharpenerSeconds));
        foreach (float y in new[] { slot.Y, slot.Y - StrokeDepth, slot.Y, slot.Y - StrokeDepth, slot.Y })
            strokes.Append(Transform.MoveYTo(y, StrokeSeconds));
        strokes.OnComplete(() =>
        {
            isSharpened = true;
            SetDefaultSprite();
            col2D.Enabled = true;
            MoveToStartPosition();
        });
    }

    /// <summary>Five strokes, one through the middle of each fifth of the vegetable's width.</summary>
    private void DoCutVegetable(VegetableNormal_028 vegetable)
    {
        canDrag = false;
        col2D.Enabled = false;
        Sfx.Play(SoundType.KnifeCutting_028);
        var bounds = vegetable.Col2D.Bounds;
        float half = bounds.Width / 2;
        vegetable.Col2D.Enabled = false;
        var cuts = Tween.Sequence();
        for (int i = 0; i < Slices; i++)
        {
            var point = new Vector2(bounds.Centre.X - half + 2 * half / Slices * (i + 0.5f), bounds.Centre.Y - SliceBelowCentre);
            cuts.Append(Transform.MoveTo(point, SliceSeconds).WithEase(Ease.OutQuad))
                .Append(Transform.ScaleTo(PressScale, PressSeconds))
                .Append(Transform.ScaleTo(1, PressSeconds));
        }
        cuts.OnComplete(() =>
        {
            vegetable.OnCutCompleted();
            col2D.Enabled = true;
            MoveToStartPosition();
        });
    }

    /// <summary>Back on its rack, exactly; then the level looks again whether all is done.</summary>
    private void MoveToStartPosition() =>
        Tween.Sequence().Join(Transform.MoveTo(startPosition, HomeSeconds)).Join(Transform.RotateLocalTo(0, HomeSeconds)).OnComplete(() =>
        {
            canDrag = true;
            SetDefaultSprite();
            SetOrderInLayer(sortingOrder);
            GameAction.OnActionComplete.Raise();
        });
}

/// <summary>The peeler: while it is held, the finger scrapes the skin off the vegetable on the board. It always goes home.</summary>
public sealed class Peeler_028 : DragObject
{
    private const int HeldOrder = 200;

    public required CutBoard_028 cutBoard;
    public required Collider groupCol2D;

    /// <summary>Twinkles over the sharpener while the knife is held blunt: the way to a blade that cuts.</summary>
    public Particles? sharpenerTwinkle;

    private bool isPlaySound;

    public bool IsInDefaultPosition() => Vector3.DistanceSquared(Transform.Position, new(startPosition, 0)) < 1e-10f;

    public bool CanUseTool() => cutBoard.CurrentVegetable is PeelVegetableNormal_028;

    public void SetInputEnable(bool active)
    {
        if (cutBoard.CurrentVegetable is PeelVegetableNormal_028 vegetable)
            vegetable.SetInputEnabled(active);
    }

    public override bool CanAction() => true;

    protected override HoldStyle Style => base.Style with { GoesHome = true, LiftOrder = HeldOrder, FromFinger = Vector2.Zero };

    protected override bool ShowsDropCue => false;

    // Its blade is where it scrapes: under the finger.
    protected override bool IsCondition() => groupCol2D.Contains(Transform.Point);

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsHeld && CanUseTool())
            SetInputEnable(true);
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (cutBoard.CurrentVegetable is not PeelVegetableNormal_028 vegetable)
            return;
        if (vegetable.IsScratched() && CanUseTool())
        {
            if (!isPlaySound)
                Sfx.Loop(SoundType.Peel_028);
            isPlaySound = true;
        }
        else
        {
            StopSound();
        }
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        base.OnPointerUp(e);
        SetInputEnable(false);
        StopSound();
        if (cutBoard.CurrentVegetable is PeelVegetableNormal_028 vegetable)
            vegetable.CheckClean();
    }

    protected override void DoActionIfConditionMet() =>
        Tween.Sequence().Join(Transform.MoveTo(startPosition, TweenTime)).Join(Transform.RotateLocalTo(0, TweenTime)).OnComplete(ActionCompleted);

    // Home from anywhere; on arrival the level looks again, for the peeler may have been the last thing out of place.
    protected override void DoActionIfConditionNotMet()
    {
        Tween.Sequence().Join(Transform.RotateLocalTo(startRotation, TweenTime)).Join(Transform.MoveTo(startPosition, TweenTime))
            .OnComplete(GameAction.OnActionComplete.Raise);
        SetOrderInLayer(sortingOrder);
    }

    protected override void OnEnable() => Listen(GameAction.OnVictory, () => col2D.Enabled = false);

    protected override void OnDisable()
    {
        base.OnDisable();
        StopSound();
    }

    private void StopSound()
    {
        isPlaySound = false;
        Sfx.Stop(SoundType.Peel_028);
    }
}
