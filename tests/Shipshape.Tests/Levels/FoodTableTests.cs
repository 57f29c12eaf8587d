using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The picnic table: nothing can be taken before the dishes are in, the radish waits for the tomato, the grill smokes, dumplings take the first free hollow, and the laid table is served to the bear.</summary>
public class FoodTableTests
{
    private static T Piece<T>(PlayedLevel played, string name) where T : ScatterItem =>
        played.Level.Actions.OfType<T>().Single(piece => piece.Name == name);

    private static PlayedLevel Opened()
    {
        var played = new PlayedLevel("Level030_ArrangeFoodRightPlace");
        played.Game.WaitUntil(() => played.Level.Actions.OfType<ScatterItem>().All(piece => piece.col2D.Enabled), 5);
        return played;
    }

    [Fact]
    public void NoPieceCanBeTakenUntilTheLastDishIsInAndThePiecesAreFalling()
    {
        using var game = new HeadlessGame("Level030_ArrangeFoodRightPlace");
        Assert.True(game.WaitUntil(() => GameManager.Instance.Level is not null, 3));
        var level = (Level030_ArrangeFoodRightPlace)game.Level;
        var pieces = level.Actions.OfType<ScatterItem>().ToList();
        Assert.True(level.indexDish < level.level030_MoveObjs.Count);
        Assert.All(pieces, piece => Assert.False(piece.col2D.Enabled));
        Assert.True(game.WaitUntil(() => pieces.TrueForAll(piece => piece.col2D.Enabled), 5));
        Assert.Equal(level.level030_MoveObjs.Count, level.indexDish);
        Assert.All(level.level030_MoveObjs, dish => Assert.Equal(Vector2.Zero, dish.Transform.LocalPoint));
        Assert.All(pieces, piece => Assert.InRange(MathF.Abs(piece.startRotation), 15, 45));
    }

    [Fact]
    public void TheRadishWaitsForTheTomatoAndTheFirstGrillPieceLightsTheSmoke()
    {
        using var played = Opened();
        var radish = Piece<Level030_Item_Radish_Group>(played, "radish");
        var tomato = Piece<Level030_Item_Group>(played, "Tomato");
        var corn = Piece<Level030_Item_Group_Grill>(played, "corn");
        var onPlate = played["salad-plate"].Point + new Vector2(0.6f, -0.6f);

        // Refused on the plate, it goes back to where it lay rather than look served; refused elsewhere, it stays.
        var lying = radish.Transform.Point;
        played.Drag("radish", onPlate);
        Assert.False(radish.IsActionCompleted());
        Assert.True(radish.col2D.Enabled);
        Assert.InRange(radish.Transform.Point.DistanceTo(lying), 0, 0.05f);
        Assert.Equal(radish.startRotation, radish.Transform.LocalAngle, 0.01f);
        var aside = lying + new Vector2(0, -1.2f);
        played.Drag("radish", aside);
        Assert.InRange(radish.Transform.Point.DistanceTo(aside), 0, 0.05f);

        played.Drag("Tomato", played["salad-plate"].Point);
        played.Drag("radish", onPlate);
        Assert.True(tomato.IsActionCompleted());
        Assert.True(radish.IsActionCompleted());
        Assert.Equal(Vector2.Zero, radish.Transform.LocalPoint);

        Assert.False(played["smoke"].IsActiveSelf);
        played.Drag("corn", played["grill"].Point);
        Assert.True(corn.IsActionCompleted());
        Assert.True(played["smoke"].IsActiveSelf);
        Assert.True(played["vFXSparseSmoke"].IsActiveSelf);
    }

    [Fact]
    public void ADumplingNearOnlyAUsedHollowLiesWhereItWasLetGo()
    {
        using var played = Opened();
        var slots = played["sauce-slots"].Children;
        var (first, second) = (Piece<Level030_Item_Group_Cham>(played, "dumpling-1"), Piece<Level030_Item_Group_Cham>(played, "dumpling-2"));

        played.Drag("dumpling-1", slots[0].Point + new Vector2(0.3f, 0));
        Assert.True(first.IsActionCompleted());
        Assert.False(slots[0].IsActiveSelf);
        Assert.InRange(first.Transform.Point.DistanceTo(slots[0].Point), 0, 0.01f);

        var onUsed = slots[0].Point + new Vector2(-0.3f, 0);
        played.Drag("dumpling-2", onUsed);
        Assert.False(second.IsActionCompleted());
        Assert.True(second.col2D.Enabled);
        Assert.InRange(second.Transform.Point.DistanceTo(onUsed), 0, 0.05f);

        played.Drag("dumpling-2", slots[1].Point);
        Assert.True(second.IsActionCompleted());
        Assert.False(slots[1].IsActiveSelf);
    }

    /// <summary>Slots at x 0, 1 and 2 under one parent; the point and which are used; the slot expected.</summary>
    [Theory]
    [InlineData(0.7f, "", 0)] // both the first and the nearer second lie in reach: the first in order wins
    [InlineData(0.7f, "0", 1)] // the first is used, so the nearer second is taken
    [InlineData(0.1f, "0", -1)] // only a used slot lies in reach
    [InlineData(1.5f, "1", 2)] // the nearest is used, the next in reach is taken
    public void ASlotGroupGivesTheFirstFreeSlotInReach(float x, string used, int expected)
    {
        using var game = new HeadlessGame();
        var parent = new Node("slots");
        for (int i = 0; i < 3; i++)
            new Node($"slot-{i}", parent).Transform.LocalPoint = new(i, 0);
        foreach (char i in used)
            SlotGroup.Use(parent.Children[i - '0']);
        var group = new SlotGroup { pos = parent };

        var slot = group.FirstFreeSlot(new(x, 0), 0.8f);

        Assert.Equal(expected, slot is null ? -1 : parent.Children.ToList().IndexOf(slot));
    }

    [Fact]
    public void LaidTableSlidesDownToTheBearWithEveryPieceOnItsDishAndTheBearBeamsAndTucksIn()
    {
        using var game = new HeadlessGame("Level030_ArrangeFoodRightPlace");
        Walked.WinsFromHere(game, "Level030_ArrangeFoodRightPlace");
        var level = (Level030_ArrangeFoodRightPlace)game.Level;
        Assert.True(level.spread.Point.Y < -1.5f, $"the dishes are at {level.spread.Point}");
        Assert.All(level.Actions.OfType<ScatterItem>(), piece => Assert.True(piece.Node.IsWithin(level.spread), $"{piece.Name} was left behind"));
        Assert.All(level.level030_MoveObjs, dish => Assert.True(dish.Node.IsWithin(level.spread)));
        Assert.Equal(CharacterFace.Beaming, level.bearFace.State);
        // It tucks in: the fork comes up to its mouth with a bite on it.
        Assert.True(level.bite.IsActive);
        Assert.True(game.WaitUntil(() => level.fork.Transform.LocalAngle < -80, seconds: 2));
    }
}
