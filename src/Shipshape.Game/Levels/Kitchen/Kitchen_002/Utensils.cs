namespace Shipshape.Game.Levels;

/// <summary>
/// A tool of the pizza's counter. It is never laid anywhere: every release takes it back to its place, unless its own
/// work, such as a pour, holds it for a moment first.
/// </summary>
public abstract class Kitchen_002_Base_Utensils_DragObject : KitchenItem
{
    protected Kitchen_002 Pizza => (Kitchen_002)baseLevel;

    protected override bool IsCondition() => false;

    protected override bool ShowsDropCue => false;

    /// <summary>Back at its place after a release.</summary>
    protected virtual void OnHome() => SetOrderInLayerItem();

    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        CallAfter(TweenTime, OnHome);
    }

    /// <summary>
    /// Whether its working end is near a thing, on the counter's plane, anywhere on its way since the last move it kept
    /// (<see cref="KeepWay"/>): a quick move that passes over the thing between two moves counts as passing over it.
    /// </summary>
    protected bool Near(Node end, Node thing, float reach) => DistanceToWay(wayFrom ?? end.Point, end.Point, thing.Point) < reach;

    private Vector2? wayFrom;

    /// <summary>Keeps where the working end is now, the start of its way for the next move.</summary>
    protected void KeepWay(Node end) => wayFrom = end.Point;

    /// <summary>The next move starts afresh, from where the working end then is.</summary>
    protected void EndWay() => wayFrom = null;

    private static float DistanceToWay(Vector2 from, Vector2 to, Vector2 point)
    {
        var way = to - from;
        float along = way.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(point - from, way) / way.LengthSquared(), 0, 1) : 0;
        return point.DistanceTo(from + way * along);
    }

    private Vector2? strokeFrom;

    /// <summary>How far the working end has moved since the last move of this stroke; nothing at a stroke's start.</summary>
    protected float Stroke(Node end)
    {
        var at = end.Point;
        float moved = strokeFrom is { } from ? from.DistanceTo(at) : 0;
        strokeFrom = at;
        return moved;
    }

    /// <summary>The stroke is broken off: the next move starts a new one.</summary>
    protected void EndStroke() => strokeFrom = null;

    protected void SetRotate(float degrees) => Tween.Sequence().Join(Transform.RotateLocalTo(degrees, TweenTime));
}

/// <summary>
/// The big spoon. It scoops the flour, the sugar and the yeast where they belong; once all three are in, it only
/// stirs, and only when the oil is in too. The release after the dough has come counts it.
/// </summary>
public sealed class Kitchen_002_Large_Spoon : Kitchen_002_Base_Utensils_DragObject
{
    private const float HeldTilt = -45;
    private const float ScoopReach = 1.1f;
    private const float BowlReach = 2.1f;

    /// <summary>How much further right than other things it may go, so that it reaches across the bowls.</summary>
    private const float ExtraRight = 2;

    public Kitchen_002_Bowl_Flour bowl_Flour = null!;
    public Kitchen_002_Bowl_Large bowl_Large = null!;
    public Kitchen_002_Bowl_Sugar bowl_Sugar = null!;
    public Kitchen_002_Bowl_Yeast bowl_Yeast = null!;
    public Kitchen_002_Bowl_Mixing_Yeast bowl_Mixing_Yeast = null!;
    public Node pos_Large_Spoon = null!;
    public SpriteRenderer item_Large_Spoon_1 = null!, item_Large_Spoon_2 = null!, item_Large_Spoon_3 = null!;
    public Kitchen_002_Small_Spoon small_Spoon = null!;

    /// <summary>The pool of light it lies in at the start, as the first thing to take; it fades once the spoon is taken.</summary>
    public Node? light;

    private bool Flour => item_Large_Spoon_1.Node.IsActiveSelf;

    private bool Sugar => item_Large_Spoon_2.Node.IsActiveSelf;

    private bool Yeast => item_Large_Spoon_3.Node.IsActiveSelf;

