namespace Shipshape.Game.Levels;

/// <summary>
/// Ear care, tool by tool: four grubby earrings soaked clean in a cup of water, the earring holes cleared with sticks,
/// the ear brushed, swabbed and wiped, the fine hair of the cheek waxed and peeled off in three strips; then, close up,
/// wax lumps picked out of the ear, a film scraped off and the flakes dusted away; and at last the shining earrings put
/// back. Their owner watches from her portrait, delighted at every right move and fretting at a wrong one.
/// </summary>
public sealed class Beauty_007 : ChainedBeautyLevel
{
    /// <summary>How far the two views lie apart, and how long the slide between them takes.</summary>
    public const float ViewApart = 14.41f;

    private const float SlideTime = 0.5f;
    private const float ShineTime = 0.6f;

    /// <summary>Her delight and her worry.</summary>
    public BeautyFace face = null!;

    /// <summary>The side of her head, and her ear up close.</summary>
    public Node bg_1 = null!, bg_2 = null!;

    /// <summary>The peeled strips, put away once the view has moved on.</summary>
    public Node wax_2 = null!;

    /// <summary>The clean earrings, which stay where they are on the screen as the view moves.</summary>
    public Node parent_Earing_Clean = null!;

    public List<Beauty_007_Item_Wax_2> beauty_007_Item_Wax_2 = [];

    /// <summary>The view is up close: it slides there once, after the strips, and back once, after the feather.</summary>
    public bool IsInside { get; private set; }

    public override ToolFamily Family => ChainedBeautyTools.Beauty007;

    /// <summary>
    /// Once every strip is peeled, slides the two views along by so much: to the close view from the first, and back
    /// from it. A second call the same way, as from a strip peeled just after another, does nothing.
    /// </summary>
    public void CheckScene(float dx, float dy)
    {
        if (!beauty_007_Item_Wax_2.TrueForAll(static strip => strip.IsActionCompleted()))
            return;
        bool inside = dx < 0;
        if (inside == IsInside)
            return;
        IsInside = inside;
        bg_1.Transform.MoveLocalTo(bg_1.Transform.LocalPoint + new Vector2(dx, 0), SlideTime);
        bg_2.Transform.MoveLocalTo(bg_2.Transform.LocalPoint + new Vector2(dy, 0), SlideTime).OnComplete(() =>
        {
            if (wax_2.IsActive)
                wax_2.SetActive(false);
            if (!inside)
                ghosts?.SetActive(true);
        });
    }

    /// <summary>The outlines of the earrings in their holes, shown once the view is back on the clean ear.</summary>
    public Node? ghosts;

    /// <summary>The shine that comes over the clean ear at the end.</summary>
    public Node shine = null!;

    /// <summary>The clean earrings now belong to the ear that wears them, and the ear shines.</summary>
    protected override void BeforeCelebrating()
    {
        parent_Earing_Clean.SetParent(bg_1);
        shine.SetActive(true);
        shine.Opacity = 0;
        shine.FadeTo(1, ShineTime);
        beam.SetActive(true);
        cheek.SetParent(bg_1);
        cheek.SetActive(true);
        touch.SetParent(bg_1);
        touch.SetActive(true);
        touch.Opacity = 0;
        touch.FadeTo(1, ShineTime);
        touch.Transform.MoveLocalTo(touch.Transform.LocalPoint + TouchRise, ShineTime).WithEase(Ease.OutBack);
        touch.Transform.LocalPoint -= TouchRise;
    }

    /// <summary>Her wide smile in the portrait, and her hand come up to the new earrings, at the end.</summary>
    public Node beam = null!, touch = null!;

    /// <summary>A deeper blush and the crease of a smile on her cheek, at the end.</summary>
    public Node cheek = null!;

    /// <summary>How far her hand rises as it comes to her ear.</summary>
    private static readonly Vector2 TouchRise = new(0, 0.6f);

    protected override void OnReact(bool positive) => face.React(positive);
}
