namespace Shipshape.Game.Levels;

/// <summary>
/// The knife. Dull at first, it is sharpened once on the stone; then it cleans the dry fish with a first cut, and once
/// the waste and the towels are in the bin, a second cut halves it for the grill.
/// </summary>
public sealed class Knife : Kitchen_004_Item_DragObject
{
    public const string RunCut = "RunCut", RunCut_2 = "RunCut_2";

    private const float Reach = 1;
    private const float StrokeLength = 1;
    private const float StrokeTime = 0.8f;
    private const int Strokes = 4;
    private const int CuttingOrder = 1;

    public Kitchen_004_Fish_Can fish_Can = null!;
    public Kitchen_004_Trash_Can trash_Can = null!;
    public Kitchen_004_Cleaning_Paper_Parent cleaning_Paper_Parent = null!;
    public Node sharper = null!;
    public Node fish_Body = null!;
    public Node items_Fish_Grill = null!;
    public Animator ani = null!;
    public SpriteRenderer knife_1 = null!, knife_2 = null!;
    public bool isSharper, isCut1, isCut2;

    protected override HoldStyle Style => base.Style with { GoesHome = true };

    protected override bool IsCondition() => false;

    protected override Vector2? WouldTakeAt() => IsHeld ? Target() : null;

    protected override float CueRadius => Reach;

    private bool Sharpens => Near(sharper.Point, Reach) && !isSharper;

    /// <summary>Its blade is at the fish, or the finger lets go over the fish as it is drawn.</summary>
    private bool AtFish(Node fish) => Near(fish.Point, Reach) || DropZone.Covers(fish, hold.FingerPoint);

    private bool CutsFirst => fish_Can.isScaleWater_Fish && AtFish(fish_Can.Node) && isSharper && !isCut1;

    private bool CutsSecond => AtFish(fish_Body) && isSharper && isCut1 && !isCut2
        && cleaning_Paper_Parent.AllChildrenInactive() && trash_Can.AllChildrenInactiveItem_Fish();

    private Vector2? Target() =>
        Sharpens ? sharper.Point : CutsFirst ? fish_Can.Transform.Point : CutsSecond ? fish_Body.Point : null;

    /// <summary>Held (0), sharpened at rest (1), or neither (-1), when its own dull look shows.</summary>
    public void ShowItem(int index)
    {
        knife_2.Node.SetActive(index == 0);
        knife_1.Node.SetActive(index == 1);
    }

    protected override void SetOrderInLayerItem()
    {
        knife_1.Node.Order = Node.Order;
        knife_2.Node.Order = Node.Order;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        SetOrderInLayerItem();
        ShowItem(0);
        spriteRenderer!.Enabled = false;
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        PlacedSound();
        if (Sharpens)
        {
            isSharper = true;
            OnMet(sharper.Point, Sharpen);
            ClearCurrentDrag();
        }
        else if (CutsFirst)
        {
            OnMet(fish_Can.Transform.Point, () =>
            {
                ani.SetBool(RunCut, true);
                Sfx.LoopUnlessPlaying(SoundType.Kitchen_004_KnifeSlice);
            });
            isCut1 = true;
            ClearCurrentDrag();
        }
        else if (CutsSecond)
        {
            knife_1.Node.Order = CuttingOrder;
            ani.SetBool(RunCut_2, true);
            OnMet(fish_Body.Point);
            isCut2 = true;
            ClearCurrentDrag();
        }
        else
        {
            // Refused at the fish: too dull, the fish still wet, or waste and towels still about, which hop to show
            // what is left to throw away first.
            if (AtFish(fish_Can.Node.IsActive ? fish_Can.Node : fish_Body) && !isCut2)
            {
                Fish.ShowEmoji(false);
                if (isCut1)
                {
                    foreach (var left in trash_Can.ItemsLeft().Concat(cleaning_Paper_Parent.TowelsLeft()))
                        TurnCue.Hop(left.Transform);
                }
            }
            if (isSharper)
            {
                ShowItem(1);
            }
            else
            {
                spriteRenderer!.Enabled = true;
                ShowItem(-1);
            }
            base.OnPointerUp(e);
        }
    }

