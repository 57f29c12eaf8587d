namespace Shipshape.Game.Levels;

/// <summary>The hall mirror in its frame, the twelve shards it breaks into, each under its place with its spot on the floor, the puppy and its ball.</summary>
public sealed class HallwayTemplate() : LevelTemplate<Level021_BrokenMirror>("hallway")
{
    /// <summary>The floor's front edge, which the shards land on.</summary>
    private const float FloorY = -8.2f;

    /// <summary>How far in from the screen's edges the walls stand, so that a shard against one is seen whole.</summary>
    private const float WallInset = 0.6f;

    protected override void Build(Sheet hallway)
    {
        var level = Level;
        level.room = FallingRoom.Under(hallway.Root, FloorY, WallInset);
        foreach (var shard in hallway.All("shard-*"))
        {
            shard.Touchable();
            var body = shard.Add(new Body { Kind = BodyKind.Static, Friction = 0.6f, Bounciness = 0.1f, LinearDamping = 0.3f, AngularDamping = 2 });
            AddStep(shard, new MirrorPiece_021 { rb = body, room = level.room, rest = hallway[shard.Name.Replace("shard", "rest")] });
        }
        (level.explosionPoint, level.mirror) = (hallway["strike"], hallway["mirror"]);
        level.emoji = Emoji.At(hallway["face-mark"]);
        level.puppyFace = CharacterFace.Make(hallway["puppy-face"]);
        level.guilt = hallway["guilt"];
        // Caught out, its head sways a little, its eyes glance away from the glass and its mouth is a worried wiggle.
        level.puppyFace.With(Level021_BrokenMirror.CaughtOut, new Clip(1.6f, loops: true)
            .Show(hallway["eyes-open"], (0, false)).Show(hallway["eyes-happy"], (0, false)).Show(hallway["brows"], (0, false))
            .Show(hallway["mouth-smile"], (0, false)).Show(hallway["mouth-open"], (0, false)).Show(hallway["mouth-worried"], (0, true))
            .Turn(hallway["puppy-face"], (0, -4), (0.8f, 4), (1.6f, -4)));
        (level.puppy, level.seat, level.reflection) = (hallway["puppy"], hallway["seat"], hallway["puppy-reflection"]);
        level.starPar = hallway["shine"].AddEffect(Effects.Stars with { Area = new(6, 7.6f), Burst = 18, Rate = 0 });
        // And a sparkle that keeps running over the mended glass.
        hallway["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(5.4f, 7), Burst = 14, Rate = 18 });
        hallway["ball"].Add(new Ball_021 { strike = hallway["strike"] });
    }
}
