namespace Shipshape.Game.Levels;

/// <summary>Three cats on the sofa with two sore eyes each, the swinging bottle, its pool of drops, and the seat where a missed drop lands.</summary>
public sealed class EyeDropsTemplate() : LevelTemplate<Level022_CatEyeDrop>("eyedrops")
{
    private const int Cats = 3;

    /// <summary>How far either way the bottle swings: well past the outermost eyes, so that most swings pass over one, yet never off the screen.</summary>
    private const float Swing = 4.3f;

    private static readonly ParticleStyle Healed = Effects.Stars with { Burst = 8, Speed = (2, 5) };

    protected override void Build(Sheet sheet)
    {
        foreach (int cat in Enumerable.Range(1, Cats))
        {
            sheet[$"cat-{cat}"].Add(new Cat_022 { defaultMouth = sheet[$"mouth-{cat}-sad"], victoryMouth = sheet[$"mouth-{cat}-happy"] });
            foreach (string side in new[] { "a", "b" })
            {
                var eye = sheet[$"eye-{cat}{side}"];
                var trigger = eye.Require<Collider>();
                trigger.IsTrigger = true;
                AddStep(eye, new Eye_022
                {
                    sprite = sheet[$"eye-{cat}{side}-well"],
                    tear = sheet[$"eye-{cat}{side}-tear"],
                    col2D = trigger,
                    twinkle = eye.AddEffect(Healed),
                });
            }
        }
        var bottle = sheet["bottle"];
        bottle.Add(new EyeDrop_022 { dropPoint = sheet["drop-point"], xRange = Swing });
        // Taps land on the bottle as much as anywhere; it must not let them through to nothing.
        bottle.Require<Collider>().IsBlocker = true;
        new Node("drops", Level.Node).Add(new WaterDropSpawner { sheet = sheet });
        var boundary = sheet["boundary"];
        boundary.Tag = WaterDrop_022.Boundary;
        boundary.Require<Collider>().IsTrigger = true;
        Level.emoji = Emoji.At(sheet["face"]);
        sheet["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(10, 4), Burst = 14, Rate = 22 });
    }
}