    /// <summary>Along the stone and back, twice; then it shines, and goes home.</summary>
    private void Sharpen()
    {
        Sfx.LoopUnlessPlaying(SoundType.Kitchen_004_KnifeSharpening);
        Transform.MoveLocalXTo(Transform.LocalPoint.X - StrokeLength, StrokeTime / 2).WithLoops(Strokes, yoyo: true).OnComplete(() =>
        {
            ShowItem(1);
            TransformStartPosition();
            Sfx.Stop(SoundType.Kitchen_004_KnifeSharpening);
        });
    }

    /// <summary>Back to where it lies, and touchable again there; then what comes next.</summary>
    private void TransformStartPosition(Action? then = null) =>
        Tween.Sequence().Join(Transform.MoveTo(startPosition, TweenTime)).OnComplete(() =>
        {
            SetOrderInLayer(sortingOrder);
            SetOrderInLayerItem();
            OnOffCol2D(true);
            then?.Invoke();
        });

    /// <summary>The first cut is through: the fins and the tail come away, and the clean body is left.</summary>
    public void _EndAni()
    {
        fish_Can.Node.SetActive(false);
        fish_Body.SetActive(true);
        trash_Can.Move_Items_Fish();
        ShowItem(1);
        TransformStartPosition(() => ani.SetBool(RunCut, false));
        Sfx.Stop(SoundType.Kitchen_004_KnifeSlice);
    }

    public void _StartAni_2()
    {
        ShowItem(1);
        Sfx.Play(SoundType.Kitchen_004_KnifeSlice);
    }

    public void _SetSortingOrderKnife_1() => knife_1.Node.Order = MaxSortingOrder();

    /// <summary>The second cut is through: the body lies in two pieces, and the knife is put away.</summary>
    public void _EndAni2()
    {
        Sfx.Stop(SoundType.Kitchen_004_KnifeSlice);
        TransformStartPosition(() =>
        {
            ani.SetBool(RunCut_2, false);
            ActionCompleted();
            Node.SetActive(false);
        });
        items_Fish_Grill.SetActive(true);
        fish_Body.SetActive(false);
    }
}

/// <summary>The waste bin. The first cut spreads the fish's waste around it on the board, to be thrown in here.</summary>
public sealed class Kitchen_004_Trash_Can : BaseBehaviour
{
    private const float SpreadTime = 0.5f;

    private static readonly Dictionary<string, Vector2> Spread = new()
    {
        ["Item_Fish_0"] = new(0, 0.5f),
        ["Item_Fish_1"] = new(-0.5f, 0),
        ["Item_Fish_2"] = new(-0.5f, 0),
        ["Item_Fish_3"] = new(0.5f, 0),
        ["Item_Fish_4"] = new(0.5f, 0),
        ["Item_Fish_5"] = new(0, -0.5f),
    };

    public Kitchen_004 kitchen_004 = null!;
    public Node items_Fish_Trash_Can = null!;

    public void Move_Items_Fish()
    {
        items_Fish_Trash_Can.SetActive(true);
        foreach (var piece in items_Fish_Trash_Can.Children)
            if (Spread.TryGetValue(piece.Name, out var by))
                kitchen_004.MoveObj(piece.Transform, piece.Point + by, SpreadTime);
    }

    public bool AllChildrenInactiveItem_Fish() => !ItemsLeft().Any();

    /// <summary>The waste still on the board.</summary>
    public IEnumerable<Node> ItemsLeft() => items_Fish_Trash_Can.Children.Where(static piece => piece.IsActiveSelf);
}

/// <summary>A piece of the fish's waste: a fin or the tail, thrown into the bin. Let go elsewhere, it lies where it fell.</summary>
public class Kitchen_004_Item_Fish_Trash_Can : Kitchen_004_Item_DragObject
{
    /// <summary>The bin as drawn: let go with the finger anywhere over it, the waste goes in.</summary>
    public Node? bin;

