/*
 * Builds the hair washing level from the named nodes of its sheet and ties the parts together by
 * reference. Build fills in the level first, then makes the clips and their tray, then the ten
 * steps, and last the girl and the tools that need those steps. Each step holds the one before it
 * and reads its completion as its own gate, with the tray gating the first. Play then moves on
 * through completion signals, which Girl_026 answers by showing the next look.
 */
namespace Shipshape.Game.Levels;

/// <summary>The girl with her hair in eleven looks, the tray for her clips, and the seven tools round her.</summary>
public sealed class HairWashTemplate() : LevelTemplate<Level026_HeadWashing>("hairwash")
{
    // Each look takes a few seconds of easy rubbing.
    private const float Brush = 1.6f;

    /// <summary>The clips ride this far above the finger.</summary>
    private static readonly Vector3 ClipRide = new(0, 0.6f, 0);

    protected override void Build(Sheet hair)
    {
        var level = Level;
        level.emoji = Emoji.At(hair["emoji-mark"], Level026_HeadWashing.Family.Voice);
        level.faceAnim = CharacterFace.Make(hair["face"], hop: 0.08f);
        level.hairTransform = hair["hair-anchor"];
        level.shine = hair["sparkle-spot"].AddVictoryEffect(Effects.Sparkles with { Area = new(5.6f, 8), Burst = 16, Rate = 10 });

        // These names both find the clips on the sheet and make up the scrunchie's comesAfter
        // list, so a renamed clip must change here and on the sheet together.
        var clips = (string[])["clip-star-1", "clip-heart-1", "clip-bow-1"];
        List<HairClip_026?> onTray = [.. clips.Select(name => AddStep(hair[name], new HairClip_026 { offset = ClipRide }))];
        var tieNode = hair["tie"];
        // The scrunchie joins the same list as the three clips, so the tray slides away only when
        // all four are done.
        onTray.Add(AddStep(tieNode, new HairTie_026
        {
            offset = ClipRide,
            comesAfter = clips,
            onHair = tieNode["tie-on-hair"],
            pick = tieNode["tie-pick"],
            complete = tieNode["tie-complete"],
        }));
        var tray = hair["tray"].Add(new Tray_026 { level = level, hairClipList = onTray });

        // The order of these lines is fixed, as each step needs the one before it. Looks run one
        // ahead of steps, since look 1 is the tied-up hair: step 1 rubs look 2, step 10 look 11.
        var brush1 = Step(hair, 2, ScratchMode.Erase, new UseHairBrushTurn1_026 { tray = tray });
        var shower1 = Step(hair, 3, ScratchMode.Erase, new UseShowerTurn1_026 { useHairBrush = brush1 });
        var shampoo = Step(hair, 4, ScratchMode.Restore, new UseShampoo_026 { useShower = shower1 });
        var comb = Step(hair, 5, ScratchMode.Restore, new UseShampooComb_026 { useShampoo = shampoo });
        var shower2 = Step(hair, 6, ScratchMode.Erase, new UseShowerTurn2_026 { useShampooComb = comb });
        var conditioner = Step(hair, 7, ScratchMode.Restore, new UseConditioner_026 { useShowerTurn2 = shower2 });
        var shower3 = Step(hair, 8, ScratchMode.Erase, new UseShowerTurn3_026 { useConditioner = conditioner });
        var towel = Step(hair, 9, ScratchMode.Erase, new UseTowel_026 { useShowerTurn3 = shower3, spriteRenderer = hair["hair-9-damp"] });
        // The frizz is a passing look: it fades in when the drying is done, and once full it
        // raises the signal that shows look 11 and is hidden again.
        var dryer = Step(hair, 10, ScratchMode.Erase, new UseDryer_026 { useTowel = towel, spriteRenderer = hair["hair-10-fluff"] });
        var brush2 = Step(hair, 11, ScratchMode.Erase, new UseHairBrushTurn2_026 { useDryer = dryer, finish = hair["hair-11-finish"] });

        // Each number must match its look, because the girl puts looks 2 to 11 away at the start
        // and wakes them by these fields.
        hair["face"].Add(new Girl_026
        {
            hair_1 = hair["hair-1"],
            hair_2 = brush1,
            hair_3 = shower1,
            hair_4 = shampoo,
            hair_5 = comb,
            hair_6 = shower2,
            hair_7 = conditioner,
            hair_8 = shower3,
            hair_9 = towel,
            hair_10 = dryer,
            hair_11 = brush2,
        });

        var brushNode = hair["brush"];
        // One brush serves steps 1 and 10, so it is given both; the shower likewise takes its
        // three rinses.
        brushNode.Add(new HairBrush_026 { useHairBrushTurn_1 = brush1, useHairBrushTurn_2 = brush2, atRest = brushNode["brush-normal"], inUse = brushNode["brush-in-use"] });
        var showerNode = hair["shower"];
        showerNode.Touchable();
        showerNode.Add(new Shower_026
        {
            useShower_1 = shower1,
            useShower_2 = shower2,
            useShower_3 = shower3,
            effects = [hair["shower-nozzle"].AddEffect(Effects.Spray), hair["shower-splash"].AddEffect(Effects.Splashes)],
        });
        hair["shampoo"].Add(new Shampoo_026 { useShampoo = shampoo });
        var combNode = hair["comb"];
        combNode.Add(new ShampooComb_026 { useShampooComb = comb, atRest = combNode["comb-normal"], inUse = combNode["comb-in-use"] });
        hair["conditioner"].Add(new Conditioner_026 { useConditioner = conditioner });
        var towelNode = hair["towel"];
        towelNode.Add(new Towel_026 { useTowel = towel, atRest = towelNode["towel-normal"], inUse = towelNode["towel-in-use"] });
        var dryerNode = hair["dryer"];
        dryerNode.Touchable();
        dryerNode.Add(new Dryer_026
        {
            useDryer = dryer,
            effects =
            [
                hair["dryer-nozzle"].AddEffect(Effects.Steam with { Direction = (190, 220), Speed = (3, 4.5f), Rate = 16, Area = new(0.2f, 0.4f) }),
                hair["dryer-air"].AddEffect(Effects.Splashes with { Direction = (180, 230), Speed = (2, 4), Gravity = 4, Rate = 8 }),
            ],
        });
    }

    /// <summary>A look of her hair as a step: its layer rubbed away, or painted in.</summary>
    private T Step<T>(Sheet hair, int look, ScratchMode mode, T step) where T : BaseAction_026
    {
        // Look 4, for example, rubs hair-4-layer while its step sits on hair-4. The card is set
        // before the step is added, so the step never joins its node without one.
        step.scratchCard = hair[$"hair-{look}-layer"].Scratchable(Brush, mode);
        return AddStep(hair[$"hair-{look}"], step);
    }
}
