/*
 * Turns the nodes of the "vegetables" sheet into a playable kitchen by attaching components to
 * them and handing the level the ones it drives. Build makes the cutting board and the water
 * first, because the vegetables and tools take references to them and meet through them during
 * play. It then calls AddVegetable once per row of the table, and sets out a dish for each row.
 * Some objects refer to each other, so one side starts as null and is filled in once the other
 * exists.
 */
namespace Shipshape.Game.Levels;

/// <summary>
/// The kitchen: a sink with its tap and plug, a cutting board, the knife and peeler on their rack beside the
/// sharpener, six dirty vegetables and six dishes on the counter, and the pass where each dish has its place.
/// </summary>
public sealed class VegetablesTemplate() : LevelTemplate<Level028_VegetablePreparation>("vegetables")
{
    private const float PeelBrush = 0.45f;

    /// <summary>
    /// The name is the key to a vegetable's nodes: "tomato" leads to "tomato-dirt", "sink-tomato",
    /// "dish-tomato" and "serve-tomato", so a renamed row needs its sheet nodes renamed too. A row
    /// with a skin also needs a "-peel" node.
    /// </summary>
    private static readonly (string Name, VegetableType_028 Type, bool HasSkin)[] Vegetables =
    [
        ("tomato", VegetableType_028.Tomato, false),
        ("beetrot", VegetableType_028.Beetrot, true),
        ("onion", VegetableType_028.Onion, true),
        ("radish", VegetableType_028.Radish, false),
        ("cucumber", VegetableType_028.Cucumber, false),
        ("carrot", VegetableType_028.Carrot, true),
    ];

    /// <summary>How far the twinkle over the sharpener spreads.</summary>
    private static readonly Vector2 SharpenerArea = new(1.6f, 1.2f);

    protected override void Build(Sheet sheet)
    {
        var board = sheet["board"].Add(new CutBoard_028 { col2D = sheet["board"].Require<Collider>() });
        var plug = sheet["plug"];
        // The component sits on the water's surface but borrows the sink area's collider, so a
        // dirty vegetable is accepted anywhere over that area.
        var water = sheet["water-top"].Add(new Water_028
        {
            waterAnim = sheet["water-run"],
            topWater = sheet["water-top"],
            col2D = sheet["sink-area"].Require<Collider>(),
            sinkLid = null!,
        });
        water.sinkLid = AddStep(plug, new SinkLid_028 { water = water });
        // The stream splashes where it meets the basin for as long as it runs.
        sheet["water-foot"].AddEffect(Effects.Splashes with { Rate = 14, Area = new(0.6f, 0.1f) }).PlaysOnEnable = true;
        AddStep(sheet["tap"], new Lock_028 { water = water });

        foreach (var (name, type, hasSkin) in Vegetables)
            AddVegetable(sheet, name, type, hasSkin, water, board);

        foreach (var (name, type, _) in Vegetables)
        {
            // The type has to equal the one given to the vegetable's body, which is served only on
            // a dish of its own type.
            Level.dishes.Add(AddStep(sheet[$"dish-{name}"], new Dish_028 { vegetableType = type }));
            Level.servings.Add(new(sheet[$"dish-{name}"], sheet[$"{name}-done"], sheet[$"serve-{name}"].Point));
        }
        Level.servingTray = sheet["serving-tray"];
        Level.passPlaces = sheet["places"];
        Level.passProps = sheet["pass-props"];
        Level.towelProps = sheet["towel-props"];
        Level.rackProps = sheet["rack-props"];
        (Level.scrapPail, Level.scrapPailFront) = (sheet["scrap-pail"], sheet["scrap-pail-front"]);
        Level.cook = sheet["cook"];
        Level.cookLean = sheet["cook-lean"].Point;

        Level.knife = AddStep(sheet["knife"], new Knife_028
        {
            startState = sheet["knife-blunt"],
            sharpenState = sheet["knife-sharp"],
            sharpenCol2D = sheet["sharpener"].Require<Collider>(),
            cutBoard = board,
            groupCol2D = sheet["knife-home"].Require<Collider>(),
            sharpenerTwinkle = FirstMove.Twinkle(sheet["sharpener"], SharpenerArea),
        });
        Level.knife.sharpenerTwinkle!.PlaysOnEnable = false;
        Level.peeler = AddStep(sheet["peeler"], new Peeler_028 { cutBoard = board, groupCol2D = sheet["peeler-home"].Require<Collider>() });

        Level.water = water;
        Level.emoji = Emoji.At(sheet["face"], FaceVoice.Eager);
        Level.cookFace = CharacterFace.Make(sheet["cook-face"]);
        Level.starEffect = sheet["shine"].AddEffect(Effects.Stars with { Area = new(10, 1.6f), Burst = 24 });
    }

    /// <summary>
    /// Builds in order of need: the whole vegetable, its scraps, the Vegetable_028 that joins the
    /// looks, the body, then the cut look.
    /// </summary>
    private void AddVegetable(Sheet sheet, string name, VegetableType_028 type, bool hasSkin, Water_028 water, CutBoard_028 board)
    {
        var whole = sheet[name];
        // A splash as long as the wash itself.
        var splash = new Node("splash", whole);
        // The 0.5 seconds match CleanSeconds in VegetableNormal_028; change both together.
        var vfx = splash.Add(new Vfx_034 { particleList = [splash.AddEffect(Effects.Splashes with { Burst = 14, Seconds = 0.5f, Area = new(1.2f, 0.6f) })] });
        // The peelable kind sets isPeeled to false when created, so it can't be cut until enough
        // skin is scratched off; the plain kind starts out peeled.
        VegetableNormal_028 normal = hasSkin
            ? new PeelVegetableNormal_028 { dirt = sheet[$"{name}-dirt"], water = water, cutBoard = board, vfx = vfx, scratchCard = sheet[$"{name}-peel"].Scratchable(PeelBrush) }
            : new VegetableNormal_028 { dirt = sheet[$"{name}-dirt"], water = water, cutBoard = board, vfx = vfx };
        AddStep(whole, normal);
        Level.wholeVegetables.Add(normal);

        var scraps = new List<VegetableScrap_028>();
        foreach (string scrapName in new[] { $"{name}-scrap-1", $"{name}-scrap-2" })
        {
            var scrapNode = sheet[scrapName];
            // A static body keeps the scrap in place until it is let go, when VegetableScrap_028
            // makes it dynamic and it falls.
            var scrap = AddStep(scrapNode, new VegetableScrap_028 { rb = scrapNode.Add(new Body { Kind = BodyKind.Static }) });
            scraps.Add(scrap);
            Level.vegetableScrapList.Add(scrap);
        }

        var cutNode = sheet[$"{name}-cut"];
        // The cut look needs the body and the body needs this object, so cut stays null until both
        // exist. It must be set before OnCreate, which hides the cut look.
        var vegetable = sheet[$"veg-{name}"].Add(new Vegetable_028
        {
            normal = normal,
            cut = null!,
            done = sheet[$"{name}-done"],
            sinkPosition = sheet[$"sink-{name}"],
        });
        var body = AddStep(sheet[$"{name}-body"], new VegetableBody_028 { vegetable = vegetable, cutBoard = board, vegetableType = type });
        Level.vegetableBodyList.Add(body);
        vegetable.cut = cutNode.Add(new VegetableCutState_028 { scrapList = scraps, body = body });
        normal.vegetable = vegetable;
    }
}
