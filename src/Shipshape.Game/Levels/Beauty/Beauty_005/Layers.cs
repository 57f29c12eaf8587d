namespace Shipshape.Game.Levels;

/// <summary>
/// The preparation or the lather, sprayed and sponged onto the back of the hand. Once it is all on, it gives way to
/// its twin, the same coat as a layer for the wiper, and shows what else it brings (the wet shine under the lather).
/// </summary>
public class Beauty005_CoatIn : ChainedLayer
{
    /// <summary>Its twin for the wiper, and what else shows with it.</summary>
    public List<Node> shows = [];

    protected override void AfterClean()
    {
        base.AfterClean();
        Node.SetActive(false);
        foreach (var next in shows)
            next.SetActive(true);
    }
}

/// <summary>The preparation sprayed onto the hand; then its twin, <see cref="Beauty_005_Prep_1"/>, takes its place.</summary>
public sealed class Beauty_005_Prep : Beauty005_CoatIn
{
    public required Node prep_1;

    protected override void LoadComponents()
    {
        shows = [prep_1];
        base.LoadComponents();
    }
}

/// <summary>The lather sponged over the hand; then its twin and the wet shine under it show.</summary>
public sealed class Beauty_005_Bubble : Beauty005_CoatIn
{
    public required Node hand_2, bubble_1;

    protected override void LoadComponents()
    {
        shows = [bubble_1, hand_2];
        base.LoadComponents();
    }
}

/// <summary>
/// One of the three coats that the wiper takes off together: dirt, preparation and lather. The first of them wiped off
/// takes the other two with it, whose shares are then reported as whole and count too.
/// </summary>
public abstract class Beauty005_WipedCoat : ChainedLayer
{
    /// <summary>The other two coats under the same wipe.</summary>
    protected abstract IEnumerable<Base_ScratchCard> Others { get; }

    protected override void AfterClean()
    {
        base.AfterClean();
        foreach (var other in Others)
            if (!other.IsActionCompleted())
                other.FillScratch();
    }
}

/// <summary>
/// The preparation as the wiper finds it. It waits hidden from the first frame until the spray is done, so it must be
/// live when the level opens: shown first later, it would hide again.
/// </summary>
public sealed class Beauty_005_Prep_1 : Beauty005_WipedCoat
{
    public required Base_ScratchCard dirt_1, bubble_1;

    protected override IEnumerable<Base_ScratchCard> Others => [dirt_1, bubble_1];

    protected override bool OffObjectClearScratch() => true;
}

/// <summary>The lather as the wiper finds it, hidden like the preparation until the sponge is done.</summary>
public sealed class Beauty_005_Bubble_1 : Beauty005_WipedCoat
{
    public required Base_ScratchCard dirt_1, prep_1;

    protected override IEnumerable<Base_ScratchCard> Others => [dirt_1, prep_1];

    protected override bool OffObjectClearScratch() => true;
}

/// <summary>The grime blotched over the back of the hand from the start.</summary>
public sealed class Beauty_005_Dirt_1 : Beauty005_WipedCoat
{
    public required Base_ScratchCard prep_1, bubble_1;

    protected override IEnumerable<Base_ScratchCard> Others => [prep_1, bubble_1];
}

/// <summary>
/// A dab of ointment over a scrape. It is not there until the dropper comes near: then a drop swells and melts into
/// the dab, once. The swab wipes it off, and the scrape under it with it.
/// </summary>
public sealed class Beauty_005_Item_Medicine : ChainedLayer
{
    private const float GrowTime = 0.5f;
    private const float MeltTime = 0.5f;

    /// <summary>How near a scrape lies to be wiped off with it.</summary>
    public const float Together = 0.3f;

    /// <summary>The drop, and the dab it melts into.</summary>
    public required Node off, on;

    /// <summary>The dab has been put on.</summary>
    public bool isOnFx;

    public List<Beauty_005_Item_Wound> beauty_005_Item_Wound = [];

    public void Show()
    {
        if (isOnFx)
            return;
        isOnFx = true;
        Sfx.Play(SoundType.AirPumpUp_042);
        off.Transform.ScaleTo(1, GrowTime).OnComplete(() =>
        {
            off.FadeTo(0, MeltTime);
            on.FadeTo(1, MeltTime);
        });
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        off.Transform.Scale = 0;
        on.Opacity = 0;
    }