    protected override bool IsCondition() => base.IsCondition() || IsHeld && bin is not null && DropZone.Covers(bin, hold.FingerPoint);

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        if (IsCondition() && CanAction())
            OnOffCol2D(false);
        base.OnPointerUp(e);
    }

    /// <summary>In the bin, it is gone.</summary>
    protected override void SetOrderInLayerItem()
    {
        if (IsCondition())
            Node.SetActive(false);
    }
}

/// <summary>The fishbone left on the head piece by the second cut. Only once it is in the bin can that piece be spiced.</summary>
public sealed class Kitchen_004_Fishbone : Kitchen_004_Item_Fish_Trash_Can
{
    public Kitchen_004_Item_Fish_Grill item_Fish_Grill = null!;
    public Node trash_Can = null!;
    public bool isStartPosition;

    protected override HoldStyle Style => base.Style with { GoesHome = true };

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        if (isStartPosition)
            return;
        startPosition = Transform.Point;
        Node.SetParent(trash_Can);
        isStartPosition = true;
    }

    protected override void SetOrderInLayerItem()
    {
        base.SetOrderInLayerItem();
        if (!Node.IsActiveSelf)
            item_Fish_Grill.isSpiceFish = true;
    }
}

/// <summary>
/// A spice for the fish pieces, shaken or strewn over the first piece in reach that may be spiced and lacks it. Every
/// drop goes back to the spice's place; its step is done once every piece carries it.
/// </summary>
public abstract class Kitchen_004_Base_Spice_Item_DragObject : Kitchen_004_Item_DragObject
{
    private const float Reach = 0.5f;

    private static readonly KitchenGrip FromFirstPress = Carried with { Returns = ReturnPoint.FirstPress };

    public Node items_Fish_Grill = null!;
    public List<Kitchen_004_Item_Fish_Grill> item_Fish_Grill = [];
    public Kitchen_004_Item_Fish_Grill? nearestItem_Fish_Grill;

    protected override KitchenGrip Grip => FromFirstPress;

    protected override HoldStyle Style => base.Style with { GoesHome = true };

    protected override bool IsCondition() => false;

    protected override Vector2? WouldTakeAt() => IsHeld && Spices() is { } piece ? piece.Transform.Point : null;

    protected override float CueRadius => Reach;

    /// <summary>Whether the piece chosen already carries this spice.</summary>
    protected abstract bool Carries(Kitchen_004_Item_Fish_Grill piece);

    /// <summary>The piece that a release now would spice, if any.</summary>
    protected Kitchen_004_Item_Fish_Grill? Spices() => IsConditionItem_Fish_Grill() && !Carries(nearestItem_Fish_Grill!) ? nearestItem_Fish_Grill : null;

    public bool IsConditionItem_Fish_Grill()
    {
        if (!items_Fish_Grill.IsActive)
            return false;
        foreach (var piece in item_Fish_Grill)
            if (Near(piece.Transform.Point, Reach) && piece.isSpiceFish)
            {
                nearestItem_Fish_Grill = piece;
                return true;
            }
        return false;
    }

    /// <summary>Back at its place: done once every piece carries it.</summary>
    protected void CheckActionCompleted()
    {
        SetOrderInLayer(sortingOrder);
        if (item_Fish_Grill.TrueForAll(Carries))
            ActionCompleted();
    }

    /// <summary>Home again, where it can be taken up.</summary>
    protected void GoHome(Action? then = null) => Transform.MoveTo(startPosition, TweenTime).OnComplete(() =>
    {
        OnOffCol2D(true);
        then?.Invoke();
        CheckActionCompleted();
    });
}

/// <summary>The salt shaker: it stands over the piece, tips over and shakes, and goes back.</summary>
public sealed class Kitchen_004_Salt : Kitchen_004_Base_Spice_Item_DragObject
{
    private const float TippedOver = 160;
    private const float ShakeHeight = 0.5f;
    private const int Shakes = 4;

    public Node fx = null!;

