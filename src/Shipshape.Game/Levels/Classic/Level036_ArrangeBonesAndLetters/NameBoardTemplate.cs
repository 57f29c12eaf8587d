namespace Shipshape.Game.Levels;

/// <summary>The puppy's room: the name board with its letters and bones, the rug, the basket, the food bowl and the fish bowl.</summary>
public sealed class NameBoardTemplate() : ShakeBoardTemplate<Level036_ArrangeBonesAndLetters, Level036_Item>(
    "nameboard", FloorY, face: "puppy-face", award: "medal", shine: new(9.2f, 9), "letter-*", "bone-*")
{
    /// <summary>
    /// The rug's front edge, which a piece let go off the board falls to; it lies below the spots that the
    /// shaking lays the pieces out on.
    /// </summary>
    private const float FloorY = -6.7f;

    /// <summary>The room's four gentle effects, which go on all through the level.</summary>
    private static ParticleStyle Twinkle => Effects.Sparkles with { Burst = 3, Rate = 5, Area = new(9.4f, 0.5f) };
    private static ParticleStyle Hearts => Effects.Hearts with { Burst = 0, Rate = 1.2f, Area = new(1.6f, 0.3f), Life = (0.9f, 1.2f), Speed = (0.7f, 1) };
    private static ParticleStyle Bubbles => Effects.Bubbles with { Rate = 3, Area = new(1.2f, 0.4f), Speed = (0.2f, 0.5f) };
    private static ParticleStyle Steam => Effects.Steam with { Rate = 2.5f, Area = new(1.2f, 0.2f), Life = (0.9f, 1.3f), Speed = (0.5f, 0.8f) };

    /// <summary>The tail's happy swing, from its root, for as long as it is shown.</summary>
    public const string Wag = "Wag";

    private const float WagSeconds = 0.5f, WagDegrees = 22;

    protected override bool LaysOutPieces => true;

    protected override void BuildRoom(Sheet room, Level036_ArrangeBonesAndLetters level)
    {
        (level.watcher, level.watcherEnd) = (room["puppy"], room["puppy-up"]);
        var tail = room["puppy-tail"];
        level.tail = tail.Add(new Animator()).With(Wag, new Clip(WagSeconds, loops: true)
            .Turn(tail, (0, 0), (WagSeconds / 4, WagDegrees), (WagSeconds / 2, 0), (WagSeconds * 3 / 4, -WagDegrees), (WagSeconds, 0)));
        level.particle_System = room["twinkle"].AddEffect(Twinkle);
        level.particle_System_1 = room["hearts"].AddEffect(Hearts);
        level.particle_System_3 = room["bubbles"].AddEffect(Bubbles);
        level.particle_System_4 = room["steam"].AddEffect(Steam);
    }
}
