namespace Shipshape.Game.Levels;

/// <summary>
/// Rocco's studio: the mural's frame with its sixteen numbered cells, five pieces on the drop cloth, the plain coat and
/// the coloured mural beneath it, and the spray can.
/// </summary>
public sealed class MuralTemplate() : LevelTemplate<Level049_ArrangeMurals>("mural")
{
    /// <summary>The can's mist covers the wall in a few easy sweeps.</summary>
    private const float Brush = 1.5f;

    /// <summary>Specks of colour flying from the nozzle while it sprays.</summary>
    private static ParticleStyle Puffs => Effects.Confetti with
    {
        Burst = 0,
        Rate = 30,
        Area = new(0.3f, 0.3f),
        Life = (0.3f, 0.6f),
        Speed = (1, 2.5f),
        Direction = (110, 160),
        Drag = 0,
        Gravity = 1,
        Size = (0.25f, 0.45f),
    };

    private static ParticleStyle Shine => Effects.Sparkles with { Area = new(6, 6), Burst = 24, Rate = 0 };

    protected override void Build(Sheet studio)
    {
        var level = Level;
        var cells = studio["cells"];
        foreach (var piece in studio["pieces"].Children)
        {
            // Drawn at their size on the cells, they lie smaller on the cloth until taken.
            piece.Transform.LocalScale = new(Level049_Item.LooseScale);
            level.level049_Item.Add(AddStep(piece, new Level049_Item { tileParent = cells }));
        }

        var paint = AddStep(studio["paint"], new Level049_Action_Paint_Jar
        {
            scratchCard = studio["paint"].Scratchable(Brush),
            ImgBg = studio["mural-in-colour"],
            shine = studio["sparkle"].AddEffect(Shine),
        });
        var away = AddStep(studio["can-spot"], new Level049_Paint_Jar_Away());
        level.emoji = Emoji.At(studio["emoji-mark"]);
        studio["can"].Touchable();
        var can = studio["can"].Add(new Level049_Paint_Jar
        {
            action_Paint_Jar = paint,
            away = away,
            starEffect = studio["nozzle"].AddEffect(Puffs),
            emoji = level.emoji,
            inUse = studio["mist"],
        });
        (level.level049_Action_Paint_Jar, level.level049_Paint_Jar) = (paint, can);
        paint.emoji = level.emoji;
        level.watcher = CharacterFace.Make(studio["raccoon-face"], hop: 0.12f);
        level.wall = studio["mural-wall"].Require<Collider>();
        (level.raccoon, level.raccoonSpot) = (studio["raccoon"], studio["raccoon-spot"]);
        level.studioThings = studio["studio-things"];
    }
}
