namespace Shipshape.Game.Levels;

/// <summary>
/// A scraper of the crab board: it scrapes the meat off its layers, and while it works over meat still left, its
/// bowl on the board fills and grows. With its layers bare, the bowl can be taken to its place.
/// </summary>
public abstract class Kitchen_001_Scraper : KitchenSpreader
{
    private const float Grows = 0.03f;

    private static readonly Spreading Scrapes = new(new(0, 1.15f), SoundType.Kitchen_007_Scraping) { HeldScale = 1.1f };

    /// <summary>Where its blade is.</summary>
    public Node blade = null!;

    protected override Spreading Spreading => Scrapes;

    protected abstract Kitchen_001_Crab_Meat_Bowl Bowl { get; }

    /// <summary>How near a layer with meat left the blade must be for the bowl to fill.</summary>
    protected abstract float Reach { get; }

    protected Kitchen_001 Crab => (Kitchen_001)baseLevel;

    /// <summary>The blade is over a layer that still has meat on it.</summary>
    public bool IsOverMeat() => Layers.Any(layer => layer.ActionCount == 0 && layer.Node.Point.DistanceTo(blade.Point) < Reach);

    protected override bool CheckEqualCanAction() => true;

    // The level's cook frets instead, when it is put down before its turn.
    protected override bool ShowEmojiFalse() => false;

    protected override bool OnDragDelayedCall() => false;

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (isAction && isOnPointerDown && IsOverMeat())
            Bowl.CheckScale(Grows);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsCanDrag())
            return;
        bool wasWorking = isAction;
        base.OnPointerUp(e);
        if (!wasWorking)
            Crab.ShowEmoji(false);
        if (wasWorking && IsWorkDone && ActionCount == 0)
            Bowl.ScaleObj();
    }
}

/// <summary>The first scraper, over the two halves of the body; done, it hands over to the second, and the tongs go on.</summary>
public sealed class Kitchen_001_Utensils_2 : Kitchen_001_Scraper
{
    public List<Kitchen_001_Action_Utensils_2> action_Utensils_2 = [];
    public Kitchen_001_Crab_Meat_Bowl crab_Meat_Bowl = null!;
    public Kitchen_001_Utensils_6 utensils_6 = null!;
    public Node utensils_2_1 = null!;
    public bool isShowEmoji;

    protected override Kitchen_001_Crab_Meat_Bowl Bowl => crab_Meat_Bowl;

    protected override IReadOnlyList<KitchenSpreadStep> Layers => action_Utensils_2;

    protected override KitchenSpreadStep Painted => action_Utensils_2[0];

    protected override float Reach => 1.6f;

    protected override void LoadCondition() => Conditions = [After("Scissors")];

    protected override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (isShowEmoji || !IsWorkDone)
            return;
        isShowEmoji = true;
        Crab.ShowEmoji(true);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        if (!isComplete || utensils_6.indexAction == 1 || utensils_6.IsActionCompleted())
            return;
        utensils_6.SetIndexAction(1);
        utensils_6.SetIsOn(true);
    }

    /// <summary>The second scraper takes its place in the tray.</summary>
    protected override void OnVictoryComplete()
    {
        utensils_2_1.SetActive(true);
        Node.SetActive(false);
    }
}

/// <summary>The second scraper, over the meat left in the emptied top shell.</summary>
public sealed class Kitchen_001_Utensils_2_1 : Kitchen_001_Scraper
{
    public Kitchen_001_Action_Utensils_2_1 action_Utensils_2_1 = null!;
    public Kitchen_001_Crab_Meat_Bowl_1 crab_Meat_Bowl_1 = null!;

    protected override Kitchen_001_Crab_Meat_Bowl Bowl => crab_Meat_Bowl_1;

    protected override KitchenSpreadStep Painted => action_Utensils_2_1;

    protected override float Reach => 2.2f;

    protected override void LoadCondition() => Conditions = [After("Utensils_6")];
}

