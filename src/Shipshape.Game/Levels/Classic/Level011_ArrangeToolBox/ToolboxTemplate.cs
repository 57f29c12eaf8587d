namespace Shipshape.Game.Levels;

/// <summary>The open tool box on the bench, its hollows, and the nine tools that belong in them.</summary>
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
    }
}
