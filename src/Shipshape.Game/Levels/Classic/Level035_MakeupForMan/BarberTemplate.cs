/*
 * Builds the barber scene from a drawn sheet: it fills in the level's fields, makes the sixteen
 * steps, then gives each of the ten tools the steps it works. The steps hold one another, to ask
 * whether an earlier one is done and to show or put away layers when they finish. A link to a step
 * already made goes into the initializer; a link to a later one is assigned once that step exists,
 * and is null until then. Whether a step's turn has come rests on its IsPrevActionComplete.
 */
namespace Shipshape.Game.Levels;

/// <summary>The man in the barber's chair with his hair, beard and face in sixteen layers, and the ten tools round him.</summary>
public sealed class BarberTemplate() : LevelTemplate<Level035_MakeupForMan>("barber")
{
    // Each layer takes a few seconds of easy rubbing: the hair is big, the beard and the face are smaller.
    private const float HairBrush = 1.6f, FaceBrush = 1.3f, BeardBrush = 1.2f;

    /// <summary>
    /// Used only to tint the clippings that fall from the scissors.
    /// </summary>
    private static readonly Color Hair = Color.Hex(0x8A5A34);

    protected override void Build(Sheet barber)
    {
        var level = Level;
        level.emoji = Emoji.At(barber["emoji-mark"], Level035_MakeupForMan.Family.Voice);
        level.faceAnim = Level035_MakeupForMan.MakeFace(barber["head"]);
        level.boyTransform = barber["boy"];
        // The level stops this burst when it is enabled and plays it on victory.
        level.starEffect = barber["star-spot"].AddEffect(Effects.Stars with { Burst = 18, Area = new(5, 5) });
        level.shine = barber["star-spot"].AddVictoryEffect(Effects.Sparkles with { Area = new(5, 3.5f), Burst = 10, Rate = 8 });

        var wet = Step(barber, "wet-hair", HairBrush, ScratchMode.Restore, new UseShower_1_035());
        var shampoo = Step(barber, "shampoo-hair", HairBrush, ScratchMode.Restore, new HeadWashing_035 { useShower_1 = wet });
        // The soak shows the shampoo through this field when it is done, so left unset it would
        // fail on a null there.
        wet.headWashing = shampoo;
        var rinse = Step(barber, "rinse-hair", HairBrush, ScratchMode.Erase, new UseShower_2_035 { headWashing = shampoo });
        shampoo.useShower_2 = rinse;
        var cut = Step(barber, "cut-hair", HairBrush, ScratchMode.Erase, new CutHair_035 { afterCut = barber["after-cut"] });
        // Made after the cut, though its turn comes before, because its initializer needs the cut
        // to show it at the end.
        var towelHair = Step(barber, "towel-hair", HairBrush, ScratchMode.Restore,
            new DryHair_035 { useShower_2 = rinse, useShower_1 = wet, headWasher = shampoo, cutHair = cut });
        cut.dryHair = towelHair;

        var cream = Step(barber, "lather-beard", BeardBrush, ScratchMode.Restore, new UseShavingCream_035 { cutHair = cut });
        var stubble = Step(barber, "stubble", BeardBrush, ScratchMode.Erase, new Shave_035 { useShavingCream = cream });
        var shaveCream = Step(barber, "shave-cream", BeardBrush, ScratchMode.Erase, new RemoveShavingCream_035 { useShavingCream = cream, shave = stubble });
        cream.removeShavingCream = shaveCream;
        // Finishing either the stubble or the cream completes the other, so each needs a link to
        // its twin; a twin already counted is passed over.
        stubble.removeShavingCream = shaveCream;

        var cleanse = Step(barber, "cleanse-face", FaceBrush, ScratchMode.Restore, new FaceWashing_035 { shave = stubble });
        shaveCream.faceWashing = cleanse;
        var foam = Step(barber, "rinse-foam", FaceBrush, ScratchMode.Erase, new RemoveFaceFoam_035 { faceWashing = cleanse });
        cleanse.useShower_3 = foam;
        var dirt = Step(barber, "dirt", FaceBrush, ScratchMode.Erase, new RemoveDirt_035 { faceWashing = cleanse });
        var water = Step(barber, "face-water", FaceBrush, ScratchMode.Restore, new ShowFaceWater_035 { faceWashing = cleanse });
        // Its turn comes with the cleanser, as for the three rinse layers, but it starts hidden
        // and the towel works only a step in view. It is the water layer that opens it, by showing
        // it when done.
        var towelFace = Step(barber, "towel-face", FaceBrush, ScratchMode.Erase, new DryFace_035 { faceWashing = cleanse });
        water.dryFace = towelFace;

        // The mask is the very layer this step paints, looked up by the name that Step puts
        // together, and it fades out once the step is done.
        var clay = Step(barber, "clay-mask", FaceBrush, ScratchMode.Restore,
            new ClayMask_035 { dryFace = towelFace, cutHair = cut, acne = barber["acne"], mask = barber["clay-mask-layer"] });
        var blow = Step(barber, "blow-dry", HairBrush, ScratchMode.Erase, new UseDryer_035 { clayMask = clay, afterDry = barber["after-dry"] });
        clay.useDryer = blow;
        // Besides waiting for the dryer's step, the comb sets the opacity of its after-dry hair to
        // its own progress: a report of 0.4 leaves it at 0.4.
        var comb = Step(barber, "comb-hair", HairBrush, ScratchMode.Restore, new UseComb_035 { useDryer = blow, final = barber["final-cut"] });

        var shower = barber["shower"];
        // Five steps in three turns: the soak, the rinse, and the foam, grime and water worked
        // together by one stroke.
        shower.Add(new Shower_035
        {
            useShower_1 = wet,
            useShower_2 = rinse,
            removeFaceFoam = foam,
            removeDirt = dirt,
            showFaceWater = water,
            water = barber["shower-water"],
            effects = [barber["shower-splash"].AddEffect(Effects.Splashes with { Rate = 10 })],
        });
        barber["shampoo"].Add(new HeadWashingBottle_035 { headWashing = shampoo });
        var towel = barber["towel"];
        towel.Add(new Towel_035 { dryHair = towelHair, dryFace = towelFace, atRest = towel["towel-normal"], inUse = towel["towel-in-use"] });
        var scissors = barber["scissors"];
        scissors.Add(new Scissors_035
        {
            cutHair = cut,
            atRest = scissors["scissors-normal"],
            inUse = scissors["scissors-open"],
            clippings = barber["clippings"].AddEffect(Effects.Clippings(Hair)),
        });
        barber["shaving-cream"].Add(new ShavingCream_035 { useShavingCream = cream });
        // The razor works only while both steps are open and in view.
        barber["razor"].Add(new Shaver_035 { shave = stubble, removeShavingCream = shaveCream });
        barber["cleanser"].Add(new Cleanser_035 { faceWashing = cleanse });
        barber["mask-brush"].Add(new Brush_035 { clayMask = clay });
        barber["dryer"].Add(new Dryer_035
        {
            useDryer = blow,
            wind = barber["dryer-wind"],
            effects = [barber["dryer-air"].AddEffect(Effects.Steam with { Direction = (200, 240), Speed = (3, 4.5f), Rate = 14, Area = new(0.3f, 0.3f) })],
        });
        barber["comb"].Add(new Comb_035 { useComb = comb });
    }

    /// <summary>One of his layers as a step: the group of that name, with its layer rubbed away or painted in.</summary>
    private T Step<T>(Sheet barber, string name, float brush, ScratchMode mode, T step) where T : BaseAction_035
    {
        // The sheet must hold two nodes for each name: "dirt" takes the step, and "dirt-layer" is
        // the part that is rubbed.
        step.scratchCard = barber[$"{name}-layer"].Scratchable(brush, mode);
        return AddStep(barber[name], step);
    }
}
