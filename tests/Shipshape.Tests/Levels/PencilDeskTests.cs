using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The pencil desk as a hand finds it: sharpened once, swapped by rows, and counted only sharp in its own row.</summary>
public sealed class PencilDeskTests : IDisposable
{
    /// <summary>Long enough for a pencil to slide in, be ground, and come out.</summary>
    private const float Sharpening = 4;

    private readonly HeadlessGame game = new("Level045_PencilSharpener");

    public PencilDeskTests() => game.Wait(1);

    private Level045_PencilSharpener Desk => (Level045_PencilSharpener)game.Level;

    private List<Level045_PencilSharpener_Item> Pencils => [.. Desk.Pencils];

    private IReadOnlyList<Node> Rows => Desk.pos_Tray_Pencil.Children;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Tray_Pencil_1", 1)]
    [InlineData("Tray_Pencil_4", 4)]
    [InlineData("Tray_Pencil_0", null)]
    [InlineData("Tray_Pencil_5", null)]
    [InlineData("Tray_Pencil_-1", null)]
    [InlineData("Tray_Pencil_x", null)]
    [InlineData("Pencil_1", null)]
    public void APencilsNumberComesFromItsName(string name, int? number) =>
        Assert.Equal(number, Level045_PencilSharpener_Item.NumberOf(name));

    [Fact]
    public void TheStartDealsEveryRowOnceAlongEachPencilsOwnLineAndTheSharpenerLiesClearOfTheRows()
    {
        Assert.Equal(Enumerable.Range(0, Pencils.Count), Desk.indexActions.Order());
        for (int i = 0; i < Pencils.Count; i++)
        {
            var (pencil, dealt) = (Pencils[i], Rows[Desk.indexActions[i]]);
            Assert.Equal(Rows[i].Transform.Position, pencil.exactLocation);
            Assert.Equal(new Vector3(Rows[i].Transform.Position.X, dealt.Transform.Position.Y, 0), pencil.Transform.Position);
        }
        // Were a sharpening place level with a row, a pencil let go there would swap rather than go in.
        foreach (var place in Desk.pencil_1.Children)
            Assert.All(Rows, row => Assert.True(MathF.Abs(place.Point.Y - row.Point.Y) > Level045_PencilSharpener_Item.RowReach));
    }

    [Fact]
    public void APencilCountsOnlySharpInItsOwnRowAndLosesItWhenPushedOut()
    {
        var (pencil, other) = (Pencils[0], Pencils[1]);
        LayOnOwnRow(pencil);
        Assert.False(pencil.IsActionCompleted());

        Hand.DragTo(game, pencil.Node, pencil.pos_Pencil!.Point);
        Assert.True(pencil.isPenSharpener);
        Assert.All(Pencils.Except([pencil]), rest => Assert.False(rest.col2D.Enabled));
        game.Wait(Sharpening);
        Assert.Equal(pencil.pos_Pencil.Point, pencil.Transform.Point);

        // Let go at the sharpener again, the sharp pencil is not ground twice: it goes home, counts, and frees the others.
        Hand.DragTo(game, pencil.Node, pencil.pos_Pencil.Point);
        Assert.True(pencil.IsActionCompleted());
        Assert.Equal(Rows[0].Point, pencil.Transform.Point);
        Assert.All(Pencils, each => Assert.True(each.col2D.Enabled));

        // Another laid on its row pushes it out, and it counts again once swapped back.
        Hand.DragTo(game, other.Node, Rows[0].Point);
        Assert.False(pencil.IsActionCompleted());
        Assert.Equal(Rows[0].Point, other.Transform.Point);
        Hand.DragTo(game, pencil.Node, Rows[0].Point);
        Assert.True(pencil.IsActionCompleted());
        Assert.False(Desk.IsLevelCompleted());
    }

    [Fact]
    public void NoSecondPencilCanBeTakenWhileTheFirstSlidesIntoTheSharpener()
    {
        var (first, second) = (Pencils[0], Pencils[1]);
        var finger = new Finger(game, new Random(1));
        finger.Press(Finger.GripOn(first.Node)!.Value);
        finger.Rest(10);
        Hand.Steer(finger, first.Node, first.pos_Pencil!.Point);
        finger.Lift();
        game.Tick();
        var secondRest = second.Transform.Point;
        finger.Press(Camera.Main.WorldToScreen(secondRest + new Vector2(2, 0)));
        finger.Rest(10);
        Hand.Steer(finger, second.Node, second.pos_Pencil!.Point);
        finger.Lift();
        game.Wait(Sharpening);

        Assert.False(second.isMove);
        Assert.False(second.isPenSharpener);
        Assert.Equal(secondRest, second.Transform.Point);
        Assert.True(first.isPenSharpener);
        Assert.Equal(first.pos_Pencil.Point, first.Transform.Point);
    }

    /// <summary>Lays a pencil on its own row, swapping out whichever lies there.</summary>
    private void LayOnOwnRow(Level045_PencilSharpener_Item pencil)
    {
        var own = Rows[Pencils.IndexOf(pencil)].Point;
        if (pencil.Transform.Point != own)
            Hand.DragTo(game, pencil.Node, own);
        Assert.Equal(own, pencil.Transform.Point);
    }
}
