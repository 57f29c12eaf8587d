using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The rolled ice cream: the serving change, the scrape's snap, the strips' cut lines, a chop out of turn, and the mixing and the rolls done as a hand does them.</summary>
public class RolledIceCreamTests
{
    private const string Level = "Kitchen_007";

    [Fact]
    public void AFullCupIsSentOnceThoughAChocolateComesHomeJustAfter()
    {
        using var game = Walked.Until(Level, "serving 1: the capybara takes the cup");
        var kitchen = (Kitchen_007)game.Level;
        var (first, second) = (kitchen.ice_Cream_Cup[0], kitchen.ice_Cream_Cup[1]);
        float served = kitchen.ice_Cream_Cup[0].Transform.Point.X;
        game.WaitUntil(() => !kitchen.item_Ice_Cream_Tray[0].Node.IsActive, seconds: 1);

        // A chocolate let go anywhere comes home and asks for the serving change again, while the full cup still waits.
        game.Wait(0.3f);
        game.Finger.Tap(kitchen.Node["chocolate"]);
        game.Wait(3);

        Assert.Equal(1, kitchen.IndexerItemIceCream);
        Assert.True(first.Transform.Point.X < -9);
        Assert.Equal(served, second.Transform.Point.X, 0.01f);
        Assert.True(kitchen.item_Ice_Cream_Tray[1].Node.IsActive);
        Assert.Equal("Enjoy", kitchen.capy.ani.State);
        Assert.Equal(GameResult.InGame, GameManager.Instance.GameResult);
        Assert.False(kitchen.IsLevelCompleted());
        Walked.WinsFromHere(game, Level);
        Assert.True(kitchen.IsLevelCompleted());
    }

    [Fact]
    public void AScrapeFlickedUpDuringItsSnapRollsItsOwnStripAndNoOther()
    {
        using var game = Walked.Until(Level, "serving 1: roll 1");
        var kitchen = (Kitchen_007)game.Level;
        var (knife, tray) = (kitchen.knife, kitchen.item_Ice_Cream_Tray[0]);
        game.WaitUntil(() => knife.col2D.IsLive, seconds: 3);
        var finger = game.Finger;
        finger.Press(Finger.GripOn(knife.Node)!.Value);
        finger.Rest(15);
        // The scraper is held by its edge, so the finger goes where the edge is to go, just under the strip's foot.
        finger.MoveTo(Camera.Main.WorldToScreen(tray.pos_Knife_3.Children[0].Point - new Vector2(0, 0.3f)));
        Assert.True(knife.isCut4);

        // Far past the top of the strip in one flick, while the scraper still snaps onto its foot.
        finger.Step(finger.Position + new Vector2(0, 600), speed: 1000);
        finger.Rest(20);
        finger.Step(finger.Position + new Vector2(0, 20));
        finger.Rest(5);
        finger.Lift();
        game.Wait(0.5f);

        Assert.Equal(1, tray.IndexerChildPos_Knife_3);
        Assert.True(tray.items_Roll_1.Children[0].IsActiveSelf);
        Assert.All(tray.items_Roll.Children, rolling => Assert.False(rolling.IsActiveSelf));
        Assert.False(Sfx.IsPlaying(SoundType.Kitchen_007_Scraping));
        Walked.WinsFromHere(game, Level);
    }

    [Fact]
    public void TheStripsShowWithTheirFiveCutLinesAndEachCutLeavesAGroove()
    {
        using var game = Walked.Until(Level, "serving 1: cut line 2");
        var tray = ((Kitchen_007)game.Level).item_Ice_Cream_Tray[0];

        Assert.True(tray.line_Cut.IsActive);
        Assert.Equal([false, true, true, true, true], tray.line_Cut.Children.Select(line => line.IsActiveSelf));
        Assert.Equal([true, false, false, false, false], tray.grooves.Children.Select(groove => groove.IsActive));
    }

    [Fact]
    public void TheScraperLetGoOnTheScoopsBeforeTheFruitGoesHomeAndTheCapybaraFrets()
    {
        using var game = Walked.Until(Level, "serving 1: slot-banana-1-0");
        var kitchen = (Kitchen_007)game.Level;
        var knife = kitchen.knife;
        var home = knife.startPosition;

        Hand.DragTo(game, knife.Node, knife.ice_Cream_Tray.Point);

        Assert.False(knife.isCut1);
        Assert.Equal(home, knife.Transform.Point);
        Assert.Equal(CharacterFace.Worried, kitchen.cookFace!.State);
        Walked.WinsFromHere(game, Level);
    }

