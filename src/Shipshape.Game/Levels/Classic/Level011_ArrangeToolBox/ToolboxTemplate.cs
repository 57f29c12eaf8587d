namespace Shipshape.Game.Levels;

/// <summary>The open tool box on the bench, its hollows, the nine tools that belong in them, its clear lid, and the birdhouse of the plan.</summary>
public sealed class ToolboxTemplate() : LevelTemplate<Level011_ArrangeToolBox>("toolbox")
{
    private static readonly string[] Loose = ["level", "saw", "hammer", "wrench", "pliers", "tape"];

    protected override void Build(Sheet toolbox)
    {
        foreach (string tool in Loose)
            AddStep<Level011_Item>(toolbox[tool]);
        var tray = toolbox["tray"].Require<Collider>();
        foreach (var driver in toolbox.All("screwdriver-*"))
            AddStep(driver, new Level011_ItemInGroup { colGroup = tray });
        Level.emoji = Emoji.At(toolbox["face"]);
        Level.built = [toolbox["birdhouse"], toolbox["paint"]];
        Level.bird = toolbox["bird"];
        Level.birdFace = CharacterFace.Make(toolbox["bird-face"], hop: 0.14f);
        var level = Level;
        toolbox["toolbox"].Add(new ClosingLid
        {
            open = toolbox["lid-open"],
            shut = toolbox["lid-shut"],
            popped = [toolbox["latch-left"], toolbox["latch-right"]],
            sparkle = toolbox["lid-sparkle"].AddEffect(Effects.Sparkles with { Area = new(9.4f, 6.6f), Burst = 22, Rate = 0, Seconds = 0.1f }),
            landed = level.ShowWhatWasBuilt,
        });
    }
}