    protected override void AfterClean()
    {
        base.AfterClean();
        Beauty005_Wipes.Together(this, beauty_005_Item_Wound);
    }
}

/// <summary>A red scrape on the back of the hand, swabbed clean with the ointment over it.</summary>
public sealed class Beauty_005_Item_Wound : ChainedLayer
{
    public List<Beauty_005_Item_Medicine> beauty_005_Item_Medicine = [];

    protected override void AfterClean()
    {
        base.AfterClean();
        Beauty005_Wipes.Together(this, beauty_005_Item_Medicine);
    }
}

/// <summary>A dab and the scrape under it come off in one wipe.</summary>
internal static class Beauty005_Wipes
{
    public static void Together<T>(Base_ScratchCard wiped, List<T> others) where T : Base_ScratchCard
    {
        foreach (var other in others)
            if (!other.IsActionCompleted() && other.Node.Point.DistanceTo(wiped.Node.Point) < Beauty_005_Item_Medicine.Together)
                other.FillScratch();
    }
}

/// <summary>A nail under chipped old polish and grime, ground clean; its dust thickens as the grinder works it.</summary>
public sealed class Beauty_005_Item_Nail_1 : ChainedDustLayer
{
    /// <summary>The dust blows away, and then what the callback says.</summary>
    public void Hidden(float seconds, Action callback) => HiddenDust(seconds, callback);
}

/// <summary>A clipped nail's rough edge, filed smooth.</summary>
public sealed class Beauty_005_Item_Nail_3 : ChainedLayer;

/// <summary>
/// The long overgrown end of a nail. Caught in the clipper's jaws it is snipped, once: it vanishes, and the clipping
/// drops and fades.
/// </summary>
public sealed class Beauty_005_Item_Nail_2 : BaseAction
{
    public const string NailTag = "Nail";

    private const float SnipTime = 0.2f;
    private const float FallBy = 1;

    public required Node spriteRendererFx;
    public Node spriteRenderer = null!;
    public Collider col2D = null!;

    public void CheckOffSpriteRendererAndCol2D()
    {
        spriteRenderer.Opacity = 1;
        spriteRenderer.FadeTo(0, SnipTime);
        col2D.Enabled = false;
        if (ActionCount == 0)
            ActionCompleted();
        Hidden(Beauty005_Timing.Fade);
        ((Beauty_005)baseLevel).ShowEmoji(true);
    }

    /// <summary>The clipping drops by a unit as it fades.</summary>
    public void Hidden(float seconds)
    {
        var fall = spriteRendererFx.Transform;
        fall.MoveLocalTo(fall.LocalPoint - new Vector2(0, FallBy), seconds);
        spriteRendererFx.Opacity = 1;
        spriteRendererFx.FadeTo(0, seconds);
    }

    protected override void LoadComponents()
    {
        spriteRenderer = Node;
        col2D = Node.Require<Collider>();
        Node.Tag = NailTag;
    }
}

/// <summary>
/// The clipper's jaws: they hold the first nail end that comes between them, and let go of it as soon as any nail
/// end leaves, also when a snipped one's collider goes off, so that no end is snipped twice.
/// </summary>
public sealed class Check_Nail_Clipper : BaseBehaviour
{
    public Beauty_005_Item_Nail_2? beauty_005_Item_Nail_2;

    /// <summary>Snips the end held, if any: the held action first, then the end itself.</summary>
    public void OffSpriteRendererNail_2(Action none, Action held)
    {
        if (beauty_005_Item_Nail_2 is not { } end)
        {
            none();
            return;
        }
        held();
        end.CheckOffSpriteRendererAndCol2D();
    }

    protected override void LoadComponents() => Node.Require<Collider>().IsTrigger = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Beauty_005_Item_Nail_2.NailTag && beauty_005_Item_Nail_2 == null)
            beauty_005_Item_Nail_2 = other.Node.Get<Beauty_005_Item_Nail_2>();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Beauty_005_Item_Nail_2.NailTag)
            beauty_005_Item_Nail_2 = null;
    }
}

/// <summary>The level's shared fade.</summary>
internal static class Beauty005_Timing
{
    public const float Fade = 0.5f;
}
