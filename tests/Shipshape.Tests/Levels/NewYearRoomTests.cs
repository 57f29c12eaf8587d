using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The new-year room as a hand finds it: tools judged on release and in turn, then the box and its decorations.</summary>
public sealed class NewYearRoomTests : IDisposable
{
    private static readonly (string Layer, string Tool)[] Cleaning =
    [
        ("UseBroom_LNY2025_001", "broom"),
        ("UseMop_LNY2025_001", "mop"),
        ("UseTowel_LNY2025_001", "towel"),
        ("UsePaintRoller_LNY2025_001", "roller"),
    ];

    private readonly HeadlessGame game = new("LunarNewYear2025_001");

    public NewYearRoomTests() => game.Wait(0.5f);

    private Node Room => game.Level.Node;

    public void Dispose() => game.Dispose();

    /// <summary>The broom asks for nine tenths of its whole layer, so no layer may reach past the sides of the view.</summary>
    [Fact]
    public void EveryLayerFitsTheView()
    {
        var view = Camera.Main.View;
        Assert.All(Cleaning, turn =>
        {
            var step = Room[turn.Layer].Require<BaseClean_LNY2025_001>();
            var bounds = step.scratchCard.Surface.Bounds;
            Assert.Equal(1, step.Ratio);
            Assert.InRange(bounds.Min.X, view.Min.X, view.Max.X);
            Assert.InRange(bounds.Max.X, view.Min.X, view.Max.X);
        });
    }

    [Fact]
    public void TheBroomIsJudgedOnlyWhenPutDown()
    {
        var sweep = Room["UseBroom_LNY2025_001"].Require<UseBroom_LNY2025_001>();
        var dust = sweep.scratchCard;

        // A stroke across part of the floor is not enough, and is kept for next time.
        dust.Stroke(new(-4, -4), new(4, -4));
        float partly = dust.Share;
        Assert.InRange(partly, 0.05f, 0.85f);
        game.Finger.Tap(Room["broom"]);
        game.Wait(0.5f);
        Assert.Equal(0, sweep.ActionCount);
        Assert.InRange(dust.Share, partly, 0.85f);

        // Swept clean while held, it counts only at the release.
        game.Finger.Press(Finger.GripOn(Room["broom"])!.Value);
        dust.EraseAll();
        game.Finger.Rest(10);
        Assert.Equal(0, sweep.ActionCount);
        game.Finger.Lift();
        Assert.Equal(1, sweep.ActionCount);
    }

    [Fact]
    public void AToolOutOfTurnGoesHomeWithAFrownAndRubsNothing()
    {
        var mop = Room["mop"];
        var mud = Room["UseMop_LNY2025_001"].Require<ScratchMask>();
        var home = mop.Point;

        game.Finger.Press(Finger.GripOn(mop)!.Value);
        Assert.False(Sfx.IsPlaying(SoundType.Mop_LNY002));
        game.Finger.MoveTo(Camera.Main.WorldToScreen(new(0, -4)));
        game.Finger.MoveTo(Camera.Main.WorldToScreen(new(2, -4.5f)));
        game.Finger.Lift();
        game.Wait(0.5f);

        Assert.Equal((home, 0f), (mop.Point, mud.Share));
        Assert.Equal("Negative", ((LunarNewYear2025_001)game.Level).emoji.Node.Require<Animator>().State);
    }

    [Fact]
    public void ABroomStillHeldWhenItIsSentAwayFallsSilent()
    {
        Finish(0);
        // Done with, the broom still swishes when pressed; the finger stays on it while the mop's step is done.
        game.Finger.Press(Finger.GripOn(Room["broom"])!.Value);
        game.Finger.Rest(5);
        Assert.True(Sfx.IsPlaying(SoundType.SweepBroom_000));
        Finish(1);
        game.Wait(2);
        Assert.False(Room["broom"].IsActive);
        Assert.False(Sfx.IsPlaying(SoundType.SweepBroom_000));
        game.Finger.Lift();

        // The towel, hidden until now, has listened all along and comes up.
        game.Wait(1);
        Assert.True(Room["towel"].Renderer.Enabled);
        Assert.True(Room["towel"].Require<Collider>().IsLive);
    }