    protected override bool Carries(Kitchen_004_Item_Fish_Grill piece) => piece.ActiveSpice_Salt;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        PlacedSound();
        if (Spices() is not { } piece)
        {
            base.OnPointerUp(e);
            return;
        }
        OnMet(piece.pos_Salt.Point, () => Transform.RotateLocalTo(TippedOver, TweenTime).OnComplete(() =>
        {
            fx.SetActive(true);
            Sfx.LoopUnlessPlaying(SoundType.Kitchen_005_FairyDust);
            Transform.MoveLocalYTo(Transform.LocalPoint.Y + ShakeHeight, TweenTime).WithLoops(Shakes, yoyo: true).OnComplete(() =>
            {
                piece.ShowSpice(Kitchen_004_Item_Fish_Grill.Salt);
                Transform.RotateLocalTo(0, TweenTime).OnComplete(() =>
                {
                    fx.SetActive(false);
                    Sfx.Stop(SoundType.Kitchen_005_FairyDust);
                    GoHome();
                });
            });
        }));
        ClearCurrentDrag();
    }
}

/// <summary>The chopped spring onion: its bowl is emptied over the piece and comes back full.</summary>
public sealed class Kitchen_004_Spring_Onion_1 : Kitchen_004_Base_Spice_Item_DragObject
{
    protected override bool Carries(Kitchen_004_Item_Fish_Grill piece) => piece.ActiveSpring_Onion;

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        PlacedSound();
        if (Spices() is not { } piece)
        {
            base.OnPointerUp(e);
            return;
        }
        OnMet(piece.Transform.Point, () =>
        {
            spriteRenderer!.Enabled = false;
            piece.ShowSpice(Kitchen_004_Item_Fish_Grill.Onion);
            GoHome(() => spriteRenderer.Enabled = true);
        });
        ClearCurrentDrag();
    }
}

/// <summary>
/// A piece of the fish for the grill. It is spiced where it lies, and once it carries salt and onion it goes into its
/// place in the basket; with every piece in, the grill comes.
/// </summary>
public sealed class Kitchen_004_Item_Fish_Grill : Kitchen_004_Item_DragObject
{
    public const int Salt = 0, Onion = 1;

    /// <summary>The piece that has no bone on it, and can be spiced at once.</summary>
    public const string Boneless = "Item_Fish_Grill_2";

    private const float SlideDelay = 0.5f;

    private static readonly KitchenGrip FromFirstPress = Carried with { Returns = ReturnPoint.FirstPress };

    public Node pos_Salt = null!;
    public Node spice_Fish = null!;
    public SpriteRenderer spice_Salt = null!, spring_Onion = null!;
    public bool isSpiceFish;

    protected override KitchenGrip Grip => FromFirstPress;

    protected override HoldStyle Style => base.Style with { GoesHome = true };

    public bool ActiveSpice_Salt => spice_Salt.Node.IsActiveSelf;

    public bool ActiveSpring_Onion => spring_Onion.Node.IsActiveSelf;

    protected override void LoadComponents()
    {
        base.LoadComponents();
        col2D.Enabled = false;
        isSpiceFish = Name == Boneless;
    }

    public void ShowSpice(int indexer)
    {
        spice_Fish.Children[indexer].SetActive(true);
        if (!spice_Fish.Children.All(static spice => spice.IsActiveSelf))
            return;
        Fish.ShowEmoji(true);
        OnOffCol2D(true);
    }

    protected override void SetOrderInLayerItem()
    {
        spice_Salt.Node.Order = Node.Order + 1;
        spring_Onion.Node.Order = spice_Salt.Node.Order + 1;
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        base.OnPointerDown(e);
        SetOrderInLayerItem();
    }

    public override void ActionCompleted()
    {
        if (ActionCount > 0)
            return;
        base.ActionCompleted();
        OnOffCol2D(false);
        SetOrderInLayer(sortingOrder);
        SetOrderInLayerItem();
        Fish.ShowEmoji(true);
        CallAfter(SlideDelay, Fish.CheckMoveSinkAndElectric_Grill, realTime: true);
    }
}
