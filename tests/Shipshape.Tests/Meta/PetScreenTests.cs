/*
 * Checks the pet's screens one rule at a time, each test with its own game that the constructor
 * has brought to the open pet room. Most tests first write the save directly to set up a case,
 * then tap, and then compare the save with what the nodes show. Where the save is changed behind
 * the screen's back, the test either raises the update event itself or leaves and reopens the
 * page, because both ways must refresh it. The box tests go through OpenABox once and then drive
 * the panel directly, so that many draws need no taps.
 */
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The pet's room, its wardrobe, its clips and the blind box, tried by pointer on a pet that is already open.</summary>
public sealed class PetScreenTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly Player player;
    private readonly CapybaraUI pet;

    public PetScreenTests()
    {
        game.Tick();
        PetFixture.OpenThePet();
        player = new Player(game);
        player.AcceptConsent();
        Assert.True(game.WaitUntil(() => Screens.IsUIOnTop<HomeUI>(), 20));
        game.Wait(0.5f);
        player.Tap("pet");
        // Kept for the whole test; leaving the room and coming back is expected to show this same
        // screen again.
        pet = Screens.GetUI<CapybaraUI>();
    }

    public void Dispose() => game.Dispose();

    private static UIManager Screens => UIManager.Instance;
    private static DataSave Save => SaveManager.Instance.DataSave;
    private static CapyData Pet => Save.CapyData;
    private GenerateItemsCapybara Grid => pet.ItemsPanel.generateItemsCapybara;

    [Fact]
    public void AHatWonWhileTheLooksAreHiddenIsUnlockedWhenTheyAreShownAgain()
    {
        player.Tap("tab-hat");
        game.Wait(0.6f);
        // The cell itself is kept, so the later check proves that an existing cell is refreshed.
        var flower = Grid.capybaraItemButtons.First(cell => cell.capyItem.CapySkin == CapySkin.flower_1);
        Assert.True(flower.lockGo.IsActive);
        player.Tap("tab-food");
        game.Wait(0.6f);

        // Won meanwhile, as a box does it, while the page of looks is hidden.
        Pet.SkinUnlocked.Add(CapySkin.flower_1);
        // Raised by hand, since adding to the list tells no one. The page of looks is hidden at
        // this moment and must still be right when it is shown.
        GameAction.OnUpdateUICapyItem.Raise();
        player.Tap("tab-hat");
        game.Wait(0.6f);
        Assert.False(flower.lockGo.IsActive);

        // The same after leaving the room and coming back.
        Pet.SkinUnlocked.Add(CapySkin.coconut);
        player.Tap("back");
        player.Tap("pet");
        player.Tap("tab-hat");
        game.Wait(0.6f);
        Assert.False(Grid.capybaraItemButtons.First(cell => cell.capyItem.CapySkin == CapySkin.coconut).lockGo.IsActive);
    }

    [Fact]
    public void ATabWithFewerLooksHidesTheSpareCellsAndMakesNoNewOnes()
    {
        player.Tap("tab-clothes");
        game.Wait(0.6f);
        // The clothes tab is opened first to make its cells; the tab after it must then manage
        // with those.
        int clothes = CapyItemSO.Default.CapyItemTypes.Single(type => type.Tab == TabCapybara.Clothes).Items.Count;
        Assert.Equal(clothes, Grid.capybaraItemButtons.Count);
        player.Tap("tab-item");
        game.Wait(0.6f);
        int items = Grid.GetItems().Count;
        // Compares the whole row in order: the first cells, as many as the tab has items, are on
        // and the rest are off. The list has one entry for each clothes cell, so a newly made cell
        // would fail it by length.
        Assert.Equal([.. Enumerable.Range(0, clothes).Select(i => i < items)], Grid.capybaraItemButtons.Select(cell => cell.Node.IsActiveSelf));
        player.Tap("tab-clothes");
        game.Wait(0.6f);
        Assert.Equal(clothes, Grid.capybaraItemButtons.Count(cell => cell.Node.IsActiveSelf));
    }

    [Fact]
    public void TheDotShowsOnceForEachLookWonAndATapTakesOneAway()
    {
        // Two wins in the same tab are two entries, not one.
        Pet.NotiTabs.AddRange([TabCapybara.Hat, TabCapybara.Hat]);
        GameAction.OnUpdateUICapyItem.Raise();
        Assert.NotNull(Find("tab-hat-dot"));
        player.Tap("tab-hat");
        // The dot goes with the tap although one of the two notices is still stored. That one
        // brings the dot back when the room is opened again.
        Assert.Null(Find("tab-hat-dot"));
        Assert.Equal([TabCapybara.Hat], Pet.NotiTabs);
        player.Tap("back");
        player.Tap("pet");
        Assert.NotNull(Find("tab-hat-dot"));
    }

    [Fact]
    public void AHungryPetRefusesALookAndSaysSoOnceHoweverOftenItIsAsked()
    {
        // Unlocked beforehand, so that hunger is the only reason left for a refusal.
        Pet.SkinUnlocked.Add(CapySkin.hat);
        player.Tap("tab-hat");
        game.Wait(0.6f);
        // Sets happiness to zero and has it worked out at once, which makes the pet hungry without
        // waiting for time to pass.
        Pet.HappyData = new() { Happy = 0 };
        Capybara.Instance.CalculateHappy();
        game.Tick();
        Assert.Equal(CapyFigure.HungryIdle, pet.Figure.Animator.State);

        var strawHat = Grid.capybaraItemButtons.First(cell => cell.capyItem.CapySkin == CapySkin.hat).Node;
        var bubble = pet.CapybaraAnimation.bbHungry;
        int shown = 0;
        bool wasShown = false;
        // Counts the changes from hidden to shown, frame by frame. A bubble that stays up through
        // three taps counts once, while one that closed and opened again would count twice.
        game.Ticked += () =>
        {
            if (bubble.IsActiveSelf && !wasShown)
                shown++;
            wasShown = bubble.IsActiveSelf;
        };
        for (int tap = 0; tap < 3; tap++)
            player.Tap(strawHat);
        game.Wait(1.5f);
        // One showing for three taps, and the bubble is gone again after the wait.
        Assert.Equal((1, false), (shown, bubble.IsActiveSelf));
        Assert.Equal(ConstantString.HatSkinDefault, Pet.HatSkin);
        // With the bubble gone, a further tap is answered anew, so the limit is one bubble at a
        // time and not one for good.
        player.Tap(strawHat);
        Assert.Equal(2, shown);
    }

    /// <summary>At rest the pet leans onto one foot and tilts its head; as it breathes its body swells and its weight sways.</summary>
    [Fact]
    public void TheIdlePetLeansTiltsItsHeadAndBreathesWithItsWholeBody()
    {
        var (stance, head, body) = (pet.Figure.Root["stance"].Transform, pet.Figure.Root["head"].Transform, pet.Figure.Root["body"].Transform);
        Assert.Equal(CapyFigure.Idle, pet.Figure.Animator.State);
        var (leans, tilts, swells) = (new List<float>(), new List<float>(), new List<float>());
        // The values are taken on each tick, so the checks below hold for the whole motion and not
        // only for where it ends.
        for (int frame = 0; frame < 240; frame++)
        {
            game.Tick();
            leans.Add(stance.LocalAngle);
            tilts.Add(head.LocalAngle);
            swells.Add(body.LocalScale.Y);
        }
        Assert.All(leans, angle => Assert.True(angle < 0, $"the pet stands upright ({angle})"));
        Assert.All(tilts, angle => Assert.True(angle > 0, $"the head is not tilted ({angle})"));
        // The lean has to vary by more than 1 and still stay below zero throughout, so a pet
        // frozen in a leaning pose fails.
        Assert.True(leans.Max() - leans.Min() > 1, "the weight does not sway");
        Assert.True(swells.Max() > 1.03f, "the breath does not swell the body");
    }

    [Fact]
    public void TheFoodTakesThePlaceOfTheHeldThingWhileEatenAndHungerEndsTheMealAtOnce()
    {
        // Has to pay for two apples, one eaten to the end and one broken off.
        Save.sticker = 100;
        Pet.SkinUnlocked.Add(CapySkin.shovel);
        player.Tap("tab-item");
        game.Wait(0.6f);
        player.Tap(Grid.capybaraItemButtons.First(cell => cell.capyItem.CapySkin == CapySkin.shovel).Node);
        var (shovel, apple) = (pet.Figure.Look("items/shovel")!, pet.Figure.Look("foods/apple")!);
        Assert.True(shovel.IsActive);
        player.Tap("tab-food");
        game.Wait(0.6f);

        player.Tap("food-apple");
        // The pairs here are food first, held thing second: the two swap when the meal starts and
        // swap back when it ends.
        Assert.Equal((true, false), (apple.IsActive, shovel.IsActive));
        game.WaitUntil(() => !pet.CapybaraAnimation.IsEating, 4);
        Assert.Equal((false, true), (apple.IsActive, shovel.IsActive));

        player.Tap("food-apple");
        // No tick runs between this and the checks, so the meal must be ended inside
        // CalculateHappy and not on a later frame.
        Pet.HappyData = new() { Happy = 0 };
        Capybara.Instance.CalculateHappy();
        Assert.False(pet.CapybaraAnimation.IsEating);
        Assert.Equal((CapyFigure.HungryIdle, false, true), (pet.Figure.Animator.State, apple.IsActive, shovel.IsActive));
    }

    /// <summary>
    /// The number is how far the balance lies above the price: -1 is one sticker short, 0 is
    /// exactly enough.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    public void AFoodThatCannotBePaidForIsPricedInRedAndOpensTheShop(int overPrice)
    {
        var pear = pet.Node.AllBelow<PearButton>().Single();
        Save.sticker = 0;
        // Starting from zero, this leaves price + overPrice stickers. The colour is checked
        // straight after, so it must follow the change without a tick.
        SaveManager.Instance.ChangeStickerValue(pear.capyFood.Price + overPrice);
        bool canPay = overPrice >= 0;
        // Having exactly the price counts as being able to pay.
        Assert.Equal(canPay ? Color.Hex(0x8662CC) : new Color(1, 0, 0, 1), pear.priceText.Style.Color);
        player.Tap("food-pear");
        Assert.Equal(!canPay, Screens.IsUIOnTop<ShopStickerUI>());
        Assert.Equal(canPay, pet.CapybaraAnimation.IsEating);
    }

    [Fact]
    public void ABackgroundChangesThePictureAndNoLookOfThePet()
    {
        Pet.SkinUnlocked.Add(CapySkin.bg_3);
        player.Tap("tab-background");
        game.Wait(0.6f);
        // Copied into a list now; an unevaluated query would run again after the tap and compare
        // the new state with itself.
        var worn = pet.Figure.Looks.Values.Where(look => look.IsActiveSelf).ToList();
        player.Tap(Grid.capybaraItemButtons.First(cell => cell.capyItem.CapySkin == CapySkin.bg_3).Node);
        Assert.Equal("bg_3", Pet.BackgroundSkin);
        Assert.Equal(CapybaraItemSO.Default.GetCapyItemByType(CapySkin.bg_3)!.Sprite, pet.Node.AllBelow<CapybaraBackground>().Single().background.Sprite);
        Assert.Equal(worn, pet.Figure.Looks.Values.Where(look => look.IsActiveSelf));

        // The first cell stands for wearing nothing: it stores "none_bg" and shows no selection
        // mark of its own.
        player.Tap(Grid.capybaraItemButtons[0].Node);
        Assert.Equal(("none_bg", false), (Pet.BackgroundSkin, Grid.capybaraItemButtons[0].selectedGo.IsActive));
    }

    /// <summary>
    /// A box in stock is used first, so 2 boxes become 1 and the stickers stay as they are. With
    /// none in stock the price is 100 stickers, which here leaves 0.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0, 0)]
    [InlineData(2, 0, 1, 0)]
    public void ABoxIsPaidWithABoxWhenThereIsOneElseWithStickers(int boxes, int stickers, int boxesLeft, int stickersLeft)
    {
        (Save.BlindBoxData.BlindBox, Save.sticker) = (boxes, stickers);
        player.Tap("blind-box");
        player.Tap("unbox");
        Assert.Equal((boxesLeft, stickersLeft), (Save.BlindBoxData.BlindBox, Save.sticker));
        Assert.True(Screens.GetUI<BlindBoxUI>().unboxPanel.IsActiveSelf);
    }

    /// <summary>
    /// At 99 stickers the player is one short of the price, the nearest case that must fail.
    /// </summary>
    [Fact]
    public void WithoutABoxOrEnoughStickersTheShopOpensAndNothingIsDrawn()
    {
        (Save.BlindBoxData.BlindBox, Save.sticker) = (0, 99);
        player.Tap("blind-box");
        player.Tap("unbox");
        Assert.True(Screens.IsUIOnTop<ShopStickerUI>());
        Assert.Empty(Pet.SkinUnlocked);
    }

    [Fact]
    public void TenCommonBoxesInARowMakeTheNextRareAndARareStartsTheCountAgain()
    {
        var panel = OpenABox();
        var counts = Save.BlindBoxData;
        // Puts the count at its limit instead of drawing that many commons, so the very next draw
        // has to be rare and set it back to 0.
        counts.BlindBoxOpeningIsNotRare = UnBoxPanel.RareGuarantee;
        panel.UnBox();
        Assert.Equal((ItemQuality.Rare, 0), (panel.itemUnBox!.ItemQuality, counts.BlindBoxOpeningIsNotRare));

        // Over many boxes, the count says how many commons came since the last rare.
        int commons = 0;
        // The draws are random, so this checks a rule that holds for any result: common, common,
        // rare must give counts of 1, 2, 0, and a run of commons can reach the limit but not pass
        // it.
        for (int draw = 0; draw < 200; draw++)
        {
            panel.UnBox();
            commons = panel.itemUnBox!.ItemQuality == ItemQuality.Common ? commons + 1 : 0;
            Assert.Equal(commons, counts.BlindBoxOpeningIsNotRare);
            Assert.True(commons <= UnBoxPanel.RareGuarantee);
        }
    }

    [Fact]
    public void TheDrawIsWeightedByQuality()
    {
        // Twenty commons of weight 90 make 1800 and five rares of weight 10 make 50, so the total
        // is 1850.
        List<ItemWeight> pool =
        [
            .. Enumerable.Range(0, 20).Select(_ => new ItemWeight(CapySkin.hat, ItemQuality.Common, TabCapybara.Hat, ConstantInt.CommonWeight)),
            .. Enumerable.Range(0, 5).Select(_ => new ItemWeight(CapySkin.shovel, ItemQuality.Rare, TabCapybara.Item, ConstantInt.RareWeight)),
        ];
        Assert.Equal(1850, UnBoxPanel.GetTotalWeight(pool));
        // Each item owns as many numbers as its weight, in list order and counted from 0. The
        // first has 0 to 89, the second starts at 90, the last common ends at 1799, the first rare
        // starts at 1800 and the last ends at 1849. The numbers chosen are the edges, where a
        // count off by one would show.
        Assert.Equal((pool[0], pool[0], pool[1], pool[19], pool[20], pool[24]),
            (UnBoxPanel.GetItem(pool, 0), UnBoxPanel.GetItem(pool, 89), UnBoxPanel.GetItem(pool, 90),
             UnBoxPanel.GetItem(pool, 1799), UnBoxPanel.GetItem(pool, 1800), UnBoxPanel.GetItem(pool, 1849)));
    }

    [Fact]
    public void ALookWonAgainChangesNothingAndShowsThatItIsWorn()
    {
        var panel = OpenABox();
        // Looked up before the pool is cut down to this one item, which makes the draw certain.
        // The count goes to 0 to keep the rare guarantee out of it.
        var coconut = panel.itemWeights.First(item => item.CapySkin == CapySkin.coconut);
        (panel.itemWeights, Save.BlindBoxData.BlindBoxOpeningIsNotRare) = ([coconut], 0);
        // Unlocked and put on first, so that the draw below is a repeat of something already worn.
        panel.UnlockItem(CapySkin.coconut, TabCapybara.Hat);
        Pet.HatSkin = "hats/coconut";
        (List<CapySkin> unlocked, List<TabCapybara> notices) = ([.. Pet.SkinUnlocked], [.. Pet.NotiTabs]);
        int updates = 0;
        // Subscribed after the unlock above, so only an update caused by the repeat is counted.
        GameAction.OnUpdateUICapyItem += () => updates++;

        panel.UnBox();
        Assert.Equal(unlocked, Pet.SkinUnlocked);
        Assert.Equal(notices, Pet.NotiTabs);
        Assert.Equal(0, updates);
        // The button tells that the look is already on and is drawn faded.
        Assert.Equal(("Got dressed", 0.7f), (panel.dressInButton.text.Text, panel.dressInButton.Node.Opacity));
    }

    [Fact]
    public void ABackgroundFromABoxIsPutOnAndTakenOffByItsBareName()
    {
        var panel = OpenABox();
        // Set by hand instead of drawn, since a background can't be relied on to come up.
        panel.itemUnBox = panel.itemWeights.First(item => item.CapySkin == CapySkin.bg_3);
        // A hat is worn throughout to show that putting on and taking off a background leaves
        // other looks alone. Hats are stored with their folder, backgrounds by name only.
        Pet.HatSkin = "hats/coconut";
        panel.DressIn();
        Assert.Equal(("bg_3", true), (Pet.BackgroundSkin, panel.IsDressIn));
        // The same call takes off what is already on.
        panel.DressIn();
        Assert.Equal(("none_bg", "hats/coconut", false), (Pet.BackgroundSkin, Pet.HatSkin, panel.IsDressIn));
    }

    [Fact]
    public void ASoldOutShopLeftOpenIsBackAtLocalMidnight()
    {
        // Four seconds before midnight, so the wait of four seconds below arrives at the new day.
        var nearlyMidnight = new DateTimeOffset(2025, 6, 1, 23, 59, 56, TimeSpan.Zero);
        TimeManager.Instance.Init(nearlyMidnight.ToUnixTimeSeconds());
        // Raised by hand in place of an answered time request. The allowance is set to 0 only
        // after this, so that a refill on the change of date can't undo it.
        TimeRequest.OnTimeRequestSuccess.Raise();
        Save.watchAdsBuySticker = 0;
        player.Tap("open-shop");
        Assert.True(Screens.IsUIOnTop<ShopStickerUI>());
        Assert.NotNull(Find("sold-out"));
        // Sold out, so the tap must change neither the count nor the panel.
        player.Tap("watch");
        Assert.Equal(0, Save.watchAdsBuySticker);
        Assert.NotNull(Find("sold-out"));

        // Nothing is tapped or reopened in this time: the open shop has to notice midnight and
        // redraw itself.
        game.Wait(4);
        Assert.Equal(WatchAdsbuyStickerData.DailyAllowance, Save.watchAdsBuySticker);
        Assert.NotNull(Find("watch-panel"));
        Assert.Null(Find("sold-out"));
    }

    [Fact]
    public void TheRewardShowsBoxesOrStickersWithTheirOwnPicture()
    {
        var reward = Screens.Show<RewardUI>();
        reward.SetText(2, RewardType.BlindBox);
        Assert.Equal(("2", reward.reward.blindBox), (reward.reward.numText.Text, reward.reward.image.Sprite));
        reward.SetText(40, RewardType.CapySticker);
        Assert.Equal(("40", reward.reward.capyStamp), (reward.reward.numText.Text, reward.reward.image.Sprite));
        // Without this the two checks above would also pass if both rewards had the same picture.
        Assert.NotEqual(reward.reward.blindBox, reward.reward.capyStamp);
        player.Tap("collect");
        Assert.False(Screens.IsUIDisplayed<RewardUI>());
    }

    /// <summary>
    /// Gives one box, so that the opening doesn't depend on the stickers. The panel comes back
    /// after one random draw, so a look is already unlocked and the count of commons may have
    /// moved; tests that care set these themselves.
    /// </summary>
    private UnBoxPanel OpenABox()
    {
        Save.BlindBoxData.BlindBox = 1;
        player.Tap("blind-box");
        player.Tap("unbox");
        return Screens.GetUI<BlindBoxUI>().unboxPanel.Get<UnBoxPanel>()!;
    }

    private static Node? Find(string name) =>
        World.Current.Interface.Tree().LastOrDefault(node => node.Name == name && node.IsActive);
}
