namespace Shipshape.Game.Levels;

/// <summary>The four round pictures of three rings each, the covered place of the fourth, and the capybara at the table.</summary>
public sealed class RingsTemplate() : LevelTemplate<Level023_RotateThePuzzlePiece>("ringpuzzle")
{
    /// <summary>How small a picture waits in its corner.</summary>
    private const float ClosedScale = 0.5f;

    protected override void Build(Sheet rings)
    {
        var items = rings["items"];
        foreach (var (group, n) in items.Children.Select((group, i) => (group, i + 1)))
        {
            group.Transform.LocalScale = new(ClosedScale, ClosedScale, 1);
            foreach (var ring in group.Children.Where(child => child.Name.StartsWith("ring-", StringComparison.Ordinal)))
                AddStep<Level023_Layer>(ring);
            group.Add(new Level023_Group { turnCue = rings[$"turn-cue-{n}"] });
        }
        items.Add(new Level023_Items { mystery = rings["mystery"] });
        Level.emoji = Emoji.At(rings["face-mark"]);
        Level.capyFace = CharacterFace.Make(rings["capy-face"]);
        (Level.capybara, Level.cheer) = (rings["capybara"], rings["capy-cheer"]);
        rings["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(10, 11), Burst = 18, Rate = 24 });
    }
}
