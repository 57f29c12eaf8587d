namespace Shipshape.Game;

public enum ItemQuality { Common = 0, Rare = 1 }

/// <summary>One food: what a portion costs in stickers, and how much of the happiness bar it fills.</summary>
public sealed record CapyFood(CapySkin FoodType, float PercentHappy, int Price)
{
    /// <summary>Cut from the pet's sheet when first shown, not when the larder is stocked, which is as the game starts.</summary>
    public Sprite? Sprite => field ??= PetPictures.Of(TabCapybara.Food, FoodType);
}

/// <summary>One thing the pet can wear, hold or stand before.</summary>
public record CapyItem(CapySkin CapySkin, ItemQuality ItemQuality)
{
    /// <summary>Where its picture comes from. It is asked when the picture is first shown, not as the game starts.</summary>
    public Func<Sprite?>? Picture { get; init; }

    public Sprite? Sprite => field ??= Picture?.Invoke();
}

/// <summary>A tab of the pet's wardrobe and its items, in the order shown.</summary>
public sealed record CapyItemType(TabCapybara Tab, List<CapyItem> Items);

/// <summary>The pet's larder. Dearer food keeps the pet happy for longer, and is a little better value.</summary>
public sealed class CapyFoodSO
{
    public static CapyFoodSO Default { get; } = new(
    [
        new(CapySkin.apple, PercentHappy: 10, Price: 10),
        new(CapySkin.pear, PercentHappy: 15, Price: 14),
        new(CapySkin.eggplant, PercentHappy: 25, Price: 22),
        new(CapySkin.fish, PercentHappy: 40, Price: 32),
    ]);

    public CapyFoodSO(List<CapyFood> foods) => CapyFoods = foods;

    public List<CapyFood> CapyFoods { get; }

    public CapyFood? GetCapyFoodByType(CapySkin type) => CapyFoods.Find(food => food.FoodType == type);
}

/// <summary>The wardrobe by tab. The empty choice of each tab comes first; no food is in it.</summary>
public sealed class CapyItemSO
{
    private const ItemQuality C = ItemQuality.Common, R = ItemQuality.Rare;

    public static CapyItemSO Default { get; } = new(
    [
        Tab(TabCapybara.Hat, (CapySkin.none_hat, C), (CapySkin.flower_1, C), (CapySkin.coconut, C), (CapySkin.hat, C),
            (CapySkin.glasses, C), (CapySkin.glasses_3, R), (CapySkin.patrick_hat, R)),
        Tab(TabCapybara.Clothes, (CapySkin.none_clothes, C), (CapySkin.scarf1, C), (CapySkin.scarf2, C), (CapySkin.bell_necklace, C),
            (CapySkin.chain, C), (CapySkin.je_necklace, C), (CapySkin.patrick_tie, C), (CapySkin.je_necklace_2, R), (CapySkin.vip_necklace, R)),
        Tab(TabCapybara.Background, (CapySkin.none_bg, C), (CapySkin.bg_1, C), (CapySkin.bg_2, C), (CapySkin.bg_3, C), (CapySkin.bg_4, R)),
        Tab(TabCapybara.Item, (CapySkin.none_item, C), (CapySkin.patrick_leaf, C), (CapySkin.shovel, R)),
    ]);

    public CapyItemSO(List<CapyItemType> types) => CapyItemTypes = types;

    public List<CapyItemType> CapyItemTypes { get; }

    private static CapyItemType Tab(TabCapybara tab, params (CapySkin Skin, ItemQuality Quality)[] items) =>
        new(tab, [.. items.Select(item => new CapyItem(item.Skin, item.Quality) { Picture = () => PetPictures.Of(tab, item.Skin) })]);
}

/// <summary>The pictures behind the pet, looked up by their item.</summary>
public sealed class CapybaraItemSO(List<CapyItem> items)
{
    public static CapybaraItemSO Default { get; } = new([.. CapyItemSO.Default.CapyItemTypes.Single(type => type.Tab == TabCapybara.Background).Items]);

    public List<CapyItem> CapyItems { get; } = items;

    public CapyItem? GetCapyItemByType(CapySkin skin) => CapyItems.Find(item => item.CapySkin == skin);
}
