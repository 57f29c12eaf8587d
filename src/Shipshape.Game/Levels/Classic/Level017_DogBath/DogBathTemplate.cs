/*
 * Builds the dog bath from a sheet of named nodes. It gives the level its animators and nodes
 * first, then makes the nine steps in bathing order, because every step after the litter takes the
 * one before it (trimming takes the litter's controller) and asks it whether its own turn has
 * come. The tools come last, since each needs the step it works. Once play begins, steps and
 * pieces also signal one another through GameAction events.
 */
namespace Shipshape.Game.Levels;

/// <summary>The muddy dog with every coat it goes through, the litter and fur on it, the puddle and the eight tools.</summary>
public sealed class DogBathTemplate() : LevelTemplate<Level017_DogBath>("dogbath")
{
    // Brushes are sized so that each coat takes a few seconds of easy rubbing.
    private const float ShowerBrush = 1.7f, ScrubBrush = 1.3f, TowelBrush = 1.5f, DryerBrush = 1.6f;

    /// <summary>The air blows out ahead of the dryer's nozzle. The showers are held with their water landing at the finger.</summary>
    private static readonly Vector2 DryerReach = new(-1.3f, 0.2f);

    /// <summary>
    /// With no steady rate, bubbles come only in bursts of six, so soap spots and foam lumps call
    /// Play again every two seconds to keep bubbling.
    /// </summary>
    private static ParticleStyle Puff => Effects.Bubbles with { Rate = 0, Burst = 6, Area = new(0.9f, 0.6f) };

    protected override void Build(Sheet bath)
    {
        var level = Level;
        level.emoji = Emoji.At(bath["face-mark"], Level017_DogBath.Voice);
        level.faceAnim = CharacterFace.Make(bath["face"], hop: 0.12f);
        level.tailAnim = Tail_017.Make(bath["tail"]);
        level.puddleAnim = Puddle_017.Make(bath["puddle"]);
        (level.puddleTransform, level.dirtBody, level.dirtHead, level.dirtTail) = (bath["puddle"], bath["dirt-body"], bath["dirt-head"], bath["dirt-tail"]);
        (level.showerTool1, level.showerTool2) = (bath["shower-1"], bath["shower-2"]);
        level.shine = bath["dog"].AddEffect(Effects.Sparkles with { Area = new(5, 7), Rate = 6 });

        // Each piece of litter is a step of its own, completed when it is dropped, whereas
        // trimming, soaping and combing are one step for all their pieces.
        var litter = bath.All("litter-*").Select(piece => AddStep<Trash_017>(piece)).ToList();
        // Shares the list of pieces, and trimming is due when it reports them all released. An
        // empty list would count as all released.
        var trashCtrl = StepNode(bath, "litter").Add(new TrashCtrl_017 { dogBath = level, trashList = litter });

        var trim = AddStep(StepNode(bath, "trim"), new TrimFurther_017 { furtherList = [.. bath.All("tuft-*").Select(Tuft)], trashCtrl = trashCtrl });

        // The wet coat is painted in rather than rubbed away, hence Restore. The step erases these
        // layers before showing them, so the shower starts from nothing.
        var (wetHead, wetBody, wetTail) = (Layer(bath["shower-head"], ShowerBrush, mode: ScratchMode.Restore),
            Layer(bath["shower-body"], ShowerBrush, mode: ScratchMode.Restore), Layer(bath["shower-tail"], ShowerBrush, mode: ScratchMode.Restore));
        // The same three coats go in twice: as nodes to show and hide, and as layers to erase and
        // judge.
        var rinse = AddStep(StepNode(bath, "rinse"), new TakeShowerTurn1_017
        {
            headShower = wetHead.Node,
            bodyShower = wetBody.Node,
            tailShower = wetTail.Node,
            layers = [wetHead, wetBody, wetTail],
            trimFurther = trim,
        });

        var soap = AddStep(StepNode(bath, "soap"), new AddSoap_017 { soapBubbleList = [.. bath.All("soap-spot-?").Select(SoapSpot)], showerTurn1 = rinse });

        // One list serves two steps: scrubbing enables and reveals the lumps, and the second rinse
        // is not ready until each of them has dropped. Both must hold the same lumps.
        var lumps = bath.All("foam-lump-*").Select(FoamLump).ToList();
        var scrub = AddStep(StepNode(bath, "scrub"), new Wash_017 { scratchCard = Layer(bath["dirty"], ScrubBrush), bubbleList = lumps, addSoap = soap });

        var rinseAgain = AddStep(StepNode(bath, "rinse-again"),
            new TakeShowerTurn2_017 { scratchCard = Layer(bath["foam"], ShowerBrush), wash = scrub, washBubbleList = lumps });

        var (dripsHead, dripsBody, dripsTail) = (Layer(bath["towel-head"], TowelBrush), Layer(bath["towel-body"], TowelBrush), Layer(bath["towel-tail"], TowelBrush));
        var towelDry = AddStep(StepNode(bath, "towel-dry"), new UseTowel_017
        {
            headTower = dripsHead.Node,
            bodyTower = dripsBody.Node,
            tailTower = dripsTail.Node,
            layers = [dripsHead, dripsBody, dripsTail],
            takeShower = rinseAgain,
        });

        // The fluffed parts appear as the damp layer clears: at a progress of 0.65, head and body
        // are showing but the tail still waits for 0.9.
        var blowDry = AddStep(StepNode(bath, "blow-dry"), new UseDryer_017
        {
            scratchCard = Layer(bath["damp"], DryerBrush, DryerReach),
            dryHead = bath["dry-head"],
            dryBody = bath["dry-body"],
            dryTail = bath["dry-tail"],
            useTowel = towelDry,
        });

        var combOut = AddStep(StepNode(bath, "comb-out"), new UseComb_017 { useDryer = blowDry, furtherList = [.. bath.All("loose-fur-*").Select(LooseFur)] });

        // Tufts look for Trimmer_017 on the very node whose collider touches them, so it belongs
        // on the tool's own node. The soap bottle, wash comb and comb are recognised the same way.
        bath["trimmer"].Add(new Trimmer_017 { trimFurther = trim });
        var shower1 = bath["shower-1"];
        shower1.Touchable();
        shower1.Add(new ShowerTurn1_017
        {
            showerTurn1 = rinse,
            splash = bath["shower-1-splash"],
            vfxShower = bath["shower-1-nozzle"].AddEffect(Effects.Spray),
            water = bath["shower-1-splash"].AddEffect(Effects.Splashes),
        });
        var shower2 = bath["shower-2"];
        shower2.Touchable();
        // Foam lumps search upwards from the collider that touches them for ShowerTurn2_017, so
        // the spray has to stay beneath the shower's node to knock them down.
        var spray = bath["shower-2-spray"].Require<Collider>();
        spray.IsTrigger = true;
        shower2.Add(new ShowerTurn2_017
        {
            showerTurn2 = rinseAgain,
            splash = bath["shower-2-splash"],
            spray = spray,
            vfxShower = bath["shower-2-nozzle"].AddEffect(Effects.Spray),
            water = bath["shower-2-splash"].AddEffect(Effects.Splashes),
        });
        bath["soap"].Add(new SoapBottle_017 { addSoap = soap });
        var washComb = bath["wash-comb"];
        washComb.Add(new WashComb_017 { washAction = scrub, atRest = bath["wash-comb-dry"], inUse = bath["wash-comb-foamy"], bubble = washComb.AddEffect(Puff) });
        bath["towel"].Add(new Towel_017 { useTowel = towelDry, atRest = bath["towel-folded"], inUse = bath["towel-bunched"] });
        var dryer = bath["dryer"];
        // Both effects centre on 180, the drops spreading 30 to either side and the steam only 10.
        dryer.Add(new Dryer_017
        {
            useDryer = blowDry,
            effects =
            [
                bath["dryer-nozzle"].AddEffect(Effects.Steam with { Direction = (170, 190), Speed = (3, 4.5f), Rate = 16, Area = new(0.2f, 0.5f) }),
                bath["dryer-air"].AddEffect(Effects.Splashes with { Direction = (150, 210), Speed = (2, 4), Gravity = 4, Rate = 8 }),
            ],
        });
        bath["comb"].Add(new Comb_017 { useComb = combOut });
    }

