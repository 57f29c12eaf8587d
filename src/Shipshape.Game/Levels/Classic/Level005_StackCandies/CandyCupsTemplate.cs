namespace Shipshape.Game.Levels;

/// <summary>
/// A box of twelve paper cups with its lid stood behind it, a sweet for each lying on the lace mat below it, and the bunny
/// who comes to see it tied.
/// </summary>
public sealed class CandyCupsTemplate() : LevelTemplate<Level005_StackCandies>("candycups")
{
    protected override void Build(Sheet cups)
    {
        var box = cups["box"].Add<CandyCtrl_005>();
        foreach (var candy in cups.All("candy-*"))
            AddStep(candy, new Candy_005 { candyCtrl = box });
        var level = Level;
        Level.emoji = Emoji.At(cups["face"]);
        Level.bunny = cups["bunny"];
        Level.bunnyFace = CharacterFace.Make(cups["bunny-face"], hop: 0.1f);
        Level.bunnyPeek = cups["bunny-peek"];
        Level.peekFace = CharacterFace.Make(cups["bunny-peek-face"], hop: 0.1f);
        Level.doily = cups["doily"];
        Level.box = cups["box"];
        cups["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(9.4f, 6.6f), Burst = 14, Rate = 24 });
        cups["box"].Add(new ClosingLid
        {
            pause = Level005_StackCandies.SlideSeconds + 0.2f,
            open = cups["lid-open"],
            shut = cups["lid-shut"],
            popped = [cups["bow"]],
            click = SoundType.Place_001,
            landed = level.Beam,
            sparkle = cups["lid-sparkle"].AddEffect(Effects.Sparkles with { Area = new(9.6f, 6.8f), Burst = 22, Rate = 0, Seconds = 0.1f }),
        });
    }
}
