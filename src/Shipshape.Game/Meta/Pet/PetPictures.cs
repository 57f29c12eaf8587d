namespace Shipshape.Game;

/// <summary>Where the wardrobe's pictures come from: each look as it is drawn on the pet, each background as it stands behind it.</summary>
public static class PetPictures
{
    /// <summary>What the empty choice of a tab shows in its cell.</summary>
    public const string NoneIcon = "none-icon";

    public static Sprite? Of(TabCapybara tab, CapySkin skin) => tab switch
    {
        TabCapybara.Background => Art.Sheets[CapybaraUI.BackgroundSheet][$"{skin}"].Sprite,
        _ when Wardrobe.IsNone(skin) => Art.Sheets[CapybaraUI.SheetName][NoneIcon].Sprite,
        TabCapybara.Food => CapyFigure.PictureOf(CapyFigure.Foods + skin),
        _ => CapyFigure.PictureOf(Wardrobe.WornValue(tab, skin)),
    };
}
