/*
 * Wires the bedtime level from its sheet: first the steps done on the face, then the tools on the
 * counter, each of which is handed the step it works on. The steps must therefore exist before the
 * tools. Later steps wait for earlier ones by name, from the towel through pimples, medicine, mask
 * and cucumber to bed, and some also start on a signal from the one before. Build adds the
 * components, and Tune sets how the parts look and respond at the start.
 */
namespace Shipshape.Game.Levels;

/// <summary>The girl at her dressing table, her make-up still on, the eight tools on the counter, and the bed scene waiting.</summary>
public sealed class BedtimeTemplate() : LevelTemplate<Level008_MakeupRemover>("bedtime")
{
    // Each layer takes a few seconds of easy rubbing with its tool.
    private const float PadBrush = 1.5f;
    private const float FoamBrush = 1.7f;
    private const float RinseBrush = 1.9f;
    private const float TowelBrush = 1.9f;

    /// <summary>
    /// GoToBed slides all of these down out of the scene together with the chair, so a thing on the
    /// counter that is missing here would stay behind.
    /// </summary>
    private static readonly string[] Counter = ["counter", "cotton-box", "cleanser", "shower", "towel", "stick", "tube", "mask-bag"];

    /// <summary>How wide and high the twinkle over a stick-on brow or lash spreads.</summary>
    private static readonly Vector2 StickOnArea = new(1.5f, 0.6f);

    protected override void Build(Sheet room)
    {
        var level = Level;
        (level.emoji, level.facePos) = (Emoji.At(room["emoji-place"], Level008_MakeupRemover.Voice), room["face-centre"]);

        // RemoveOne completes this step only when its count reaches exactly four, so the node must
        // hold four pieces: with three, the step would never finish.
        var remove = level.removeBrowEyelash = AddStep(room["RemoveBrowEyelash"], new Level008_RemoveBrowEyelash());
        // The stick-ons twinkle from the start, until each is taken off: they come first.
        foreach (var piece in room["RemoveBrowEyelash"].Children.ToArray())
            piece.Add(new Level008_BrowEyelash { removeBrowEyelash = remove, twinkle = FirstMove.Twinkle(piece, StickOnArea) });

        // Here the step's own node is the layer being rubbed. The next three steps rub a separate
        // node, so they are given that node as scratchCardTrans as well.
        var makeup = AddStep(room["CleanMakeup"], new Level008_CleanMakeup { scratchCard = room["CleanMakeup"].Scratchable(PadBrush) });
        var foam = room["foam"];
        // The only card in Restore mode: rubbing brings the foam in, where the other three cards
        // have their layer rubbed away.
        var cleanser = AddStep(room["FaceCleanser"],
            new Level008_FaceCleanser { scratchCard = foam.Scratchable(FoamBrush, ScratchMode.Restore), scratchCardTrans = foam });
        var rinse = AddStep(room["ShowerWashFace"],
            new Level008_ShowerWashFace { scratchCard = room["rinse-foam"].Scratchable(RinseBrush), scratchCardTrans = room["rinse-foam"] });
        var dry = AddStep(room["FaceTowel"],
            new Level008_FaceTowel { scratchCard = room["drops"].Scratchable(TowelBrush), scratchCardTrans = room["drops"] });

        var pimples = AddStep(room["PimplePopping"], new Level008_PimplePopping());
        var medicine = AddStep(room["ApplyMedicine"], new Level008_ApplyMedicine());
        foreach (var acne in room["PimplePopping"].Children.Concat(room["ApplyMedicine"].Children))
        {
            // The medicine spots need a collider from the outset although they cannot be pressed
            // yet: Tune switches it off, and Level008_ApplyMedicine switches it on when the third
            // pimple is popped.
            acne.Touchable();
            acne.Add<Level008_Acne>();
        }

        var mask = AddStep(room["ApplyMask"], new Level008_ApplyMask());
        room["ApplyMask"].Add(new Level008_PlaceCue { step = mask, cue = room["mask-place"] });
        // The children of cucumber-spots become the free targets. A slice 0.2 from a spot is
        // inside the 0.3 threshold and claims it, which removes the spot from the list, so the
        // second slice has to go on the other one.
        var cucumbers = AddStep(room["ApplyCucumber"], new Level008_ApplyCucumber { t = room["cucumber-spots"] });
        room["ApplyCucumber"].Add(new Level008_PlaceCue { step = cucumbers, cue = room["cucumber-places"] });

        // The nodes ending in -gone and -on are only read for their positions, as the ends of the
        // moves. The robe and pyjamas change places first, then the pillow and blanket come in as
        // night falls.
        AddStep(room["GoToBed"], new Level008_GoToBed
        {
            topItems = [room["ivy"], room["shelf"]],
            botItems = [room["chair"], .. Counter.Select(name => room[name])],
            clothes1 = room["robe"],
            clothes2 = room["pyjamas"],
            pillow = room["pillow"],
            blanket = room["blanket"],
            clothes1Gone = room["robe-gone"],
            clothes2On = room["pyjamas-on"],
            pillowOn = room["pillow-on"],
            blanketOn = room["blanket-on"],
            bgNight = room["night"].Renderer,
        });

        // The box takes the press on the pad's behalf, since Tune switches the pad's own collider
        // off.
        Holder(room["cotton-box"], room["pad"].Add(new Level008_CottonPad { cleanMakeup = makeup }));
        Tool(room["cleanser"], new Level008_FaceCleanserJar { faceCleanser = cleanser });
        Tool(room["shower"], new Level008_Shower
        {
            showerWashFace = rinse,
            vfxShower = room["nozzle"].AddEffect(Effects.Spray),
            water = room["splash"].AddEffect(Effects.Splashes),
        });
        Tool(room["towel"], new Level008_Towel { faceTowel = dry });
        Tool(room["stick"], new Level008_PimpleStick { pimplePopping = pimples });
        room["stick-tip"].Add(new Level008_PimpleStickCheck { pimplePopping = pimples });
        Tool(room["tube"], new Level008_TubeOfMedicine { applyMedicine = medicine });
        room["tube-tip"].Add(new Level008_TubeOfMedicineCheck { applyMedicine = medicine });
        // The mask is handed the bag's collider, not its own, because it starts at scale zero
        // inside the bag.
        var bag = room["mask-bag"].Touchable();
        Holder(room["mask-bag"],
            room["mask"].Add(new Level008_MaskBag { col2D = bag, applyMask = mask, target = room["mask-target"] }));
        foreach (var slice in room.All("cucumber-?"))
            slice.Add(new Level008_Cucumber { col2D = slice.Touchable(), applyCucumber = cucumbers });
    }

    /// <summary>The pad and the mask start folded away in their box and bag, and take no presses of their own.</summary>
    protected override void Tune(Sheet room)
    {
        foreach (var part in (Node[])[room["pad"], room["mask"]])
        {
            part.Transform.Scale = 0;
            part.Require<Collider>().Enabled = false;
        }
        foreach (var spot in room["ApplyMedicine"].Children)
            spot.Require<Collider>().Enabled = false;
        // GoToBed fades the night in to full alpha, so it has to start out invisible.
        room["night"].Renderer.Alpha = 0;
    }

    private static void Tool(Node node, HeldTool tool)
    {
        node.Touchable();
        node.Add(tool);
    }

    private static void Holder(Node holder, HeldTool part)
    {
        holder.Touchable();
        holder.Add(new Level008_Holder { part = part });
    }
}
