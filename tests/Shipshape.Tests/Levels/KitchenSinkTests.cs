using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The vegetable kitchen: the sink's plug and tap, the knife's order of work, and the knife and peeler that always go home.</summary>
public class KitchenSinkTests
{
    [Fact]
    public void TheRunningTapLocksThePlugWashesWhatIsPutInAndPullingThePlugDrainsTheSink()
    {
        using var played = new PlayedLevel("Level028_VegetablePreparation");
        var level = (Level028_VegetablePreparation)played.Level;
        var (water, plug) = (level.water, level.water.sinkLid);
        var tomato = played["tomato"].Require<VegetableNormal_028>();

        played.Drag("plug", played["drain"].Point);
        Assert.True(plug.IsInSink);
        played.Tap("tap");
        played.Game.Wait(0.3f);
        Assert.True(water.IsOpened);

        // In running water a vegetable is washed as it is put in; the plug cannot be pulled meanwhile.
        played.Drag("tomato", played["sink-tomato"].Point);
        played.Game.Wait(0.6f);
        Assert.True(tomato.isCleaned);
        Assert.False(tomato.dirt.IsActive);
        played.Drag("plug", plug.startPosition);
        Assert.True(plug.IsInSink);
        Assert.Equal(played["drain"].Point, plug.Node.Point);

        played.Tap("tap");
        played.Game.Wait(0.3f);
        Assert.False(water.IsOpened);
        Assert.True(water.HasWater);
        Assert.False(water.IsClosedAll);
        Assert.False(Sfx.IsPlaying(SoundType.OpenWater_028));

        played.Drag("plug", plug.startPosition);
        Assert.False(plug.IsInSink);
        Assert.True(water.IsClosedAll);
        Assert.Equal(plug.startPosition, plug.Node.Point);

        // Washed, it no longer goes back into the sink: it lies where it is dropped.
        played.Drag("tomato", played["sink-tomato"].Point + new Vector2(0.3f, 0));
        Assert.DoesNotContain(tomato, water.vegetableList);
    }

    [Fact]
    public void ABluntKnifeCutsNothingAndLetGoAnywhereGoesBackToItsRack()
    {
        using var played = new PlayedLevel("Level028_VegetablePreparation");
        var level = (Level028_VegetablePreparation)played.Level;
        var knife = level.knife;
        var tomato = played["tomato"].Require<VegetableNormal_028>();
        Wash(played, "tomato");
        played.Drag("tomato", played["board"].Point);
        Assert.Same(tomato, knife.cutBoard.CurrentVegetable);

        played.Drag("knife", tomato.Node.Point);
        played.Game.Wait(3.5f);
        Assert.False(tomato.isCut);
        Assert.True(knife.IsInDefaultPosition());

        // Left on the counter it goes home too: the kitchen is tidy only with it on its rack, and nothing else says so.
        played.Drag("knife", played["board"].Point + new Vector2(3, -3));
        played.Game.Wait(1);
        Assert.True(knife.IsInDefaultPosition());

        played.Drag("knife", played["sharpener"].Point);
        played.Game.Wait(3);
        Assert.True(knife.IsSharpened);
        Assert.True(knife.IsInDefaultPosition());

        played.Drag("knife", tomato.Node.Point);
        played.Game.Wait(3.5f);
        Assert.True(tomato.isCut);
        Assert.True(knife.IsInDefaultPosition());
        Assert.True(knife.canDrag);
    }

    [Fact]
    public void TheSharpenerTwinklesWhileTheKnifeIsHeldBluntAndNoLongerOnceItIsSharp()
    {
        using var played = new PlayedLevel("Level028_VegetablePreparation");
        var knife = ((Level028_VegetablePreparation)played.Level).knife;
        var finger = played.Game.Finger;

        finger.Press(Finger.GripOn(knife.Node)!.Value);
        finger.Rest(3);
        Assert.True(knife.sharpenerTwinkle!.IsEmitting, "a blunt knife in the hand points to the sharpener");
        finger.Lift();
        played.Game.Wait(1);
        Assert.False(knife.sharpenerTwinkle.IsEmitting);

        played.Drag("knife", played["sharpener"].Point);
        played.Game.Wait(3);
        Assert.True(knife.IsSharpened);
        finger.Press(Finger.GripOn(knife.Node)!.Value);
        finger.Rest(3);
        Assert.False(knife.sharpenerTwinkle.IsEmitting);
        finger.Lift();
    }

