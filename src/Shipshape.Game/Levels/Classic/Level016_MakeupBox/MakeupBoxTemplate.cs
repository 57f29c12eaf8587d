/*
 * Wires the makeup case's sheet nodes to the level's behaviours. The opening clip ends in
 * OnFinishAnim, whose event sends each tool flying out; from then on a tool judges its own drops
 * and reports them to Level.Answer. The order of the AddStep calls becomes the stacking order.
 */
namespace Shipshape.Game.Levels;

/// <summary>A makeup case that opens by itself, its holders, the nine things that belong in them, and its cover that shuts at the end.</summary>
public sealed class MakeupBoxTemplate() : LevelTemplate<Level016_MakeupBox>("makeupbox")
{
    /// <summary>
    /// Moments on the opening clip's clock, not durations: the lid squashes from 0.5 to 0.8, so for
    /// 0.3 seconds.
    /// </summary>
    private const float Wait = 0.5f;
    private const float Shut = 0.8f;
    private const float Open = 1.15f;
    private const float Settled = 1.3f;

    private static readonly string[] OwnHolder = ["brush", "mascara", "compact", "perfume"];

    protected override void Build(Sheet makeup)
    {
        var box = makeup["case"].Add<Box_016>();
        var (lid, inside) = (makeup["lid"], makeup["lid-open"]);
        // Both lids have zero height at Shut, which hides the swap from one to the other.
        box.anim = makeup["case"].Add(new Animator { DefaultState = "Open" }).With("Open", new Clip(Settled)
            .ScaleY(lid, (0, 1), (Wait, 1), (Shut, 0))
            .Show(lid, (0, true), (Shut, false))
            .Show(inside, (0, false), (Shut, true))
            .ScaleY(inside, (Shut, 0), (Open, 1.06f), (Settled, 1))
            .Event(Settled, box.OnFinishAnim));

        // Added first, these take orders 0 to 3 and lie beneath the lipsticks and polishes.
        foreach (string name in OwnHolder)
            AddStep(makeup[name], new Toolkit_016 { target = makeup[$"holder-{name}"].Point });
        foreach (var (shape, pool) in new[] { ("lipstick", "lipstick-slots"), ("polish", "polish-slots") })
        {
            var slots = makeup[pool].Add<SameShapeToolkit_016>();
            // The pattern also matches the pool itself, as "lipstick-*" does "lipstick-slots", so
            // the pool and its children are left out.
            foreach (var tool in makeup.All($"{shape}-*").Where(node => node.Name != pool && node.Parent?.Name != pool))
                AddStep(tool, new SameShapeTool_016 { posList = slots });
        }
        var level = Level;
        // Needs the steps above already added, since it walks Actions.
        foreach (var tool in level.Actions.OfType<Tool_016>())
            tool.answered = level.Answer;
        level.peek = makeup["kitty-peek"];
        level.peekFace = CharacterFace.Make(makeup["peek-face"], hop: 0.1f);
        level.kitty = makeup["kitty"];
        (level.lights, level.drawer) = (makeup["bulbs-lit"], makeup["drawer-open"]);
        level.kittyFace = CharacterFace.Make(makeup["kitty-face"], hop: 0.1f);
        makeup["case"].Add(new ClosingLid
        {
            landed = level.HopUp,
            open = inside,
            shut = makeup["lid-shut"],
            popped = [makeup["lid-badge"]],
            pause = Level016_MakeupBox.FilledPause,
            sparkle = makeup["lid-sparkle"].AddEffect(Effects.Sparkles with { Area = new(8.4f, 5.6f), Burst = 20, Rate = 0, Seconds = 0.1f }),
        });
        Level.emoji = Emoji.At(makeup["face"]);
        makeup["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(8.8f, 4.6f), Burst = 14, Rate = 24 });
    }
}
