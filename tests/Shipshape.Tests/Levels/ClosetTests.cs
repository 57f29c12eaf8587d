using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The closet: garments come out of the basket one a tap, and count only on their own places.</summary>
public sealed class ClosetTests
{
    private static readonly string[] Garments =
        ["shirt-1", "shirt-2", "pant-1", "pant-2", "bag-1", "bag-2", "shoes-1", "shoes-2", "glasses", "gloves", "sock", "scarf"];

    [Fact]
    public void GarmentsInTheBasketNeverCountThoughTheySitOnTheirPlaces()
    {
        using var game = new PlayedLevel("Level012_PutClothesInTheCloset");
        Assert.All(Garments.Take(8), garment => Assert.Equal(game[$"{garment}-place"].Point, game[garment].Point));
        Assert.False(game.Level.IsLevelCompleted());

        // Each tap gives out one more, the last tap leaves the basket empty, and all of them are on the floor, none counted.
        for (int tap = 1; tap <= Garments.Length; tap++)
        {
            game.Tap("basket");
            Assert.Equal(tap, Garments.Count(garment => game[garment].IsActive));
        }
        game.Game.Wait(0.5f);
        Assert.True(game["basket"].IsActive);
        Assert.False(game["basket-laundry"].IsActive);
        Assert.DoesNotContain(Garments, garment => game[garment].Require<BaseClothes_012>().IsRightPos());
    }

    [Fact]
    public void TwoGarmentsOnEachOthersPlacesDoNotCountAndAccessoriesStayShownInTheirCompartments()
    {
        using var game = new PlayedLevel("Level012_PutClothesInTheCloset");
        for (int tap = 0; tap < Garments.Length; tap++)
            game.Tap("basket");
        game.Game.Wait(0.5f);

        game.Drag("shirt-1", game["shirt-2-place"].Point);
        game.Drag("shirt-2", game["shirt-1-place"].Point);
        Assert.Equal(game["shirt-2-place"].Point, game["shirt-1"].Point);
        Assert.False(game["shirt-1"].Require<BaseClothes_012>().IsRightPos());

        string[] accessories = ["glasses", "gloves", "sock", "scarf"];
        foreach (string thing in accessories)
            game.Drag(thing, game[$"{thing}-spot"].Point);
        game.Game.Wait(0.5f);

        // A placed one is shown where it went, and stays there when the finger tries to take it out again.
        game.Drag("glasses", game["shirt-1-place"].Point);
        Assert.All(accessories, thing =>
        {
            Assert.True(game[thing].IsActive);
            Assert.Equal(game[$"{thing}-spot"].Point, game[thing].Point);
            Assert.True(game[thing].Require<BaseClothes_012>().IsRightPos());
        });
    }

    [Fact]
    public void OnceAllIsPutAwayTheGlassDoorsShutAndTheCatSitsBeamingInTheBasketOnTheRug()
    {
        using var game = new HeadlessGame("Level012_PutClothesInTheCloset");
        game.Wait(0.1f);
        var level = (Level012_PutClothesInTheCloset)game.Level;
        Node[] doors = [level.doorLeft, level.doorRight];
        Assert.All(doors, door => Assert.False(door.IsActiveSelf, door.Name));
        Assert.False(level.cat.IsActiveSelf);

        Walked.WinsFromHere(game, "Level012_PutClothesInTheCloset");
        game.Wait(1.5f);

        Assert.All(doors, door => Assert.Equal(Vector3.One, door.Transform.LocalScale));
        Assert.Equal(level.basketHome.Point, level.basket.Transform.Point);
        Assert.True(level.cat.IsActive);
        Assert.Equal(CharacterFace.Beaming, level.catFace.State);
    }
}
