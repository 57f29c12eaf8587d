/*
 * Builds the cat level from its sheet in three stretches: wounds, teeth and food. Steps with no
 * drawn node of their own sit on empty named nodes from StepNode, while the tools go on the drawn
 * nodes and hold references to the steps they serve. A step is therefore created before its tools.
 * Where a step also needs its tools, its fields or list start empty and are filled once the tools
 * exist, all within Build.
 */
namespace Shipshape.Game.Levels;

/// <summary>The cat with its mud, scratches and dirty teeth, its bowl, and the tools on the shelves either side.</summary>
public sealed class CatCareTemplate() : LevelTemplate<Level004_TakeCareOfCat>("catcare")
{
    /// <summary>Wide enough that the mud comes off in a few seconds of wiping.</summary>
    private const float TowelBrush = 1.5f;

    /// <summary>
    /// With 30 pieces a second living half a second each, about 15 are in the air at once. The
    /// directions spread 30 degrees either side of 270, straight down.
    /// </summary>
    private static ParticleStyle Kibble(Sprite piece) => new(piece)
    {
        Rate = 30,
        Area = new(0.3f, 0.1f),
        Life = (0.5f, 0.5f),
        Speed = (0.5f, 1.5f),
        Direction = (240, 300),
        Gravity = 12,
        Size = (0.7f, 1.1f),
        Spin = (-200, 200),
    };