    [Fact]
    public void ThePeelerLetGoAnywhereGoesHomeStopsItsSoundAndHasTheLevelLookAgainOnArrival()
    {
        using var played = new PlayedLevel("Level028_VegetablePreparation");
        var level = (Level028_VegetablePreparation)played.Level;
        var onion = played["onion"].Require<PeelVegetableNormal_028>();
        Wash(played, "onion");
        played.Drag("onion", played["board"].Point);
        Assert.Same(onion, level.knife.cutBoard.CurrentVegetable);

        int looks = 0;
        void Looked() => looks++;
        GameAction.OnActionComplete += Looked;
        try
        {
            float before = onion.scratchCard.Share;
            played.Drag("peeler", onion.Node.Point + new Vector2(-0.4f, 0), onion.Node.Point + new Vector2(0.4f, 0));
            Assert.True(onion.scratchCard.Share > before);
            Assert.False(onion.isPeeled);
            Assert.False(onion.scratchCard.InputEnabled);
            Assert.False(Sfx.IsPlaying(SoundType.Peel_028));
            Assert.True(level.peeler.IsInDefaultPosition());
            Assert.Equal(1, looks);
        }
        finally
        {
            GameAction.OnActionComplete -= Looked;
        }
    }

    [Fact]
    public void AVegetableLaidOnTheBoardBeforeTheKnifeIsSharpWaitsThereForItAndTheLevelGoesOn()
    {
        const string Level = "Level028_VegetablePreparation";
        using var played = new PlayedLevel(Walked.Until(Level, "turn the tap off"));
        var level = (Level028_VegetablePreparation)played.Level;
        var (knife, board) = (level.knife, level.knife.cutBoard);
        var tomato = played["tomato"].Require<VegetableNormal_028>();
        var beet = played["beetrot"].Require<VegetableNormal_028>();
        var onBoard = board.Node.Point + new Vector2(0, 0.1f);

        // Washed, each is drawn over the water and the plug, so a press on its middle takes it, even over the drain.
        foreach (var washed in level.wholeVegetables)
            Assert.True(Finger.Lands(Camera.Main.WorldToScreen(washed.Node.Point), washed.Node), $"a press on the {washed.Name} misses it");

        // With the tap still running and nothing set out, the washed tomato is laid on the board.
        played.Drag("tomato", board.Node.Point);
        Assert.Same(tomato, board.CurrentVegetable);

        // The blunt knife over it: the cook frowns, and the knife goes home.
        played.Drag("knife", tomato.Node.Point);
        Assert.Equal(CharacterFace.Worried, level.cookFace!.State);
        Assert.False(tomato.isCut);
        Assert.True(knife.IsInDefaultPosition());

        // Taken off the board and let go on its dish, on the sink and on the counter, it goes back onto the board, which
        // still holds it; the beet let go on the taken board goes back into the sink.
        foreach (var elsewhere in new[] { played["dish-tomato"].Point, played["sink-tomato"].Point, onBoard + new Vector2(-3, -3) })
        {
            played.Drag("tomato", elsewhere);
            Assert.Same(tomato, board.CurrentVegetable);
            Assert.True(tomato.Node.Point.DistanceTo(onBoard) < 0.01f, $"let go at {elsewhere} the tomato lies at {tomato.Node.Point}");
        }
        played.Drag("beetrot", board.Node.Point);
        Assert.True(beet.Node.Point.DistanceTo(beet.vegetable.SinkPosition) < 0.01f, $"the beet lies at {beet.Node.Point}");

        Walked.WinsFromHere(played.Game, Level);
        Assert.True(tomato.isCut);
    }

    [Fact]
    public void AScrapLetGoOverThePailDropsInAndIsGoneAndOneLetGoElsewhereFallsAwayAndCountsToo()
    {
        const string Level = "Level028_VegetablePreparation";
        using var played = new PlayedLevel(Walked.Until(Level, "throw away tomato-scrap-1"));
        var level = (Level028_VegetablePreparation)played.Level;
        Assert.True(level.scrapPail.IsActive && level.scrapPailFront.IsActive, "the pail comes with the rack's things");
        var (top, bottom) = (played["tomato-scrap-1"].Require<VegetableScrap_028>(), played["tomato-scrap-2"].Require<VegetableScrap_028>());

        played.Drag("tomato-scrap-1", played["scrap-pail-mouth"].Point);
        Assert.True(top.IsCompleted);
        played.Game.Wait(1.5f);
        Assert.False(top.Node.IsActive, "a scrap in the pail is gone once it reaches the pail's floor");

        played.Drag("tomato-scrap-2", played["board"].Point + new Vector2(-3, 1));
        Assert.True(bottom.IsCompleted);
        played.Game.Wait(1.5f);
        Assert.True(bottom.Node.IsActive && bottom.Node.Point.Y < level.scrapPail.Point.Y, "let go elsewhere it falls out of the scene");
    }

    /// <summary>Plugs the sink, lays the vegetable in and runs the tap on it, then turns the tap off.</summary>
    private static void Wash(PlayedLevel played, string vegetable)
    {
        played.Drag("plug", played["drain"].Point);
        played.Drag(vegetable, played[$"sink-{vegetable}"].Point);
        played.Tap("tap");
        played.Game.Wait(0.8f);
        played.Tap("tap");
        played.Game.Wait(0.3f);
    }
}
