namespace Shipshape.Game.Levels;

/// <summary>The ball of dough and the flat base that it becomes as it is rolled.</summary>
public sealed class Level003_Dough : BaseBehaviour
{
    private const float FlatStart = 0.4f;

    public Collider col2D = null!;
    public Transform dough1Transform = null!;
    public Transform dough2Transform = null!;
    public SpriteRenderer dough1SpriteRenderer = null!;
    public SpriteRenderer dough2SpriteRenderer = null!;

    /// <summary>The ball grows as it thins out; the base grows in its place.</summary>
    public void Rolling(float share)
    {
        dough1Transform.LocalScale = new Vector3(1 + share);
        dough2Transform.LocalScale = new Vector3(FlatStart + (1 - FlatStart) * share);
        dough1SpriteRenderer.Alpha = 1 - share;
        dough2SpriteRenderer.Alpha = share;
    }

    public void DisableCollider() => col2D.Enabled = false;

    protected override void OnCreate() => dough2Transform.LocalScale = new Vector3(FlatStart);
}

/// <summary>The rolling pin. Rolled to and fro over the dough, it flattens it; the step is done when it is put down then.</summary>
public sealed class Level003_RollingDough : DragDropComponent
{
    private const string DoughName = "Dough2";

    /// <summary>How far the pin must travel over the dough to flatten it.</summary>
    public float maxLength = 100;

    private Level003_Dough? dough;
    private float length;
    private float percent;

    /// <summary>Never reset: the first move of a new stroke counts from where the last one ended.</summary>
    private Vector2 tempPos;

    private bool isTriggerEnter;
    private bool isPlaySoundDoughRolling;
    private Level003_MakePizza makePizza = null!;

    /// <summary>How much of the dough is rolled, from 0 to 1.</summary>
    public float Percent => percent;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        makePizza = (Level003_MakePizza)baseLevel;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        Sfx.Play(SoundType.Pick);
    }

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (!isTriggerEnter || percent >= 1 || dough is null)
            return;
        if (!isPlaySoundDoughRolling)
        {
            isPlaySoundDoughRolling = true;
            Sfx.Loop(SoundType.Dough_Rolling_003);
        }
        var here = Transform.Point;
        if (tempPos.LengthSquared() < 1e-10f)
            tempPos = here;
        length += tempPos.DistanceTo(here);
        tempPos = here;
        percent = MathF.Min(length / maxLength, 1);
        dough.Rolling(percent);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        Sfx.Play(SoundType.PutBin_000);
        base.OnPointerUp(e);
        if (dough is null)
            return;
        if (CanAction())
        {
            if (percent >= 1)
            {
                ActionCompleted();
                dough.DisableCollider();
                makePizza.ShowEmoji(true);
                canDrag = false;
            }
            else
            {
                makePizza.ShowEmoji(false);
            }
        }
        isPlaySoundDoughRolling = false;
        Sfx.Stop(SoundType.Dough_Rolling_003);
    }

    protected override bool IsCondition() => true;

    /// <summary>A tool that works while held, not a thing dropped onto a place.</summary>
    protected override bool ShowsDropCue => false;

    /// <summary>Goes back to its place; only being put down with the dough flat completes the step.</summary>
    protected override void ActionWhenEnoughCondition()
    {
        Transform.ScaleTo(defaultScale, TweenTime);
        Transform.RotateTo(defaultRotation, TweenTime);
        Transform.MoveTo(defaultPosition, TweenTime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != DoughName)
            return;
        dough ??= other.Node.Get<Level003_Dough>();
        isTriggerEnter = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Name == DoughName)
            isTriggerEnter = false;
    }
}
