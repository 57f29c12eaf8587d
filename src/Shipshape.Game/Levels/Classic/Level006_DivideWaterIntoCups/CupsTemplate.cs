namespace Shipshape.Game.Levels;

/// <summary>Three stages, each a bottle and its cups, waiting off the sides of a cafe counter; and the pool of streams.</summary>
public sealed class CupsTemplate() : LevelTemplate<Level006_DivideWaterIntoCups>("cups")
{
    /// <summary>How much larger than its tuning measures each stage's bottle and its cups are drawn; their water scales with them.</summary>
    private static readonly float[] BottleScale = [1.4f, 1.2f, 1.25f], CupScale = [1.82f, 1.2f, 1.25f];

    protected override void Build(Sheet cups)
    {
        Level.emoji = Emoji.At(cups["face"]);
        Level.chalkboard = cups["chalkboard"];
        Level.capy = cups["capy"];
        Level.capyPaws = cups["capy-paws"];
        Level.capyFace = CharacterFace.Make(cups["capy-face"], hop: 0);
        cups["drops"].Add<Level006_WaterDropSpawner>();
        cups["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(9.4f, 3.6f), Burst = 14, Rate = 24 });
        foreach (var stage in cups["stages"].Children)
        {
            string name = stage.Name;
            var step = AddStep(stage, new Level006_Times
            {
                bottle = Bottle(cups, $"{name}-bottle"),
                cupsParent = cups[$"{name}-cups"].Transform,
                cups = [.. cups[$"{name}-cups"].Children.Select(cup => Cup(cups, cup.Name))],
                counter = cups["counter"],
                served = cups.Root.Find($"{name}-served"),
            });
            step.bottle.maskParent.LocalScale = new Vector3(BottleScale[stage.SiblingIndex]);
            foreach (var cup in step.cups)
                cup.maskParent.LocalScale = new Vector3(CupScale[stage.SiblingIndex]);
        }
    }

    /// <summary>Only the first stage is live at the start; the others are switched on as they come in.</summary>
    protected override void Tune(Sheet cups)
    {
        foreach (var stage in cups["stages"].Children.Skip(1))
            stage.SetActive(false);
    }

    private static Level006_Bottle Bottle(Sheet sheet, string bottle)
    {
        var liquid = sheet[$"{bottle}-liquid"];
        liquid.Renderer.Masking = Masking.Inside;
        var mask = sheet[$"{bottle}-mask"];
        mask.AsMask(liquid.Order, liquid.Order);
        return sheet[bottle].Add(new Level006_Bottle
        {
            container = sheet[$"{bottle}-body"].Transform,
            maskParent = sheet[$"{bottle}-level"].Transform,
            mask = mask.Transform,
        });
    }

    private static Level006_Cup Cup(Sheet sheet, string cup)
    {
        var glass = sheet[$"{cup}-glass"];
        sheet[$"{cup}-liquid"].Renderer.Masking = Masking.Inside;
        var mask = sheet[$"{cup}-mask"];
        return sheet[cup].Add(new Level006_Cup
        {
            container = glass.Transform,
            maskParent = sheet[$"{cup}-level"].Transform,
            mask = mask.Transform,
            spriteMask = mask.AsMask(0, 0),
            attackPoint = sheet[$"{cup}-attack"].Transform,
            waterPoint = sheet[$"{cup}-water"].Transform,
            animTransform = sheet[$"{cup}-garnish"].Transform,
            spriteRenderers = [.. glass.Tree(includeInactive: true).Where(node => node.Get<SpriteRenderer>() != null)],
        });
    }
}
