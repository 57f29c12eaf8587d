namespace Shipshape.Game;

/// <summary>Everything that the pet can wear, hold, eat or stand in front of. Saved by number.</summary>
public enum CapySkin
{
    none_hat = 0,
    coconut = 1,
    flower_1 = 2,
    glasses = 3,
    glasses_3 = 4,
    hat = 5,
    patrick_hat = 6,
    none_clothes = 7,
    bell_necklace = 8,
    chain = 9,
    je_necklace = 10,
    je_necklace_2 = 11,
    patrick_tie = 12,
    scarf1 = 13,
    scarf2 = 14,
    vip_necklace = 15,
    none_bg = 16,
    bg_1 = 17,
    bg_2 = 18,
    none_item = 19,
    patrick_leaf = 20,
    shovel = 21,
    eggplant = 22,
    pear = 23,
    apple = 24,
    fish = 25,
    bg_3 = 26,
    bg_4 = 27,
}

/// <summary>The tabs of the pet's item panel. Saved by number.</summary>
public enum TabCapybara
{
    Food = 0,
    Hat = 1,
    Clothes = 2,
    Background = 3,
    Item = 4,
}
