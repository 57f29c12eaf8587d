namespace Shipshape.Game.Levels;

/// <summary>The garden fence, the pebble board on its posts with its twelve stones, the garden bed, and the hedgehog.</summary>
public sealed class PebbleBoardTemplate() : LevelTemplate<Level031_StoneArrangement>("pebbleboard")
{
    /// <summary>The top of the plank edge of the garden bed, which the stones come to rest on.</summary>
    private const float FloorY = -6.0f;

    protected override void Build(Sheet garden)
    {
        var level = Level;
        var room = FallingRoom.Under(garden.Root, FloorY);
        foreach (var stone in garden.All("stone-*"))
        {
            stone.Touchable();
            var body = stone.Add(new Body { Kind = BodyKind.Static, Mass = 1.5f, Friction = 0.7f, Bounciness = 0.15f, AngularDamping = 1.5f });
            AddStep(stone, new Level031_StoneArrangement_Item { rb = body, room = room });
        }
        (level.board, level.heap, level.award) = (garden["board"], garden.Root, garden["rosette"]);
        level.emoji = Emoji.At(garden["face-mark"]);
        level.face = CharacterFace.Make(garden["hedgehog-face"]);
        garden["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(9.4f, 8.2f), Burst = 18, Rate = 24 });
    }
}
