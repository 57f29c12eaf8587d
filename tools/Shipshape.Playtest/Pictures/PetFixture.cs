namespace Shipshape.Playtest;

/// <summary>A save in which the pet is already open, as after winning its level, but without the rate prompt that a win brings.</summary>
public static class PetFixture
{
    public static void OpenThePet()
    {
        var save = SaveManager.Instance;
        save.UnlockLevel(CapybaraButton.UnlockLevel);
        save.GetLevelData(CapybaraButton.UnlockLevel)!.star = 3;
    }
}
