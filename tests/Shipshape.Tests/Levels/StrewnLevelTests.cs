using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>
/// The levels of strewn things: what they strew lies inside the area of their four markers, leant one way or the other,
/// and what drops in from the top waits there untouchable until it falls. The jigsaws' strewing has tests of its own.
/// </summary>
public sealed class StrewnLevelTests
{
    /// <summary>Each level, a seed, and how far its things lean; the study desk lays its supplies apart, so they lean only a little.</summary>
    public static TheoryData<string, int, float, float> Strewn => new()
    {
        { "Level033_PlaceObjectsCorrectLocation", 1, 15, 45 },
        { "Level051_ArrangeFoodOnTray", 2, 15, 45 },
        { "Level053_OrganizeSchoolSupplies", 3, 0, 6 },
    };

    [Theory]
    [MemberData(nameof(Strewn))]
    public void WhatIsStrewnLiesInsideItsAreaLeantAndApart(string level, int seed, float least, float most)
    {
        using var game = new HeadlessGame(level, seed);
        game.Wait(0.5f);
        var scatter = (ScatterLevel)game.Level;
        var area = Area(scatter.pos1_Random, scatter.pos2_Random, scatter.pos3_Random, scatter.pos4_Random);
        var things = scatter.Strewn.ToList();

        Assert.NotEmpty(things);
        foreach (var thing in things)
        {
            var at = thing.Transform.Point;
            Assert.True(area.Contains(at), $"{thing.Name} lies at {at}, outside {area.Min}..{area.Max}");
            float lean = MathF.Abs(Normalised(thing.Transform.LocalAngle));
            Assert.InRange(lean, least - 0.01f, most + 0.01f);
        }
        var spots = things.Select(thing => thing.Transform.Point).ToList();
        Assert.Equal(spots.Count, spots.Distinct().Count());
    }

    [Fact]
    public void FoodDroppedInWaitsOnTheTopLineUntouchableAndFallsIntoTheAreaOnceTheDishesAreIn()
    {
        using var game = new HeadlessGame("Level030_ArrangeFoodRightPlace");
        game.Wait(0.1f);
        var level = (ScatterLevel)game.Level;
        var food = level.Strewn.ToList();
        Assert.All(food, item => Assert.Equal(level.pos1_Random.Point.Y, item.Transform.Point.Y, 3));
        Assert.All(food, item => Assert.False(item.col2D.Enabled));

        Assert.True(game.WaitUntil(() => food.TrueForAll(item => item.col2D.Enabled), seconds: 15));
        game.Wait(1);
        var area = Area(level.pos1_Random, level.pos2_Random, level.pos3_Random, level.pos4_Random);
        Assert.All(food, item => Assert.True(area.Contains(item.Transform.Point), $"{item.Name} fell to {item.Transform.Point}"));
    }

    /// <summary>x between the first two markers, y between the last two, as the levels read them.</summary>
    private static Rect Area(Node x1, Node x2, Node y1, Node y2)
    {
        const float Hair = 1e-3f;
        return new(new(MathF.Min(x1.Point.X, x2.Point.X) - Hair, MathF.Min(y1.Point.Y, y2.Point.Y) - Hair),
            new(MathF.Max(x1.Point.X, x2.Point.X) + Hair, MathF.Max(y1.Point.Y, y2.Point.Y) + Hair));
    }

    private static float Normalised(float degrees) => ((degrees % 360) + 540) % 360 - 180;
}
