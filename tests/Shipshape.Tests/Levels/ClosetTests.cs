using Shipshape.Game.Levels;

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

        // Each tap gives out one more, the last tap takes the basket away, and all of them are on the floor, none counted.
        for (int tap = 1; tap <= Garments.Length; tap++)
        {
            game.Tap("basket");
            Assert.Equal(tap, Garments.Count(garment => game[garment].IsActive));
        }
        game.Game.Wait(0.5f);
        Assert.False(game["basket"].IsActive);
        Assert.DoesNotContain(Garments, garment => game[garment].Require<BaseClothes_012>().IsRightPos());
    }

    [Fact]
    public void TwoGarmentsOnEachOthersPlacesDoNotCountAndTheLastAccessoryLiftsTheBox()
    {
        using var game = new PlayedLevel("Level012_PutClothesInTheCloset");
        for (int tap = 0; tap < Garments.Length; tap++)
            game.Tap("basket");
        game.Game.Wait(0.5f);

        game.Drag("shirt-1", game["shirt-2-place"].Point);
        game.Drag("shirt-2", game["shirt-1-place"].Point);
        Assert.Equal(game["shirt-2-place"].Point, game["shirt-1"].Point);
        Assert.False(game["shirt-1"].Require<BaseClothes_012>().IsRightPos());

        var box = game["box"];
        foreach (string thing in (string[])["glasses", "gloves", "sock"])
            game.Drag(thing, game[$"{thing}-spot"].Point);
        Assert.Equal(-0.1f, box.Transform.LocalPoint.Y, 3);
        game.Drag("scarf", game["scarf-spot"].Point);
        Assert.Equal(0, box.Transform.LocalPoint.Y, 3);
        Assert.All((string[])["glasses", "gloves", "sock", "scarf"], thing => Assert.False(game[thing].IsActive));
    }
}
