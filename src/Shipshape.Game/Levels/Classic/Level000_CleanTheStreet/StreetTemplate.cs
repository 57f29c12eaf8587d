/*
 * Wires the named pieces of the street drawing to the level's behaviours. Bins, litter, capybaras
 * and the dirt become steps; the broom is only a tool that works on the sweeping step, so that
 * step is made first and passed to it. The closing lines fill the fields that the level uses for
 * its victory scene.
 */
namespace Shipshape.Game.Levels;

/// <summary>Three bins, the litter, two capybaras in the way and a third in a window, the broom, and what the clean street gets.</summary>
public sealed class StreetTemplate() : LevelTemplate<Level000_CleanTheStreet>("street")
{
    protected override void Build(Sheet street)
    {
        AddStep<BinFood_000>(street["bin-food"]);
        // Both movable bins get this same array, so either may stand on either spot.
        Node[] spots = [street["spot-left"], street["spot-right"]];
        AddStep(street["bin-paper"], new BinPaper_000 { spots = spots });
        AddStep(street["bin-plastic"], new BinPlastic_000 { spots = spots });
        foreach (var scrap in street.All("fruit ?"))
            AddStep<TrashFood_000>(scrap);
        // These scraps wait for a step called "bin-paper", so that name must match the one in
        // TrashPaper_000.
        foreach (var scrap in street.All("paper?"))
            AddStep<TrashPaper_000>(scrap);
        foreach (var scrap in street.All("chai?"))
            AddStep<TrashPlastic_000>(scrap);
        AddStep(street["Capy-1"], new Capybara_000 { targetPoint = street["capybara-1-away"] });
        AddStep(street["Capy-2"], new Capybara_000 { targetPoint = street["capybara-2-away"] });

        var dirt = street["dirt"].Scratchable(brush: 1.8f);
        var sweep = AddStep(dirt.Node, new CleanFloor_000 { scratchCard = dirt, emoji = Emoji.At(street["face"], FaceVoice.Eager) });
        street["broom"].Add(new Broom_000 { cleanFloorAction = sweep });
        Level.endParticle = street["shine"].AddEffect(Effects.Sparkles with { Area = new(10, 7), Burst = 12, Rate = 24 });
        Level.windowCapybara = street["window-capybara"];
        Level.chalk = street["chalk"];
        Level.bloom = [street["bloom-trough"], street["bloom-bench"], street["bloom-tree"]];
    }
}
