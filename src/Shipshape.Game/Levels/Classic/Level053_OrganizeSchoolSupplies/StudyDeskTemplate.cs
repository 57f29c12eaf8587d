namespace Shipshape.Game.Levels;

/// <summary>
/// Olive's study desk: a cork board, a book shelf and the lamp on the wall; the pen cup, the ruler tray and the lunch
/// box at the back of the desk, and the outline of every other supply in front of them, all under dust, with the
/// thirty-five supplies strewn over the front of the desk and the broom in the corner.
/// </summary>
public sealed class StudyDeskTemplate() : LevelTemplate<Level053_OrganizeSchoolSupplies>("studydesk")
{
    /// <summary>The broom clears the desk in a few easy passes, its bristles twice this wide.</summary>
    private const float Brush = 0.9f;

    /// <summary>What stands in a holder lies beneath the holder's front; the holder lies beneath what lies on it.</summary>
    private const int UnderOrder = -2;

    /// <summary>The supplies with a plain spot of their own, in the order they are named, before the pen cup.</summary>
    private static readonly string[] Plain =
        ["notebook", "calculator", "crayons", "sticky-notes", "eraser", "scissors", "glue", "tape", "stapler", "sharpener", "clock"];

    private static ParticleStyle Stars => Effects.Stars with { Area = new(10, 7), Burst = 26, Rate = 0 };

    protected override void Build(Sheet desk)
    {
        var level = Level;
        var items = level.level053_Item;

        foreach (string name in Plain)
            items.Add(AddStep(desk[name], new Level053_Item()));

        items.Add(AddStep(desk["pen-cup"], new Level053_Item()));
        var penArea = Area(desk, "pen-area");
        foreach (var pen in desk.All("pen-?"))
            items.Add(AddStep(pen, new Level053_Item_Group_Pen { colGroup = penArea, placedOrder = UnderOrder }));

        items.Add(AddStep(desk["ruler-tray"], new Level053_Item { placedOrder = UnderOrder }));
        var rulerArea = Area(desk, "ruler-area");
        foreach (var ruler in desk.All("ruler-?"))
            items.Add(AddStep(ruler, new Level053_Item_Group_Ruler { colGroup = rulerArea }));

        Group(desk, "book", (group, area) => new Level053_Item_Group_Book_1 { group = group, colGroup = area });
        Group(desk, "painting", (group, area) => new Level053_Item_Group_Painting { group = group, colGroup = area });
        Group(desk, "snack", (group, area) => new Level053_Item_Group_Snack { group = group, colGroup = area });

        items.Add(AddStep(desk["palette"], new Level053_Item { placedOrder = UnderOrder }));
        items.Add(AddStep(desk["paintbrush"], new Level053_Item_34()));
        items.Add(AddStep(desk["pencil-case"], new Level053_Item()));

        var dust = AddStep(desk["dust"], new Level053_Action_Broom { scratchCard = desk["dust"].Scratchable(Brush) });
        var broom = AddStep(desk["broom"], new Level053_Broom { action_Broom = dust, tip = desk["broom-tip"] });
        // While the desk is dusty the supplies cannot be taken: a press on one makes it wobble, and the broom hops.
        NotYet.Under(desk["dust"], desk["dust"].DrawnBounds(), new NotYet
        {
            waits = () => !dust.IsActionCompleted(),
            pressed = at => items.Where(supply => DropZone.Covers(supply.Node, at)).MaxBy(static supply => supply.Node.Order)?.Transform,
            first = () => [broom.Transform],
        });
        level.broom = broom.Node;
        broom.cue = FirstMove.Lit(desk["broom"], new(2.2f, 3.6f), desk["broom-light"]);
        level.level053_Turn_Light = AddStep(desk["switch"], new Level053_Turn_Light
        {
            spriteRenderer = desk["switch"].Renderer,
            light_1 = desk["lamp-off"].Renderer,
            light_2 = desk["lamp-on"].Renderer,
        });

        (level.pos1_Random, level.pos2_Random, level.pos3_Random, level.pos4_Random) =
            (desk["pos1_Random"], desk["pos2_Random"], desk["pos3_Random"], desk["pos4_Random"]);
        level.emoji = Emoji.At(desk["face"]);
        level.watcher = CharacterFace.Make(desk["olive-face"]);
        (level.owl, level.owlCap) = (desk["olive"], desk["olive-cap"]);
        broom.emoji = level.emoji;
        level.starEffect = desk["sparkle"].AddEffect(Stars);
        desk["sparkle"].AddVictoryEffect(Effects.Sparkles with { Area = new(10, 7), Burst = 18, Rate = 16 });
        desk["hearts-spot"].AddVictoryEffect(Effects.Hearts with { Rate = 3, Area = new(1.2f, 0.3f) });
        level.places.AddRange([penArea, rulerArea]);
    }

    /// <summary>The supplies of a group, each taking any free place of it.</summary>
    private void Group(Sheet desk, string kind, Func<SlotGroup, Collider, ScatterItem> make)
    {
        var area = Area(desk, $"{kind}-area");
        var group = area.Node.Add(new SlotGroup { pos = desk[$"{kind}-slots"] });
        foreach (var thing in desk.All($"{kind}-?"))
            Level.level053_Item.Add(AddStep(thing, make(group, area)));
        Level.places.Add(area);
    }

    private static Collider Area(Sheet desk, string name) => desk[name].Require<Collider>();
}