    protected override void Build(Sheet cat)
    {
        var level = Level;
        (level.catTransform, level.gracePositionTransform) = (cat["cat"], cat["grace-spot"]);
        level.emoji = Emoji.At(cat["cat-reaction"], FaceVoice.Eager);
        level.hearts = cat["cat-head"].AddEffect(Effects.Hearts with { Seconds = 0.6f, Area = new(3, 1) });
        // The callback looks up level.hearts each time it is called, so it plays whatever effect
        // the field holds then, and does nothing if that is null.
        level.faceAnim = CatFace_004.Make(cat["cat-face"], delight: () => level.hearts?.Play());
        level.starParticle = cat["stars"];
        level.starParticle.AddEffect(Effects.Confetti).PlaysOnEnable = true;

        // Wounds
        var dirt = cat["dirt"].Scratchable(TowelBrush);
        var cleanDirt = AddStep(StepNode(cat, "CleanDirt"), new Level004_CleanDirt { scratchCard = dirt });
        // The wound's own name leads to its two pictures: wound-1 takes wound-1-plaster and
        // wound-1-cut. ToList makes the components here, once; a lazy query would add them again
        // on each pass through it.
        var wounds = cat.All("wound-?").Select(wound => wound.Add(new Level004_Wound { urgoWound = cat[$"{wound.Name}-plaster"], wound = cat[$"{wound.Name}-cut"] })).ToList();
        var bandage = level.bandage = AddStep(StepNode(cat, "Bandage"), new Level004_Bandage { wounds = wounds });
        var graceNode = cat["grace"];
        var grace = AddStep(graceNode, new Level004_Grace { col2D = graceNode.Touchable() });
        graceNode.Add(new GraceHold_004 { grace = grace });
        cat["towel"].Add(new Level004_Towel { cleanDirt = cleanDirt, towelShadow = cat["towel-shadow"].Renderer });
        // Any plaster can serve any wound as far as this wiring goes: each knows only the shared
        // bandage step, which holds the list of wounds.
        foreach (var plaster in cat.All("plaster-?"))
            plaster.Add(new Level004_Urgo { bandage = bandage, spriteRenderer = plaster.Renderer });

        // Teeth
        var brushNode = cat["brush"];
        brushNode.Touchable();
        var tubeNode = cat["paste-tube"];
        // The brush and the tube take this step when they are made, so it has to come first. Its
        // two null fields are filled in as soon as both tools exist, and must not be read before
        // that.
        var getPaste = AddStep(StepNode(cat, "GetToothPaste"), new Level004_GetToothPaste
        {
            brush = null!,
            toothPaste = null!,
            toothPasteDrop = cat["paste"],
            brushMeets = cat["brush-meets-tube"],
            tubeMeets = cat["tube-meets-brush"],
            bristles = cat["bristles"].Transform,
        });
        // Starts with no bits, because each bit needs the step itself; the loop below adds them. A
        // bit left out of the list would be unknown to the step.
        var toFloss = AddStep(StepNode(cat, "ToFloss"), new Level004_ToFloss { dirtyOnTeeths = [] });
        foreach (var bit in cat.All("tooth-dirt-?"))
        {
            // The collider must already be on the node, as it is required here and not created.
            var collider = bit.Require<Collider>();
            collider.IsTrigger = true;
            toFloss.dirtyOnTeeths.Add(bit.Add(new Level004_DirtyOnTeeth { col2D = collider, toFloss = toFloss, spriteRenderer = bit.Renderer }));
        }
        var smoke = cat["breath"].AddEffect(Effects.Steam with { Tints = [Color.Hex(0xB8E08A)], Direction = (60, 120), Rate = 3 });
        smoke.PlaysOnEnable = true;
        var shine = cat["teeth-shine"].AddEffect(Effects.Sparkles with { Area = new(2, 0.8f) });
        shine.PlaysOnEnable = true;
        // Hidden from the start. As the effect plays on enable, switching this node on is enough
        // to start the sparkles.
        shine.Node.SetActive(false);
        var brushTeeth = AddStep(StepNode(cat, "BrushTeeth"), new Level004_BrushTeeth { smokeEffect = smoke.Node, starEffect = shine.Node, toothPasteDrop = cat["paste"] });
        var brush = brushNode.Add(new Level004_Brush { brushTeeth = brushTeeth, getToothPaste = getPaste });
        var tube = tubeNode.Add(new Level004_ToothPaste { col2D = tubeNode.Touchable(), getToothPaste = getPaste });
        (getPaste.brush, getPaste.toothPaste) = (brush, tube);
        var teeth = cat["teeth"];
        teeth.Require<Collider>().IsTrigger = true;
        teeth.Add(new Level004_DirtyTeeth
        {
            brushTeeth = brushTeeth,
            brush = brush,
            spriteRenderers = [cat["teeth-stain"].Renderer],
            brushEffects = [cat["teeth-shine"].AddEffect(Effects.Bubbles with { Area = new(1.6f, 0.6f) })],
        });
        var floss = cat["floss"];
        floss.Touchable();
        var flossTool = floss.Add(new Level004_Floss());
        // Comes after both tools because it takes the floss and the brush themselves, not their
        // nodes.
        cat["mouth"].Add(new CatMouth_004 { open = cat["mouth"], shut = cat["mouth-shut"], tools = [flossTool, brush] });

        // Food
        var bag = cat["food-bag"];
        var cutBag = AddStep(StepNode(cat, "CutFoodBag"),
            new Level004_CutFoodBag { scissorThreshold = cat["cut-mark"], cutPosition = cat["cut-start"], cutEndPosition = cat["cut-end"] });
        // Made ahead of the bag, which refers to it. The scissors come last, since they need both
        // the cutting step and the bag.
        var feed = AddStep(StepNode(cat, "FeedTheCat"), new Level004_FeedTheCat());
        var foodBag = bag.Add(new Level004_FoodBag
        {
            bagCut = cat["bag-top"],
            feedTheCat = feed,
            foodBagShadow = cat["food-bag-shadow"].Renderer,
            putFoodPosition = cat["feed-spot"],
            bagOpeningFood = cat["bag-opening"],
            food = cat["food"],
            putFoodParticle = cat["bag-opening"].AddEffect(Kibble(cat["kibble"].Sprite)),
        });
        cat["scissors"].Add(new Level004_Scissor { cutFoodBag = cutBag, foodBag = foodBag, normal = cat["scissors-shut"], cut = cat["scissors-open"] });
    }

    /// <summary>A step of its own on an empty node, under the name that the other steps look it up by.</summary>
    private static Node StepNode(Sheet cat, string name) => new(name, cat.Root);
}