    /// <summary>
    /// The scraper taken where a hand takes it, at its stand, drawn to the plate's lower left and then straight up the
    /// left strip to just under its top, the finger on the strip all the way: a roll.
    /// </summary>
    [Fact]
    public void AStrokeFromTheStandToThePlatesCornerAndUpTheFirstStripRollsIt()
    {
        using var game = Walked.Until(Level, "serving 1: roll 1");
        var kitchen = (Kitchen_007)game.Level;
        var (knife, tray) = (kitchen.knife, kitchen.item_Ice_Cream_Tray[0]);
        game.WaitUntil(() => knife.col2D.IsLive, seconds: 3);
        var strip = tray.item_Cut.Children[0];
        var foot = Camera.Main.WorldToScreen(tray.pos_Knife_3.Children[0].Point);
        var top = Camera.Main.WorldToScreen(strip.Point);
        var finger = game.Finger;

        finger.Press(Finger.GripOn(knife.Node)!.Value);
        finger.Rest(15);
        // The plate's lower left, on the strip's lower end, then up the strip to a little under its top.
        finger.MoveTo(foot + new Vector2(30, -40), speed: 6);
        finger.MoveTo(new(foot.X, top.Y - 30), speed: 6);
        finger.Rest(5);
        finger.Lift();
        game.Wait(0.5f);

        Assert.Equal(1, tray.IndexerChildPos_Knife_3);
        Assert.True(tray.items_Roll_1.Children[0].IsActiveSelf);
        Assert.False(knife.isCut4);
        Walked.WinsFromHere(game, Level);
    }

    /// <summary>
    /// Rubs round the sheet's rim, away from its middle, as a hand spreads a whole plate:
    /// they mix it, and the frost glints as the sheet sets in strips, not before.
    /// </summary>
    [Fact]
    public void RubsOverTheWholeSheetMixItAndTheSetSheetFrosts()
    {
        using var game = Walked.Until(Level, "serving 1: mix it smooth");
        var kitchen = (Kitchen_007)game.Level;
        var (knife, tray) = (kitchen.knife, kitchen.item_Ice_Cream_Tray[0]);
        game.WaitUntil(() => tray.ChildActiveItem_3() && knife.Node.IsActive && knife.col2D.IsLive, seconds: 6);
        var middle = Camera.Main.WorldToScreen(knife.ice_Cream_Tray.Point);
        var finger = game.Finger;

        finger.Press(Finger.GripOn(knife.Node)!.Value);
        finger.Rest(15);
        bool frostEarly = false, frostAsItSets = false;
        finger.Held += () =>
        {
            frostEarly |= tray.frost.IsPlaying && !knife.isCut2;
            frostAsItSets |= tray.frost.IsPlaying && knife.isCut2;
        };
        // Round and round the sheet's rim, never over its middle.
        Vector2[] rim = [new(-220, 140), new(220, 140), new(220, -140), new(-220, -140)];
        for (int corner = 0; corner < 80 && !knife.isCut2; corner++)
            finger.MoveTo(middle + rim[corner % rim.Length], speed: 10);

        Assert.True(knife.isCut2);
        Assert.True(frostAsItSets);
        Assert.False(frostEarly);
        Assert.True(tray.item_Cut.IsActiveSelf);
        finger.Lift();
        Walked.WinsFromHere(game, Level);
    }

    /// <summary>A roll let go low on the cup's body, far from every free place at its rim, still goes into the cup.</summary>
    [Fact]
    public void ARollLetGoOverTheCupsBodyGoesIn()
    {
        using var game = Walked.Until(Level, "serving 1: roll 5 into the cup");
        var kitchen = (Kitchen_007)game.Level;
        var cup = kitchen.ice_Cream_Cup[0];
        var roll = kitchen.item_Ice_Cream_Tray[0].items_Roll_1.Children[4].Require<Kitchen_007_Item_Roll_1>();
        game.WaitUntil(() => roll.col2D.IsLive, seconds: 2);
        var low = cup.Transform.Point - new Vector2(0, 0.6f);
        Assert.All(cup.item_2.Children.Where(place => !place.IsActiveSelf), place => Assert.True(place.Point.DistanceTo(low) > 1));

        Hand.DragTo(game, roll.Node, low);

        Assert.True(roll.IsUsed);
        Walked.WinsFromHere(game, Level);
    }
}
