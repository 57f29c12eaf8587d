namespace Shipshape.Game.Levels;

/// <summary>
/// The box of decorations. It wobbles in once the wall is painted; each tap takes the next decoration out, and a tap
/// is taken again only when its bounce is over.
/// </summary>
public sealed class Box_LNY2025_001 : BaseBehaviour
{
    private const float ShowDelay = 0.75f;
    private const float Swell = 1.1f;
    private const float ShrinkTime = 0.3f;

    public bool canClick;
    public float animDuration = 0.6f;
    public List<Decor_LNY2025_001> decorList = [];
    public required BoxAnim_LNY2025_001 boxAnim;
    public Collider boxCol2D = null!;
    public Sequence? sequence;
    public int decorIndex;
    public Vector2 boxAnimPos;

    public Collider BoxCol2D => boxCol2D;

    private Transform Art => boxAnim.Transform;

    /// <summary>A tap while another finger carries a decoration takes nothing out.</summary>
    public void OnPressed()
    {
        if (Hold.Current is null)
            MoveNewItem();
    }

    public void SetStartData()
    {
        Art.Scale = 0;
        boxAnimPos = Art.LocalPoint;
        decorIndex = 0;
        boxCol2D.Enabled = false;
    }

    /// <summary>Called once the box's wobble is due.</summary>
    public void PlayJellyAnim()
    {
        boxAnim.Anim.Enabled = true;
        boxAnim.PlayJellyAnim();
    }

    public void MoveNewItem()
    {
        if (decorIndex >= decorList.Count || !canClick)
            return;
        canClick = false;
        Sfx.Play(SoundType.Pick);
        decorList[decorIndex].MoveToScreen();
        DoScale();
        decorIndex++;
    }

    public void DoScale()
    {
        sequence?.Complete();
        float half = animDuration / 2;
        sequence = Tween.Sequence();
        sequence.Append(Art.ScaleTo(new Vector3(Swell, Swell, 1), half))
            .Append(Art.ScaleTo(new Vector3(1, 1, 1), half))
            .OnComplete(() =>
            {
                (Art.Scale, Art.LocalPoint) = (1, boxAnimPos);
                canClick = true;
                if (decorIndex < decorList.Count)
                    return;
                // The last decoration is out: the empty box goes.
                Art.ScaleTo(new Vector3(0, 0, 1), ShrinkTime);
                boxCol2D.Enabled = false;
            });
    }

    protected override void LoadComponents()
    {
        boxCol2D = Node.Require<Collider>();
        Node.OnPress(OnPressed);
    }

    protected override void OnCreate() => SetStartData();

    protected override void OnEnable() => Listen(GameAction.OnCompleteCleanAction_LNY2025_001, OnCompleteCleanAction);

    private void OnCompleteCleanAction(BaseAction step)
    {
        if (step is not UsePaintRoller_LNY2025_001)
            return;
        canClick = true;
        CallAfter(ShowDelay, PlayJellyAnim);
    }
}

/// <summary>The box's picture and its wobble, a squash and stretch that settles at its own size.</summary>
public sealed class BoxAnim_LNY2025_001 : BaseBehaviour
{
    private const float JellyTime = 0.9f;

    public Animator anim = null!;
    public Box_LNY2025_001 box = null!;

    public Animator Anim => anim;

    public void PlayJellyAnim()
    {
        anim.Enabled = true;
        anim.Play("Jelly");
        Sfx.Play(SoundType.Clean_000);
    }

    /// <summary>The end of the wobble: from now on the box can be tapped.</summary>
    public void OnCompleteAnim()
    {
        anim.Enabled = false;
        Transform.Scale = 1;
        box.BoxCol2D.Enabled = true;
    }

    protected override void LoadComponents()
    {
        box = Node.GetAbove<Box_LNY2025_001>(includeInactive: true)!;
        anim = Node.Add(new Animator()).With("Jelly", new Clip(JellyTime)
            .ScaleX(Node, (0, 0), (0.3f, 1.25f), (0.45f, 0.85f), (0.6f, 1.1f), (0.75f, 0.96f), (JellyTime, 1))
            .ScaleY(Node, (0, 0), (0.3f, 0.8f), (0.45f, 1.2f), (0.6f, 0.92f), (0.75f, 1.04f), (JellyTime, 1))
            .Event(JellyTime, OnCompleteAnim));
    }

    protected override void OnCreate() => anim.Enabled = false;
}