    [Fact]
    public void TheBoxOpensOnceTheWallIsPaintedAndGivesOutOneDecorationATapWhosePlaceShowsUntilItIsIn()
    {
        var festive = Room["festive"].Renderer;
        var box = Room["box"].Require<Box_LNY2025_001>();
        for (int step = 0; step < Cleaning.Length; step++)
        {
            Assert.Equal(0, festive.Alpha);
            Finish(step);
        }
        game.Wait(3);
        Assert.Equal((1f, 1f), (festive.Alpha, Room["box-art"].Transform.Scale));
        Assert.True(box.BoxCol2D.IsLive);

        game.Finger.Tap(Room["box"]);
        game.Wait(0.2f);
        game.Finger.Tap(Room["box"]);
        game.Wait(1);
        Assert.Equal(1, box.decorIndex);
        Assert.True(Room["circle"].Require<Collider>().IsLive);

        // Only the place of what is out shows on the wall, and only until it is put there.
        var outline = Room["place-circle"]["outline"];
        Assert.True(outline.IsActive);
        Assert.False(Room["place-tet"]["outline"].IsActive);
        Carry(Room["circle"], Room["place-circle"].Point);
        Assert.True(Room["circle"].Require<BaseAction>().IsActionCompleted());
        Assert.False(outline.IsActive);
    }

    [Fact]
    public void DecorationsWaitForWhatTheyHangOnOrStandIn()
    {
        for (int step = 0; step < Cleaning.Length; step++)
            Finish(step);
        game.Wait(3);
        var box = Room["box"].Require<Box_LNY2025_001>();
        while (box.decorIndex < 12)
        {
            game.Finger.Tap(Room["box"]);
            game.Wait(0.7f);
        }
        game.Wait(1);

        // The blossom before its vase is refused: tilted again, it goes back to where it was taken, not over the table.
        var blossom = Room["blossom"];
        var loose = blossom.Point;
        Carry(blossom, blossom.Parent!.Point);
        Assert.False(blossom.Require<BaseAction>().IsActionCompleted());
        Assert.Equal(-15, blossom.Transform.LocalAngle, 0.5f);
        Assert.True(blossom.Point.DistanceTo(loose) < 0.05f, $"it went to {blossom.Point}");

        Carry(Room["vase_1"], Room["vase_1"].Parent!.Point);
        Carry(blossom, blossom.Parent!.Point);
        Assert.True(blossom.Require<BaseAction>().IsActionCompleted());

        // A red envelope anywhere near the blossom finds its own twig.
        var envelope = Room["luckymoney-2"];
        Carry(envelope, blossom.Point + new Vector2(1.8f, -1));
        Assert.True(envelope.Require<BaseAction>().IsActionCompleted());
        Assert.Equal(Vector2.Zero, envelope.Transform.LocalPoint);
    }

    [Fact]
    public void TheLightsChangeColourEverySecondNeverTheSameTwiceRunning()
    {
        var light = Room["led-light"];
        light.SetActive(true);
        var renderer = light.Renderer;
        var seen = new List<Color>();
        for (int second = 0; second < 12; second++)
        {
            game.Wait(1);
            seen.Add(renderer.Color);
        }
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.True(seen.Distinct().Count() > 3);
    }

    /// <summary>Does a cleaning step as quickly as a finger can: its layer done at once, then its tool tapped.</summary>
    private void Finish(int step)
    {
        var (layer, tool) = Cleaning[step];
        var mask = Room[layer].Require<ScratchMask>();
        game.WaitUntil(() => Room[tool].Require<Collider>().IsLive && !Room[tool].Transform.IsTweening, seconds: 5);
        if (mask.Mode == ScratchMode.Erase)
            mask.EraseAll();
        else
            mask.RestoreAll();
        if (game.Finger.IsDown)
        {
            // The other finger is busy: the step's own tool is put down by the mouse's second finger.
            var other = new Finger(game, new Random(1), id: 1);
            other.Tap(Room[tool]);
        }
        else
        {
            game.Finger.Tap(Room[tool]);
        }
        game.Wait(0.2f);
        Assert.True(Room[layer].Require<BaseAction>().IsActionCompleted(), layer);
    }

    private void Carry(Node decoration, Vector2 to)
    {
        game.Finger.Press(Finger.GripOn(decoration)!.Value);
        game.Finger.Rest(15);
        var fromFinger = decoration.Point - game.Finger.WorldPoint;
        game.Finger.MoveTo(Camera.Main.WorldToScreen(to - fromFinger));
        game.Finger.Rest(5);
        game.Finger.Lift();
        game.Wait(0.5f);
    }
}
