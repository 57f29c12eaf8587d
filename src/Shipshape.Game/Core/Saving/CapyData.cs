namespace Shipshape.Game;

/// <summary>The pet: its name, its mood, its larder and its wardrobe.</summary>
public sealed class CapyData
{
    public string CapyName = "Capybara";
    public HappyData HappyData = new();
    public List<CapyFoodData> CapyFoodDatas = [];
    public List<CapySkin> SkinUnlocked = [];

    /// <summary>The item tabs that carry a notice mark.</summary>
    public List<TabCapybara> NotiTabs = [];
    public string HatSkin = ConstantString.HatSkinDefault;
    public string ClothesSkin = ConstantString.ClothesSkinDefault;
    public string ItemSkin = ConstantString.ItemSkinDefault;
    public string BackgroundSkin = ConstantString.BackgroundDefault;
}

/// <summary>The pet's happiness, which runs down with the clock.</summary>
public sealed class HappyData
{
    /// <summary>Seconds of happiness left.</summary>
    public float Happy = ConstantInt.HappyDefault;

    /// <summary>When happiness runs out, in seconds of the trusted UTC clock; zero until it is first set.</summary>
    public double TimeOff;
}

/// <summary>How much of one food is in stock.</summary>
public sealed class CapyFoodData
{
    public CapySkin Type;
    public int Count;
}

/// <summary>The player's blind boxes.</summary>
public sealed class BlindBoxData
{
    /// <summary>Boxes not yet opened.</summary>
    public int BlindBox;

    /// <summary>Boxes opened since the last rare item.</summary>
    public int BlindBoxOpeningIsNotRare;
}
