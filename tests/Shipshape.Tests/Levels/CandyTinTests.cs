using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The candy tin: what files a candy, a click that must not leave it filed where it no longer lies, and the lid.</summary>
public sealed class CandyTinTests : IDisposable
{
    private static readonly string[] Kinds = ["bonbon", "swirl", "praline", "gummy"];

    private readonly PlayedLevel level = new("Level043_CandyBox");

    public void Dispose() => level.Dispose();

    private Level043_CandyBox Tin => (Level043_CandyBox)level.Level;

    private Vector2 Spot(int compartment, int spot) => level[$"compartment-{compartment}"][$"spot {spot}"].Point;

    private List<BaseCandy_043> Filed(int compartment) => level[$"compartment-{compartment}"].Require<BoxPart_043>().candyList;

    private BaseCandy_043 Candy(string name) => level[name].Require<BaseCandy_043>();

    public static TheoryData<string, float, float, bool> Drops => new()
    {
        // On the middle of a spot, alone: filed.
        { "alone", 0, 0, true },
        // Touching its neighbour on the next spot.
        { "touching a candy", 1.5f, 0, false },
        // Over the wall between the two upper compartments.
        { "on the divider", 3.17f, -0.6f, false },
        // Against the tin's left wall.
        { "against the rim", -0.6f, 0, false },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void ACandyIsFiledOnlyWhereItTouchesOneCompartmentAndNothingElse(string where, float dx, float dy, bool filed)
    {
        level.Drag("bonbon-1", Spot(1, 2));
        level.Drag("bonbon-2", Spot(1, 1) + new Vector2(dx, dy));

        Assert.True(filed == (Filed(1).Contains(Candy("bonbon-2")) || Filed(2).Contains(Candy("bonbon-2"))), where);
        Assert.True(filed != level["bonbon-2"]["outline"].IsActive, where);
        Assert.Equal(filed ? CharacterFace.Happy : CharacterFace.Worried, level["hamster-face"].Require<Animator>().State);
    }

    /// <summary>Carried above the finger, a candy let go with the finger inside a dashed guide lies down on that guide.</summary>
    [Fact]
    public void ACandyLetGoWithTheFingerInsideAGuideIsFiledOnIt()
    {
        var guide = level["compartment-1"].Children.First(child => child.Name.StartsWith("guide", StringComparison.Ordinal));
        var finger = level.Game.Finger;
        finger.Press(Finger.GripOn(level["bonbon-1"])!.Value);
        finger.Rest(15);
        finger.MoveTo(Camera.Main.WorldToScreen(guide.Point + new Vector2(0.15f, -0.1f)));
        finger.Rest(5);
        Assert.True(Candy("bonbon-1").Transform.Point.DistanceTo(guide.Point) > 0.7f, "the candy does not ride above the finger");
        finger.Lift();
        level.Game.Wait(1);

        Assert.Contains(Candy("bonbon-1"), Filed(1));
        Assert.InRange(Candy("bonbon-1").Transform.Point.DistanceTo(guide.Point), 0, 0.05f);
    }

    [Fact]
    public void AQuickClickOnAFiledCandyLeavesItJudgedWhereItEndsUp()
    {
        level.Drag("praline-1", Spot(3, 1));
        Assert.Contains(Candy("praline-1"), Filed(3));

        // The pick-up lifts it a unit above the finger, towards the wall above; it is judged where that leaves it, and
        // nothing moves it on afterwards.
        level.Click("praline-1");
        var after = level["praline-1"].Point;
        level.Game.Wait(0.5f);

        Assert.Equal(after, level["praline-1"].Point);
        Assert.True(after.Y > Spot(3, 1).Y + 0.5f);
        Assert.Equal(!Candy("praline-1").IsCrowded, Filed(3).Contains(Candy("praline-1")));
        Assert.Equal(Candy("praline-1").IsCrowded, level["praline-1"]["outline"].IsActive);
    }

    [Fact]
    public void AFiledCandyHidesTheGuideItLiesOnAndTakingItOutBringsTheGuideBack()
    {
        var part = level["compartment-1"].Require<BoxPart_043>();
        level.Drag("bonbon-1", Spot(1, 2));
        level.Game.Wait(0.5f);
        Assert.Equal(["guide 1", "guide 3"], part.ShownGuides.Select(guide => guide.Name).Order());

        // Carried out onto the table, the candy gives its guide back.
        level.Drag("bonbon-1", new Vector2(0, 6.2f));
        level.Game.Wait(0.5f);
        Assert.Equal(3, part.ShownGuides.Count());
    }

    [Fact]
    public void TheLidComesOnlyOnceEveryCompartmentHoldsOneKindAndThenShutsTheTin()
    {
        var lid = level["lid"];
        // Everything sorted but the first bonbon and the first swirl, which change places.
        for (int k = 0; k < Kinds.Length; k++)
            for (int n = 1; n <= 3; n++)
            {
                int into = (k, n) switch { (0, 1) => 2, (1, 1) => 1, _ => k + 1 };
                level.Drag($"{Kinds[k]}-{n}", Spot(into, n));
            }

        Assert.True(Tin.CheckCandyNum());
        level.Game.Wait(1.5f);
        Assert.False(Tin.isCompleteStackingCandy);
        Assert.False(lid.Require<Collider>().IsLive);
        Assert.True(lid.Point.X > 10);

        level.Drag("bonbon-1", new Vector2(0, 6.2f));
        level.Drag("swirl-1", Spot(2, 1));
        level.Drag("bonbon-1", Spot(1, 1));
        Assert.True(Tin.isCompleteStackingCandy);
        Assert.All(Tin.Actions.OfType<BaseCandy_043>(), candy => Assert.False(candy.col2D.IsLive));
        Assert.Equal(GameResult.InGame, GameManager.Instance.GameResult);

        level.Game.Wait(1.5f);
        Assert.True(lid.Require<Collider>().IsLive);
        Assert.True(level["lid-glow"].IsActive);
        Assert.All(Tin.boxPartList, part => Assert.Empty(part.ShownGuides));
        level.Drag("lid", level["lid-place"].Point);

        Assert.Equal(GameResult.Victory, GameManager.Instance.GameResult);
        Assert.True(level["bow"].IsActive);
        Assert.False(level["lid-glow"].IsActive);
    }
}
