/*
 * Tests the pet's happiness as a store of seconds that drains with time and is refilled by meals.
 * The constructor puts a Capybara on the stage of a BareGame and counts its hunger notices; the
 * tests then set the clock, change the saved mood or feed it, and read the result back from the
 * save. The last test checks only that the food and wardrobe tables fit together.
 */
namespace Shipshape.Tests;

/// <summary>The pet's happiness clock, its meals and its larder.</summary>
public sealed class CapybaraTests : IDisposable
{
    /// <summary>
    /// A fixed moment in Unix seconds, so that results do not depend on the machine's clock.
    /// </summary>
    private const double Noon = 1_750_000_000;

    private readonly BareGame game = new();
    private readonly Capybara pet;
    private int hungerNotices;

    public CapybaraTests()
    {
        pet = new Node("Capybara", game.World.Stage).Add<Capybara>();
        game.World.Tick();
        GameAction.OnCapyHungry += () => hungerNotices++;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up in the save at each use, so the tests read and write the very data the pet works
    /// on.
    /// </summary>
    private HappyData Mood => SaveManager.Instance.DataSave.CapyData.HappyData;

    [Fact]
    public void ANewPetIsHalfHappyAndRunsDownOnlyAfterLoadingUntilItIsHungry()
    {
        SetClock(Noon);
        // The pet answers a share from 0 to 1, while the saved mood holds the seconds behind it.
        Assert.Equal(0.5f, pet.Happy);
        game.Run(1);
        // A second has passed without loss, because the drain waits for loading to complete.
        Assert.Equal(ConstantInt.HappyDefault, Mood.Happy);

        GameAction.OnLoadingComplete.Raise();
        // One second of happiness is left, so 1.5 seconds run it out: it stops at zero, does not
        // go below, and gives one notice. Another second spent empty must not add a second one.
        Mood.Happy = 1;
        game.Run(1.5);
        Assert.Equal((0f, 0f, 1), (Mood.Happy, pet.Happy, hungerNotices));
        game.Run(1);
        Assert.Equal(1, hungerNotices);

        // Hungry, every return to the game says so again.
        TimeRequest.OnTimeRequestSuccess.Raise();
        Assert.Equal(2, hungerNotices);
    }

    /// <summary>
    /// Happiness before, percent eaten, happiness after. Ten percent is worth 3600 seconds, so the
    /// full bar is 36000: 18000 plus 25 percent (9000) gives 27000, while 30000 plus 20 percent
    /// (7200) would pass the top and is cut to it.
    /// </summary>
    public static TheoryData<float, float, float> Meals => new()
    {
        { 30000, 20, ConstantInt.MaxHappy },
        { 0, 10, 3600 },
        { 18000, 25, 27000 },
    };

    [Theory]
    [MemberData(nameof(Meals))]
    public void AMealFillsTheBarUpToItsTopAndSaysWhenItWillBeEmpty(float before, float percent, float after)
    {
        SetClock(Noon);
        Mood.Happy = before;
        pet.Eat(CapySkin.apple, percent);
        Assert.Equal(after, Mood.Happy);
        // Happiness drains by one each second, so the moment it runs out is the present plus what
        // is left.
        Assert.Equal(Noon + after, Mood.TimeOff, 1);
    }

    [Theory]
    [InlineData(1000, 9000)]
    [InlineData(20000, 0)]
    public void TimeAwayCountsOnceThePetHasEaten(double away, float left)
    {
        SetClock(Noon);
        Mood.Happy = 0;
        // The percentage is worked out to give exactly 10000 seconds from empty. After 1000
        // seconds away 9000 remain; after 20000 the result stops at zero.
        pet.Eat(CapySkin.fish, 100 * 10000 / ConstantInt.MaxHappy);
        SetClock(Noon + away);
        Assert.Equal(left, Mood.Happy, 1);
    }

    [Fact]
    public void TheLarderIsEatenFirstAndThenStickersPay()
    {
        SetClock(Noon);
        var save = SaveManager.Instance.DataSave;
        save.sticker = 100;
        // Two pears for three meals: the first two empty the larder and cost nothing, and the
        // third is paid for once in stickers.
        save.CapyData.CapyFoodDatas.Add(new() { Type = CapySkin.pear, Count = 2 });
        var price = CapyFoodSO.Default.GetCapyFoodByType(CapySkin.pear)!.Price;
        for (int meal = 0; meal < 3; meal++)
            pet.Eat(CapySkin.pear, 1);
        Assert.Equal((0, 100 - price), (pet.GetCountCapyFoodByType(CapySkin.pear), save.sticker));
    }

    [Fact]
    public void TheWardrobeHasRareThingsToGuaranteeAndNoFood()
    {
        var items = CapyItemSO.Default.CapyItemTypes.SelectMany(type => type.Items).ToList();
        Assert.Contains(items, item => item.ItemQuality == ItemQuality.Rare);
        Assert.DoesNotContain(items, item => CapyFoodSO.Default.GetCapyFoodByType(item.CapySkin) is not null);
        // Since no wardrobe item is a food, this count comes out right only if the skins that are
        // not food all appear in the wardrobe.
        Assert.Equal(Enum.GetValues<CapySkin>().Length - CapyFoodSO.Default.CapyFoods.Count, items.Select(item => item.CapySkin).Distinct().Count());
    }

    /// <summary>
    /// Setting the time alone is not enough: the event is what makes the pet reckon up the time
    /// that has passed.
    /// </summary>
    private static void SetClock(double seconds)
    {
        TimeManager.Instance.Init(seconds);
        TimeRequest.OnTimeRequestSuccess.Raise();
    }
}
