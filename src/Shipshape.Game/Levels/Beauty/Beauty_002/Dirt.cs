namespace Shipshape.Game.Levels;

/// <summary>
/// A bit of dirt stuck on a tooth that a tool sends off it: it glides to its place in its group, the origin of the slot
/// it lies in, once.
/// </summary>
public abstract class Beauty002_LoosePiece : BaseBehaviour
{
    private const float SendTime = 0.5f;

    protected bool isMove;

    /// <summary>It has been sent off its tooth.</summary>
    public bool GetIsMove() => isMove;

    public void Move()
    {
        if (isMove)
            return;
        isMove = true;
        Transform.MoveLocalTo(Vector2.Zero, SendTime);
        OnSent();
    }

    /// <summary>As it is sent.</summary>
    protected virtual void OnSent() { }

    /// <summary>Every piece of a group: the first child of each of its slots.</summary>
    public static List<T> OfGroup<T>(Node group) where T : Beauty002_LoosePiece =>
        [.. group.Children.Select(static slot => slot.Children[0].Require<T>())];
}

/// <summary>
/// Plaque that the steam loosens: it drops into the dirty water, and fades a little with every wipe of the suction
/// tip, with the water, until it is gone.
/// </summary>
public sealed class Beauty_002_Item_Dirty_1 : Beauty002_LoosePiece
{
    public required Beauty_002 beauty_002;

    /// <summary>Its group, every piece of which fades with it.</summary>
    public List<Beauty_002_Item_Dirty_1> group = [];

    public bool isHidden, isHiddenOff;

    /// <summary>Its opacity, taken down a step at each wipe.</summary>
    public float colorA = 1;

    public bool GetIsHidden() => isHidden;

    /// <summary>One wipe: a step fainter; the wipe after the last piece is gone, she beams once.</summary>
    public void HiddenSpriteRenderer(float step)
    {
        if (colorA > 0 || isHiddenOff)
        {
            colorA -= step;
            Node.Opacity = MathF.Max(colorA, 0);
            isHidden |= colorA <= 0;
            return;
        }
        isHiddenOff = true;
        if (group.TrueForAll(static piece => piece.isHidden))
            beauty_002.ShowEmoji(true);
    }
}

/// <summary>
/// The dirty water in her mouth: it wells up as the plaque is steamed off and as the crumbs are picked, and the suction
/// tip takes it away a step at each wipe.
/// </summary>
public sealed class Beauty_002_Water_Dirty_1 : BaseBehaviour
{
    public bool isShow, isHidden, isHiddenOff;

    /// <summary>Its opacity, taken down a step at each wipe.</summary>
    public float colorA = 1;

    private Tween? welling;

    public bool IsHidden() => isHidden;

    /// <summary>It wells up over so many seconds, unless it shows already; either way it is full again.</summary>
    public void Show(float seconds)
    {
        colorA = 1;
        if (isShow)
            return;
        isShow = true;
        isHidden = false;
        Node.SetActive(true);
        Node.Opacity = 0;
        welling = Node.FadeTo(1, seconds);
    }

    /// <summary>One wipe: a step fainter; the wipe after it is gone runs the callback, once.</summary>
    public void HiddenSpriteRenderer(float step, Action? callback = null)
    {
        if (colorA <= 0)
        {
            if (callback != null && !isHiddenOff)
            {
                isHiddenOff = true;
                callback();
            }
            return;
        }
        welling?.Kill();
        colorA -= step;
        Node.Opacity = MathF.Max(colorA, 0);
        isShow = false;
        isHidden |= colorA <= 0;
    }
}

/// <summary>Tartar at the foot of a tooth, pushed off by the scaler; once all of it is off, it fades away together.</summary>
public sealed class Beauty_002_Item_Dirty_2 : Beauty002_LoosePiece
{
    private const float FadeTime = 0.5f;

    public required Beauty_002 beauty_002;

    public List<Beauty_002_Item_Dirty_2> group = [];

    public void Hidden(float seconds)
    {
        Node.Opacity = 1;
        Node.FadeTo(0, seconds);
    }

    protected override void OnSent()
    {
        if (!group.TrueForAll(static piece => piece.isMove))
            return;
        foreach (var piece in group)
            piece.Hidden(FadeTime);
        beauty_002.ShowEmoji(true);
    }
}

/// <summary>
/// A crumb of food stuck between her teeth, picked out by the tweezers' tips: it rides on them a moment, then fades,
/// and the mark it left fades with it. Picking it stirs the dirty water up again.
/// </summary>
public sealed class Beauty_002_Item_Dirty_3 : TipFollower
{
    private const float PickReach = 0.2f;
    private const float FadeTime = 0.2f;
    private const float WellTime = 1;

    public required Beauty_002 beauty_002;

    /// <summary>The tweezers' tips.</summary>
    public required Node pos_Utensils_4;

    /// <summary>The mark that it leaves between her teeth.</summary>
    public required Node spriteRendererOff;

    public required Beauty_002_Water_Dirty_1 beauty_002_Water_Dirty_1;

    public List<Beauty_002_Item_Dirty_3> group = [];

    public bool GetIsUp() => IsPicked;

    /// <summary>One move of the tweezers in their turn.</summary>
    public void OnDragItem() => TryPick(pos_Utensils_4, PickReach);

    protected override void OnPicked() => beauty_002_Water_Dirty_1.Show(WellTime);

    protected override void OnOnTip() => DropAway(FadeTime);

    protected override void OnGone()
    {
        spriteRendererOff.Opacity = 1;
        spriteRendererOff.FadeTo(0, FadeTime);
        if (group.TrueForAll(static piece => piece.IsPicked))
            beauty_002.ShowEmoji(true);
    }
}

/// <summary>A stain on a tooth, polished off; its dark rim fades once it is gone.</summary>
public sealed class Beauty_002_Item_Dirty_4 : ChainedLayer
{
    private const float FadeTime = 0.2f;

    public required Node spriteRendererOff;

    protected override void AfterClean()
    {
        base.AfterClean();
        spriteRendererOff.Opacity = 1;
        spriteRendererOff.FadeTo(0, FadeTime);
    }
}

/// <summary>The yellow film over her teeth, brushed away.</summary>
public sealed class Beauty_002_Dirty_Teeth : ChainedLayer;

/// <summary>
/// Her tongue with its coating, which she puts out to be cleaned once her teeth are brushed, and draws back in at the
/// end.
/// </summary>
public sealed class Beauty_002_Tongue : ChainedLayer
{
    private const float MoveTime = 0.5f;

    /// <summary>Where it is put out to, and where it lay at first.</summary>
    public required Node outPlace;

    private Vector2 inPlace;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        inPlace = Transform.LocalPoint;
    }

    public void Mouse(bool @out)
    {
        if (@out)
            Transform.MoveTo(outPlace.Point, MoveTime);
        else
            Transform.MoveLocalTo(inPlace, MoveTime);
    }
}
