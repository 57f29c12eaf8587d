namespace Shipshape.Game.Levels;

/// <summary>The table with four open boxes, their lids on the shelf, the basket of kittens that each want one, and the party that the end brings out.</summary>
public sealed class CatGiftsTemplate() : LevelTemplate<Level018_CatGift>("catgifts")
{
    private const int Gifts = 4;

    /// <summary>Where a paw rests below the point it reaches up to: low enough that a gift on it sits in the kitten's lap.</summary>
    private static readonly Vector2 PawRest = new(0, -5.2f);

    /// <summary>Where a lid rests on its box, in the box's own frame: on the box's top edge.</summary>
    private static readonly Vector2 LidOnBox = new(0, 0.77f);

    /// <summary>Hearts that rise over a kitten from above the gift held over her face.</summary>
    private static ParticleStyle Eager => Effects.Hearts with { Area = new(1.6f, 0.4f), Rate = 6, Burst = 3 };

    protected override void Build(Sheet sheet)
    {
        var lids = Enumerable.Range(1, Gifts).Select(i => AddStep(sheet[$"lid-{i}"], new GiftLid_018 { localRightPos = LidOnBox })).ToList();
        foreach (int i in Enumerable.Range(1, Gifts))
        {
            AddStep(sheet[$"box-{i}"], new Gift_018 { lid = lids[i - 1], wish = sheet[$"wish-{i}"] });
            sheet[$"paw-{i}"].Add(new CatHand_018
            {
                hand = sheet[$"hand-{i}"],
                checkPoint = sheet[$"check-{i}"],
                startPos = PawRest,
                hopefulFace = sheet[$"kitten-{i}-hopeful"],
                happyFace = sheet[$"kitten-{i}-happy"],
                kitten = sheet[$"kitten-{i}"],
                hearts = sheet[$"kitten-{i}"].AddEffect(Eager),
            });
            Level.unwrapping.Add((sheet[$"lid-{i}"], sheet[$"toy-{i}"]));
        }
        Level.emoji = Emoji.At(sheet["face"]);
        (Level.party, Level.cushion) = (sheet["party"], sheet["cushion"]);
        sheet["sparkle"].AddVictoryEffect(Effects.Sparkles with { Area = new(10, 2.2f), Burst = 14, Rate = 22 });
    }
}
