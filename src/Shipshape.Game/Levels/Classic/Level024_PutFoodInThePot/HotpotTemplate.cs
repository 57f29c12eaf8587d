namespace Shipshape.Game.Levels;

/// <summary>The table with the stove, the pot waiting at its near side, the places in the broth, and four dishes of food waiting to come in.</summary>
public sealed class HotpotTemplate() : LevelTemplate<Level024_PutFoodInThePot>("hotpot")
{
    private static readonly string[] Foods = ["shrimp", "egg", "mushroom", "tofu", "corn", "lotus", "bokchoy", "meatball"];

    /// <summary>Which place in the pot each food belongs to, by number.</summary>
    private static readonly int[] PlaceOf = [1, 6, 4, 7, 2, 5, 8, 3];

    protected override void Build(Sheet sheet)
    {
        foreach (var (food, place) in Foods.Zip(PlaceOf))
        {
            var node = sheet[food];
            var dish = node.Parent!;
            // Drawn on its dish, it belongs to its place in the pot, and only rides in on the dish.
            node.SetParent(sheet[$"place-{place}"]);
            AddStep(node, new Level024_Food { dish = dish });
        }
        sheet["pot"].Add(new Level024_Hotpot2
        {
            hotpot_2 = sheet["pot"],
            pos1_Hotpot_2 = sheet["pos1_Hotpot_2"],
            pos2_Hotpot_2 = sheet["pos2_Hotpot_2"],
            box = sheet["pot"].Require<Collider>(),
        });
        var smoke = sheet["smoke"];
        smoke.AddEffect(Effects.Steam with { Burst = 16, Seconds = 0.6f, Area = new(3, 0.6f) }).PlaysOnEnable = true;
        smoke.SetActive(false);
        var simmer = new Node("simmer", sheet["pot"]);
        simmer.Transform.LocalPoint = new(0, 1.1f);
        simmer.AddEffect(Effects.Steam with { Rate = 2.5f, Area = new(4.4f, 0.3f) }).PlaysOnEnable = true;
        simmer.SetActive(false);
        Level.simmer = simmer;
        (Level.dishParent, Level.vFXSparseSmoke, Level.emoji) = (sheet["dishes"], smoke, Emoji.At(sheet["face"]));
        (Level.hungryFace, Level.happyFace) = (sheet["panda-hungry"], sheet["panda-happy"]);
        Level.supper = sheet["supper"];
        (Level.panda, Level.pandaLean) = (sheet["panda"], sheet["panda-lean"].Point);
        sheet["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(6, 2.4f), Burst = 12, Rate = 20 });
    }
}
