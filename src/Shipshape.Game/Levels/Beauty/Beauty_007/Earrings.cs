namespace Shipshape.Game.Levels;

/// <summary>
/// An earring, carried a unit above the finger so that the finger does not hide it, and kept a little inside the
/// screen's top and floor so that it never hangs off them. Let go near its place, it settles there and the owner is
/// pleased; anywhere else it goes back to where it was.
/// </summary>
public abstract class Beauty_007_Base_Item_Water_Cup : DragObject
{
    private static readonly Vector2 AboveFinger = new(0, 1);

    /// <summary>How much narrower than the drag bounds, at top and bottom, the earring may go.</summary>
    private const float Margin = 1.5f;

    /// <summary>Placed, it lies at the order of the things around it, under the cup's glass.</summary>
    private const int PlacedOrder = 0;

    /// <summary>The names of the steps that must be done first.</summary>
    public string[] after = [];

    protected Beauty_007 Level => (Beauty_007)baseLevel;

    protected override void LoadCondition() => Conditions = after.Length == 0 ? [] : [After(after)];

    protected override HoldStyle Style => base.Style with { GoesHome = true, FromFinger = AboveFinger };

    protected override Vector2 GetMousePosition()
    {
        var point = base.GetMousePosition();
        return point with { Y = Math.Clamp(point.Y, minMaxY.X + Margin, minMaxY.Y - Margin) };
    }

    /// <summary>Over its place it is taken at once: nothing else can catch it while it settles.</summary>
    protected override void OnPointerUp(PointerEvent e)
    {
        if (!IsReleaseOfHolder(e))
            return;
        Sfx.Play(SoundType.Place_001);
        if (IsCondition() && CanAction())
            col2D.Enabled = false;
        base.OnPointerUp(e);
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        col2D.Enabled = false;
        SetOrderInLayer(PlacedOrder);
        Level.ShowEmoji(true);
    }
}

/// <summary>
/// A grubby earring in her ear. Taken, it shows whole, hook and all; dropped into the cup, it soaks there for five
/// seconds while the dirt fades off it and the water clouds.
/// </summary>
public sealed class Beauty_007_Item_Water_Cup_1 : Beauty_007_Base_Item_Water_Cup
{
    /// <summary>Anywhere over the glass will do; the glow that says so rings the glass and stays inside the screen.</summary>
    private const float InTheCup = 1.6f;

    private const float SoakTime = 5;

    public required Beauty_007_Water_Cup water_Cup;

    /// <summary>The whole earring, dirty, as it shows in the hand and in the cup.</summary>
    public required Node spriteRendererEaring_Full_Dirt;

    /// <summary>The whole earring, clean, under the dirt that fades off it.</summary>
    public required Node earing_Full_Clean;

    /// <summary>Placed, and the dirt has faded off it.</summary>
    public bool IsClean { get; private set; }

    protected override HoldStyle Style => base.Style with { Reach = InTheCup };

    /// <summary>It is taken over the middle of the glass, whichever place in the water is its own.</summary>
    protected override bool IsCondition() => Node.Point.DistanceTo(DropPlace) < InTheCup;

    protected override Vector2 DropPlace => water_Cup.middle.Point;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowWhole(false);
    }

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsHeld)
            ShowWhole(true);
    }

    protected override void DoActionIfConditionNotMet()
    {
        base.DoActionIfConditionNotMet();
        ShowWhole(false);
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        spriteRendererEaring_Full_Dirt.Order = Node.Order;
        water_Cup.ShowFx(true);
        earing_Full_Clean.SetActive(true);
        spriteRendererEaring_Full_Dirt.Opacity = 1;
        spriteRendererEaring_Full_Dirt.FadeTo(0, SoakTime).OnComplete(() =>
        {
            spriteRendererEaring_Full_Dirt.SetActive(false);
            IsClean = true;
            water_Cup.CheckCleanEaring();
        });
    }

    /// <summary>Worn, only the front of it shows; whole, its hook shows too.</summary>
    private void ShowWhole(bool whole)
    {
        Node.Renderer.Enabled = !whole;
        spriteRendererEaring_Full_Dirt.SetActive(whole);
        spriteRendererEaring_Full_Dirt.Order = Node.Order + 1;
    }
}

/// <summary>
/// A clean earring in the cup, put back in its own hole once the ear is done. Put in, it shows as worn, its hook
/// through the ear. Before its turn it will not come out of the cup.
/// </summary>
public sealed class Beauty_007_Item_Water_Cup_2 : Beauty_007_Base_Item_Water_Cup
{
    private const float InTheHole = 0.8f;

    /// <summary>How it shows in her ear.</summary>
    public required Node worn;

    /// <summary>The outline of it that waits in its hole.</summary>
    public Node? ghost;

    protected override HoldStyle Style => base.Style with { Reach = InTheHole };

    protected override void OnPointerDown(PointerEvent e)
    {
        if (!CanAction())
        {
            Level.ShowEmoji(false);
            return;
        }
        base.OnPointerDown(e);
    }

    public override void ActionCompleted()
    {
        base.ActionCompleted();
        Node.Renderer.Enabled = false;
        worn.SetActive(true);
        ghost?.SetActive(false);
    }
}

/// <summary>
/// The cup of water. Each earring dropped in sends up bubbles and clouds the water a little more; once all four have
/// soaked clean, the grubby ones give way to the shining ones and the water clears.
/// </summary>
public sealed class Beauty_007_Water_Cup : BaseBehaviour
{
    private const float CloudTime = 20;
    private const float ClearTime = 0.5f;

    /// <summary>The bubbles.</summary>
    public required Particles fx;

    /// <summary>The middle of the glass, where the glow shows that an earring would go in.</summary>
    public required Node middle;

    /// <summary>The murk in the water.</summary>
    public required Node water_Dirt;

    /// <summary>The grubby earrings, and the clean ones that take their place.</summary>
    public required Node items_Water_Cup_1, parent_Earing_Clean;

    public List<Beauty_007_Item_Water_Cup_1> item_Water_Cup_1 = [];

    private bool swapped;

    public void ShowFx(bool on)
    {
        if (on)
            fx.Play();
        else
            fx.Stop();
        ShowWater_Dirt();
    }

    /// <summary>The first earring in starts the water clouding over.</summary>
    public void ShowWater_Dirt()
    {
        if (water_Dirt.IsActive)
            return;
        water_Dirt.SetActive(true);
        water_Dirt.Opacity = 0;
        water_Dirt.FadeTo(1, CloudTime);
    }

    public void HiddenWater_Dirt() => water_Dirt.FadeTo(0, ClearTime).OnComplete(() => water_Dirt.SetActive(false));

    /// <summary>
    /// Once every earring is in the cup and clean, the grubby ones give way to the shining ones. Earrings still in her
    /// ear are not clean, however they look.
    /// </summary>
    public void CheckCleanEaring()
    {
        if (swapped || !item_Water_Cup_1.TrueForAll(static earring => earring.IsActionCompleted() && earring.IsClean))
            return;
        swapped = true;
        ShowFx(false);
        HiddenWater_Dirt();
        items_Water_Cup_1.SetActive(false);
        parent_Earing_Clean.SetActive(true);
    }
}