    /// <summary>A step of its own on an empty node, named as walkthroughs and hints call it.</summary>
    private Node StepNode(Sheet bath, string name) => new(name, bath.Root);

    /// <summary>
    /// By default the brush rubs away with no offset. Only the dryer passes a reach, and only the
    /// wet coat passes Restore.
    /// </summary>
    private static ScratchMask Layer(Node node, float brush, Vector2 reach = default, ScratchMode mode = ScratchMode.Erase)
    {
        var layer = node.Scratchable(brush, mode);
        layer.BrushOffset = reach;
        return layer;
    }

    /// <summary>
    /// Made a trigger so that a tool passing over the piece is reported to its OnTriggerEnter.
    /// </summary>
    private static Collider Trigger(Node node)
    {
        var collider = node.Touchable();
        collider.IsTrigger = true;
        return collider;
    }

    private static Further_017 Tuft(Node tuft) => tuft.Add(new Further_017 { furtherCol = Trigger(tuft) });

    private static CombFurther_017 LooseFur(Node fur) => fur.Add(new CombFurther_017 { furtherCol = Trigger(fur), sprite = fur });

    /// <summary>
    /// The dollop is looked up under its own spot. On soaping, the spot's renderer goes off and the
    /// dollop grows from 0 to 1 instead.
    /// </summary>
    private static SoapBubble_017 SoapSpot(Node spot) =>
        spot.Add(new SoapBubble_017 { soapCol = Trigger(spot), par = spot.AddEffect(Puff), dollop = spot["dollop"] });

    /// <summary>
    /// No collider is made here: WashBubble_017 requires one on the lump's node when it loads.
    /// </summary>
    private static WashBubble_017 FoamLump(Node lump) => lump.Add(new WashBubble_017 { bubble = lump.AddEffect(Puff) });
}