/// <summary>The meat on a half of the body, scraped off.</summary>
public sealed class Kitchen_001_Action_Utensils_2 : KitchenSpreadStep
{
    protected override bool ShowEmojiActionCompleted() => false;
}

/// <summary>The meat left in the top shell, scraped off.</summary>
public sealed class Kitchen_001_Action_Utensils_2_1 : KitchenSpreadStep;

/// <summary>
/// A bowl that the scraped meat fills. It waits on the board, too small to see, and grows as the meat goes in; once its
/// scraper is done it is full size and can be set in its place beside the board. Taken while meat is still to scrape,
/// it shakes in place, the cook frets, and the meat still left swells for a moment so that it shows.
/// </summary>
public class Kitchen_001_Crab_Meat_Bowl : Kitchen_001_Item
{
    private const float SlideTime = 0.5f;
    private const float ShakeDegrees = 10;
    private const float ShakeTime = 0.4f;
    private const float LeftSwell = 1.08f;
    private const float LeftBeat = 0.18f;

    /// <summary>The meat its scraper fills it from.</summary>
    public List<KitchenSpreadStep> meat = [];

    /// <summary>Its scraper is done: it can be taken.</summary>
    private bool isReady;

    /// <summary>The meat heaped in it.</summary>
    public Node bowl_2 = null!;

    /// <summary>Where it waits while it fills.</summary>
    public Node cutting_Board = null!;

    /// <summary>How full, and so how large, it is.</summary>
    public float pos;

    /// <summary>The emptied top shell, which comes onto the board once this bowl is set down.</summary>
    public Node? crab_Red_Cutting_Board_1;
    public Kitchen_001_Crab_Red_Cutting_Board? crab_Red_Cutting_Board;

    public void SetParent(Node parent) => Node.SetParent(parent);

    public void CheckScale(float step)
    {
        if (pos >= 1)
            return;
        pos = MathF.Min(1, pos + step);
        Transform.LocalScale = new(pos);
        OnOffCol2D(true);
    }

    /// <summary>Full, whatever the scraping left it at, and ready to be taken.</summary>
    public void ScaleObj()
    {
        pos = 1;
        isReady = true;
        Transform.ScaleTo(1, TweenTime);
        OnOffCol2D(true);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        if (isReady || ActionCount > 0)
        {
            base.OnPointerDown(e);
            return;
        }
        if (Transform.IsTweening)
            return;
        Transform.ShakeAngle(ShakeDegrees, ShakeTime);
        Crab.ShowEmoji(false);
        foreach (var left in meat)
            if (left.ActionCount == 0 && !left.Transform.IsTweening)
                left.Transform.ScaleTo(left.Transform.LocalScale * LeftSwell, LeftBeat).WithLoops(2, yoyo: true);
    }

    public override void ActionCompleted()
    {
        if (ActionCount > 0)
            return;
        base.ActionCompleted();
        bowl_2.SetActive(true);
        Served();
    }

    /// <summary>Once set down: what the board does next.</summary>
    protected virtual void Served()
    {
        crab_Red_Cutting_Board?.HiddenSpriteRendererAction_Scissors_1();
        crab_Red_Cutting_Board_1?.Transform.MoveXTo(0, SlideTime);
    }

    // It keeps the size its scraping has grown it to.
    protected override Vector3 OnUpScale() => new(pos);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnOffCol2D(false);
        SetParent(cutting_Board);
        Transform.LocalPoint = default;
        Transform.LocalScale = Vector3.Zero;
        bowl_2.SetActive(true);
    }
}

/// <summary>The second bowl; set down after the first, it ends the work at the board.</summary>
public sealed class Kitchen_001_Crab_Meat_Bowl_1 : Kitchen_001_Crab_Meat_Bowl
{
    private const float ClearDelay = 0.5f;

    protected override void LoadCondition() => Conditions = [After("Crab_Meat_Bowl")];

    protected override void Served() => CallAfter(ClearDelay, Crab.OffAction_2, realTime: true);
}
