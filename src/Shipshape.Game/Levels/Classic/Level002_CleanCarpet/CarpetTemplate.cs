namespace Shipshape.Game.Levels;

/// <summary>The carpet with its mud, its four layers of washing, the bubbles, and the four tools that take turns.</summary>
public sealed class CarpetTemplate() : LevelTemplate<Level002_CleanCarpet>("carpet")
{
    /// <summary>Wide enough that each layer takes a few seconds of easy rubbing, and no speck is left to hunt for.</summary>
    private const float Brush = 3.2f;

    protected override void Build(Sheet carpet)
    {
        Level.emoji = Emoji.At(carpet["face"], FaceVoice.Eager);
        Level.victoryFx = carpet["shine"].AddEffect(Effects.Sparkles with { Area = new(8.4f, 9.4f), Burst = 16, Rate = 30 });
        (Level.dirtSprite, Level.waterSprite, Level.waterSprite2, Level.bubbleSprite) =
            (carpet["dirt"].Renderer, carpet["water"].Renderer, carpet["water-2"].Renderer, carpet["lather-sheet"].Renderer);
        foreach (var shown in (Node[])[carpet["water"], carpet["water-2"], carpet["lather-sheet"]])
            shown.SetActive(false);

        var pump = AddStep(carpet["WaterPumpAction"], new WaterPumpAction_002 { scratchCard = Layer(carpet, "WaterPumpAction", ScratchMode.Restore) });
        var soap = AddStep(carpet["SoapSprayAction"], new SoapSprayerAction_002 { scratchCard = Layer(carpet, "SoapSprayAction", ScratchMode.Restore) });
        var scrub = AddStep(carpet["ScrubAction"], new ScrubAction_002 { scratchCard = Layer(carpet, "ScrubAction", ScratchMode.Erase) });
        var wiperLayer = Layer(carpet, "WiperAction", ScratchMode.Erase);
        var wipe = AddStep(carpet["WiperAction"], new WiperAction_002 { scratchCard = wiperLayer, waterFloor = carpet["puddle"] });

        // The dirt in the soap shows only in the scrubber's turn, and the wiper's water only once the scrubbing is done.
        carpet["ScrubAction"].Renderer.Enabled = false;
        wiperLayer.EraseAll();

        var away = carpet["tools-away"];
        Tool(carpet["pump"], new WaterTap_002 { action = pump, water = carpet["pump-water"] }, away);
        soap.soapBottle = Tool(carpet["soap-bottle"], new SoapBottle_002 { action = soap }, away);
        scrub.scrubber = Tool(carpet["scrubber"], new Scrubber_002 { action = scrub }, away);
        Tool(carpet["wiper"], new Wiper_002 { action = wipe }, away);

        carpet["soap-bubbles"].Add<SoapBubbleSpawner_002>();
        foreach (var bubble in carpet["soap-bubbles"].Children)
            bubble.Add<SoapBubble_002>();
        carpet["scrub-bubbles"].Add<ScrubBubbleSpawner_002>();
        foreach (var bubble in carpet["scrub-bubbles"].Children)
            bubble.Add<ScrubBubble_002>();
    }

    private static ScratchMask Layer(Sheet carpet, string name, ScratchMode mode) => carpet[name].Scratchable(Brush, mode);

    /// <summary>A tool waits for its turn where it is drawn, and rests out of view before and after.</summary>
    private static T Tool<T>(Node node, T tool, Node away) where T : BaseItem_002
    {
        node.Touchable();
        (tool.action.startPos, tool.action.completePos) = (node.Point, away.Point);
        return node.Add(tool);
    }
}
