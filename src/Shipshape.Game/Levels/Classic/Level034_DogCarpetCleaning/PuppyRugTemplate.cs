/*
 * Assembles the rug-cleaning level from its sheet: the puppy's animators and effects, then the
 * eight steps, then the six tools that work them. Each step is built with references to earlier
 * ones, which it asks whether its turn has come and whose looks it fades, so the steps must be
 * created in playing order and the tools after them. Tune makes the wet, soapy and lathered looks
 * invisible until the steps raise their opacity.
 */
namespace Shipshape.Game.Levels;

/// <summary>The puppy in its bed, its rug under the litter and the mud, a layer for each step, and the six tools on their shelf.</summary>
public sealed class PuppyRugTemplate() : LevelTemplate<Level034_DogCarpetCleaning>("puppyrug")
{
    /// <summary>Each layer takes a few seconds of easy rubbing over the whole rug.</summary>
    private const float Brush = 2.2f;

    private static ParticleStyle Air => Effects.Steam with { Direction = (75, 105), Speed = (4, 6), Rate = 18, Area = new(0.3f, 0.2f) };

    private static ParticleStyle Spray => Effects.Spray with { Rate = 30 };

    private static ParticleStyle Froth => Effects.Bubbles with { Rate = 10, Area = new(1.2f, 0.4f) };

    protected override void Build(Sheet rug)
    {
        var level = Level;
        level.emoji = Emoji.At(rug["emoji-mark"], Level034_DogCarpetCleaning.Family.Voice);
        level.faceAnim = CharacterFace.Make(rug["face"], hop: 0.08f);
        level.tailAnim = PuppyTail_034.Make(rug["tail"]);
        level.carpetTransform = rug["carpet"];
        (level.puppy, level.puppyOnRug) = (rug["puppy"], rug["puppy-on-rug"]);
        level.starEffect = rug["shine"].AddEffect(Effects.Stars with { Area = new(8.4f, 5.6f), Burst = 24, Rate = 0 });
        rug["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(8.6f, 5.8f), Burst = 16, Rate = 8 });
        level.hearts = rug["hearts-spot"].AddEffect(Effects.Hearts with { Rate = 3 });

        // The dirt is no step of its own: the broom step fades it part of the way and the third
        // spray the rest, so both are handed this one object.
        var dirt = rug["dirt"].Add(new DirtCleanAction_034 { sprite = rug["dirt"] });
        rug["carpet"].Add(new Carpet_034 { dirt = dirt });

        var litter = rug["litter"];
        // The one step without a layer to paint, hence AddStep and not Step; it is judged by its
        // list of pieces, filled just below.
        var blow = AddStep(litter, new BlowTrashAction_034 { level = level, dust = rug["dust"] });
        foreach (var piece in litter.Children)
        {
            // A trigger, because a piece is blown away from OnTriggerEnter when the wind's
            // collider meets it.
            piece.Touchable().IsTrigger = true;
            blow.trashList.Add(piece.Add(new Trash_034 { blowTrashAction = blow }));
        }
        level.blowTrashAction = blow;

        var (water, floorWater) = (rug["water"], rug["floor-water"]);
        var spray1 = Step(rug, "spray-1", new SprayAction_034 { blowTrashAction = blow, sprite = water, waterOnFloor = floorWater });
        level.sprayAction = spray1;
        // With half the layer painted, the water stands at 0.5 * 0.5 + 0.5 = 0.75 and the dirt at
        // 0.5 * 0.5 + 0.6 = 0.85; the step ends them at 0.5 and 0.6.
        var broom = Step(rug, "broom", new UseBroomAction_034 { sprayAction = spray1, dirtCleanAction = dirt });
        var spray2 = Step(rug, "spray-2", new SprayAction_2_034 { useBroomAction = broom, sprayAction = spray1 });
        var soap = Step(rug, "soap", new DetergentAction_034 { sprayAction2 = spray2, sprite = rug["detergent"] });
        var scrub = Step(rug, "scrub", new ScrubAction_034 { detergentAction = soap, sprite = rug["lather"] });
        var spray3 = Step(rug, "spray-3", new SprayAction_3_034 { scrubAction = scrub, detergentAction = soap, dirtCleanAction = dirt });
        var wipe = Step(rug, "wipe", new WiperAction_034 { sprayAction = spray1, sprayAction3 = spray3, blowTrashAction = blow });

        var blower = rug["blower"];
        blower.Touchable();
        var wind = rug["blower-wind"].Require<Collider>();
        wind.IsTrigger = true;
        // Must sit on the same node as the wind's collider, since a piece looks for it on the node
        // that touched it.
        rug["blower-wind"].Add<BlowerTrigger_034>();
        blower.Add(new Blower_034 { blowTrashAction = blow, wind = wind, effects = [rug["blower-air"].AddEffect(Air)] });

        // One faucet serves all three sprays, so it needs each of them.
        Tool(rug["faucet"], new Faucet_034 { sprayAction = spray1, sprayAction2 = spray2, sprayAction3 = spray3, effects = [rug["faucet-nozzle"].AddEffect(Spray)] });
        Tool(rug["broom-tool"], new Broom_034 { UseBroomAction = broom, inUse = rug["broom-swish"] });
        Tool(rug["detergent-bottle"], new DetergentBottle_034 { detergentAction = soap, atRest = rug["detergent-rest"], inUse = rug["detergent-squeeze"] });
        Tool(rug["scrubber"], new Scrubber_034 { useScrubAction = scrub, inUse = rug["scrubber-foam"], effects = [rug["scrubber-foam"].AddEffect(Froth)] });
        Tool(rug["wiper"], new Wiper_034 { wiperAction = wipe, inUse = rug["wiper-swish"] });
    }

    /// <summary>The wet rug, the detergent and the lather show only as their steps bring them in.</summary>
    protected override void Tune(Sheet rug)
    {
        foreach (string look in (string[])["water", "floor-water", "detergent", "lather"])
            rug[look].Renderer.Alpha = 0;
    }

    /// <summary>A step on its node, its layer inside it painted back in by its tool.</summary>
    private T Step<T>(Sheet rug, string name, T step) where T : BaseAction_034
    {
        // Restore mode has the tool paint the layer in instead of rubbing it off, so progress runs
        // from 1 down to 0. The layer is set before the step joins its node, as the step prepares
        // it on creation.
        step.scratchCard = rug[$"{name}-layer"].Scratchable(Brush, ScratchMode.Restore);
        return AddStep(rug[name], step);
    }

    private static void Tool<T>(Node node, T tool) where T : BaseTool_034
    {
        node.Touchable();
        node.Add(tool);
    }
}
