namespace Shipshape.Game.Levels;

/// <summary>The workshop: the pegboard with its painted outlines, fourteen tools shut in the toolbox, and the beaver at the bench.</summary>
public sealed class PegboardTemplate() : LevelTemplate<Level038_ArrangeTools>("pegboard")
{
    /// <summary>The kinds of which there are several alike, each with its outlines and the group drawn over them.</summary>
    private static readonly (string Kind, string Tools)[] Kinds = [("wrench", "wrenches"), ("hammer", "hammers"), ("driver", "drivers"), ("pliers", "pliers-set")];

    /// <summary>How long the lid takes to open, when it is edge-on, how thin it looks then, and when the tools come out.</summary>
    private const float LidSeconds = 0.35f;
    private const float FlatAt = 0.15f;
    private const float Flat = 0.1f;
    private const float ToolsOutAt = 0.3f;

    protected override void Build(Sheet sheet)
    {
        // Later tools lie above earlier ones: the long saw and level lowest, so that they never bury the small tape and brush.
        foreach (string tool in (string[])["saw", "level"])
            AddStep(sheet[tool], new Level038_Item());
        foreach (var (kind, tools) in Kinds)
        {
            var outlines = sheet[$"{kind}-outlines"];
            var group = outlines.Add(new SlotGroup { pos = sheet[$"{kind}-slots"] });
            var area = outlines.Require<Collider>();
            foreach (var tool in sheet[tools].Children)
                AddStep(tool, new Level038_Item_Group { group = group, colGroup = area });
        }
        foreach (string tool in (string[])["tape", "brush"])
            AddStep(sheet[tool], new Level038_Item());

        var box = sheet["toolbox"];
        var (lid, raised, inside) = (sheet["lid"], sheet["lid-open"], sheet["inside"]);
        var clips = box.Add(new Animator());
        var toolbox = box.Add(new Level038_ToolBox { level038_ArrangeTools = Level, ani = clips });
        // Seen from the front, the lid folds flat as it swings back, then stands up behind the box.
        clips.With(Level038_ToolBox.Opening, new Clip(LidSeconds)
                .ScaleY(lid, (0, 1), (FlatAt, Flat)).Show(lid, (0, true), (FlatAt, false))
                .ScaleY(raised, (0, Flat), (FlatAt, Flat), (LidSeconds, 1)).Show(raised, (0, false), (FlatAt, true))
                .Show(inside, (0, false), (FlatAt, true))
                .Event(ToolsOutAt, toolbox.CheckOpen))
            .With(Level038_ToolBox.Close, new Clip(LidSeconds)
                .ScaleY(raised, (0, 1), (LidSeconds - FlatAt, Flat)).Show(raised, (0, true), (LidSeconds - FlatAt, false))
                .ScaleY(lid, (0, Flat), (LidSeconds - FlatAt, Flat), (LidSeconds, 1)).Show(lid, (0, false), (LidSeconds - FlatAt, true))
                .Show(inside, (0, true), (LidSeconds - FlatAt, false)))
            .When(Level038_ToolBox.Open, true, Level038_ToolBox.Opening);

        (Level.pos1_Random, Level.pos2_Random, Level.pos3_Random, Level.pos4_Random) =
            (sheet["pos1_Random"], sheet["pos2_Random"], sheet["pos3_Random"], sheet["pos4_Random"]);
        Level.emoji = Emoji.At(sheet["face"]);
        Level.watcher = CharacterFace.Make(sheet["beaver-face"]);
        // The whole board is the place for tools: one left lying anywhere on it was hung wrongly.
        Level.places.Add(sheet["board"].Require<Collider>());
        Level.toolbox = clips;
        (Level.beaver, Level.beaverStage) = (sheet["beaver"], sheet["beaver-stage"]);
        Level.slimSpots = [.. sheet["spill-lean-left"].Children.Select(spot => (spot, 1)), .. sheet["spill-lean-right"].Children.Select(spot => (spot, -1))];
        Level.wideSpots = [.. sheet["spill-wide"].Children.Select(spot => (spot, 0))];
        Level.wideTools = [.. ((string[])["saw", "tape"]).Select(tool => sheet[tool].Require<ScatterItem>())];
        sheet["sparkle"].AddVictoryEffect(Effects.Sparkles with { Area = new(9.6f, 7.6f), Burst = 18, Rate = 20 });
    }
}