    private bool IsStirring => bowl_Large.IsItem1AndItem2 && bowl_Mixing_Yeast.IsItem1;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        SetRotate(HeldTilt);
        SetOrderItem();
        if (light is { IsActive: true } pool)
            pool.FadeTo(0, PizzaLook.Fade).OnComplete(() => pool.SetActive(false));
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (!IsCanDrag() || !IsHeld)
            return;
        base.OnDrag(e);
        if (IsStirring)
            Stir();
        else if (Scoop())
            Sfx.PlayUnlessPlaying(SoundType.Place_001);
        KeepWay(pos_Large_Spoon);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        base.OnPointerUp(e);
        EndStroke();
        EndWay();
        SetRotate(0);
        Sfx.Stop(SoundType.Dough_Rolling_003);
        if (bowl_Large.IsItem5 && ActionCount == 0)
            ActionCompleted();
    }

    protected override Vector2 GetMousePosition()
    {
        var aim = hold.Aim();
        float free = (hold.FingerPoint + mouseTouchOffset).X;
        return free > aim.X ? new(MathF.Min(free, minMaxX.Y + ExtraRight), aim.Y) : aim;
    }

    protected override void SetOrderInLayerItem() => SetOrderItem();

    protected override void OnHome()
    {
        base.OnHome();
        if (ActionCount != 1)
            return;
        small_Spoon.OnOffCol2D(false);
        OnOffCol2D(false);
        Pizza.ClearCounterSoon();
    }

    private void SetOrderItem()
    {
        foreach (var sprite in (SpriteRenderer[])[item_Large_Spoon_1, item_Large_Spoon_2, item_Large_Spoon_3])
            sprite.SortingOrder = Node.Order + 1;
    }

    private void Stir()
    {
        if (Near(pos_Large_Spoon, bowl_Large.Node, BowlReach) && bowl_Large.IsItem4 && !bowl_Large.IsItem5)
        {
            Sfx.LoopUnlessPlaying(SoundType.Dough_Rolling_003);
            bowl_Large.Stir(Stroke(pos_Large_Spoon));
        }
        else
        {
            EndStroke();
            Sfx.Stop(SoundType.Dough_Rolling_003);
        }
    }

    /// <summary>The first scoop or tip-out that the spoon's place allows; whether there was one.</summary>
    private bool Scoop()
    {
        bool allFlour = bowl_Flour.IndexBowl_Flour == bowl_Flour.Portions && bowl_Large.IndexBowl_Flour_1 == bowl_Flour.Portions;
        if (Near(pos_Large_Spoon, bowl_Flour.Node, ScoopReach) && !Flour && bowl_Flour.IndexBowl_Flour != bowl_Flour.Portions && !Yeast)
        {
            bowl_Flour.HiddenItemBowl_Flour();
            item_Large_Spoon_1.Node.SetActive(true);
        }
        else if (Near(pos_Large_Spoon, bowl_Large.Node, BowlReach) && Flour && bowl_Large.IndexBowl_Flour_1 != bowl_Flour.Portions && !Yeast)
        {
            bowl_Large.ShowItemBowl_Flour_1();
            item_Large_Spoon_1.Node.SetActive(false);
        }
        else if (Near(pos_Large_Spoon, bowl_Sugar.Node, ScoopReach) && !Flour && !Sugar && allFlour && bowl_Sugar.HasScoop && !Yeast)
        {
            bowl_Sugar.HiddenItemBowl_Sugar();
            item_Large_Spoon_2.Node.SetActive(true);
        }
        else if (Near(pos_Large_Spoon, bowl_Large.Node, BowlReach) && Sugar && !Yeast)
        {
            bowl_Large.ShowItem_Bowl_Large_2();
            item_Large_Spoon_2.Node.SetActive(false);
        }
        else if (Near(pos_Large_Spoon, bowl_Yeast.Node, ScoopReach) && !Flour && !Sugar && !Yeast && bowl_Yeast.HasScoop)
        {
            bowl_Yeast.HiddenItemBowl_Yeast();
            item_Large_Spoon_3.Node.SetActive(true);
        }
        else if (Near(pos_Large_Spoon, bowl_Mixing_Yeast.Node, ScoopReach) && Yeast)
        {
            bowl_Mixing_Yeast.ShowItem_Bowl_Mixing_Yeast_1();
            item_Large_Spoon_3.Node.SetActive(false);
        }
        else
        {
            return false;
        }
        return true;
    }
}

/// <summary>The small spoon, which stirs the yeast into the water once the water is poured.</summary>
public sealed class Kitchen_002_Small_Spoon : Kitchen_002_Base_Utensils_DragObject
{
    private const float HeldTilt = -45;
    private const float Reach = 1.4f;

    public Kitchen_002_Bowl_Mixing_Yeast bowl_Mixing_Yeast = null!;
    public Node pos_Small_Spoon = null!;

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        SetRotate(HeldTilt);
    }

    protected override void OnDrag(PointerEvent e)
    {
        if (!IsCanDrag() || !IsHeld)
            return;
        base.OnDrag(e);
        if (!CanAction())
            return;
        var bowl = bowl_Mixing_Yeast;
        if (Near(pos_Small_Spoon, bowl.Node, Reach) && bowl.IsItem1 && bowl.IsItem2 && !bowl.IsItem3)
        {
            Sfx.LoopUnlessPlaying(SoundType.Dough_Rolling_003);
            bowl.Stir(Stroke(pos_Small_Spoon));
        }
        else
        {
            EndStroke();
            Sfx.Stop(SoundType.Dough_Rolling_003);
        }
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        base.OnPointerUp(e);
        EndStroke();
        Sfx.Stop(SoundType.Dough_Rolling_003);
        SetRotate(0);
        if (bowl_Mixing_Yeast.IsItem3 && ActionCount == 0)
            ActionCompleted();
    }

    protected override void OnHome()
    {
        base.OnHome();
        if (bowl_Mixing_Yeast.IsItem3 && ActionCount == 1)
            OnOffCol2D(false);
    }

    protected override void LoadCondition() => Conditions = [After("Cup_Water")];
}
