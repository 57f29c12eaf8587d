namespace Shipshape.Game;

/// <summary>What the pet wears, tab by tab, as the save writes it: "hats/coconut", "clothes/chain", "items/shovel", "bg_2".</summary>
public static class Wardrobe
{
    /// <summary>How a tab's worn value is written for an item.</summary>
    public static string WornValue(TabCapybara tab, CapySkin skin) => tab switch
    {
        TabCapybara.Clothes => CapyFigure.Clothes + skin,
        TabCapybara.Background => $"{skin}",
        TabCapybara.Item => CapyFigure.Items + skin,
        _ => CapyFigure.Hats + skin,
    };

    /// <summary>The worn value of a tab when nothing is worn there.</summary>
    public static string Nothing(TabCapybara tab) => tab switch
    {
        TabCapybara.Clothes => ConstantString.ClothesSkinDefault,
        TabCapybara.Background => ConstantString.BackgroundDefault,
        TabCapybara.Item => ConstantString.ItemSkinDefault,
        _ => ConstantString.HatSkinDefault,
    };

    public static string Worn(this CapyData pet, TabCapybara tab) => tab switch
    {
        TabCapybara.Clothes => pet.ClothesSkin,
        TabCapybara.Background => pet.BackgroundSkin,
        TabCapybara.Item => pet.ItemSkin,
        _ => pet.HatSkin,
    };

    public static void Wear(this CapyData pet, TabCapybara tab, string value)
    {
        switch (tab)
        {
            case TabCapybara.Clothes:
                pet.ClothesSkin = value;
                break;
            case TabCapybara.Background:
                pet.BackgroundSkin = value;
                break;
            case TabCapybara.Item:
                pet.ItemSkin = value;
                break;
            default:
                pet.HatSkin = value;
                break;
        }
    }

    public static bool IsWearing(this CapyData pet, TabCapybara tab, CapySkin skin) => pet.Worn(tab) == WornValue(tab, skin);

    /// <summary>The empty choice of each tab, which is always there and never won.</summary>
    public static bool IsNone(CapySkin skin) => $"{skin}".Contains("none", StringComparison.Ordinal);
}
