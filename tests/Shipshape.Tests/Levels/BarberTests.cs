/*
 * Plays the barber level by finger and checks which tool may work when, and what finishing a step
 * opens up. A step is a node, and its layer is a ScratchMask on a node of the same name ending in
 * "-layer". Instead of rubbing, the tests set a layer straight to its finished state and then
 * bring the tool over and put it down, because the step is judged at that moment. GroomUpTo
 * reaches a later point by running Order through Finish, which in turn relies on Use.
 */
using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The barber's chair: tools out of turn, the razor's two layers, the towel's second turn, and when a step is judged.</summary>
public sealed class BarberTests : IDisposable
{
    /// <summary>His steps in order, each with the tool that serves it.</summary>
    private static readonly (string Step, string Tool)[] Order =
    [
        ("wet-hair", "shower"), ("shampoo-hair", "shampoo"), ("rinse-hair", "shower"), ("towel-hair", "towel"),
        ("cut-hair", "scissors"), ("lather-beard", "shaving-cream"), ("shave-cream", "razor"), ("cleanse-face", "cleanser"),
    ];

    private readonly HeadlessGame game = new("Level035_MakeupForMan");

    public BarberTests() => game.Wait(0.5f);

    private Node Level => game.Level.Node;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The level opens on wetting the hair, which is the shower's work, so every tool here is
    /// early. The step named beside it is the one whose layer must stay untouched.
    /// </summary>
    [Theory]
    [InlineData("shampoo", "shampoo-hair")]
    [InlineData("scissors", "cut-hair")]
    [InlineData("razor", "stubble")]
    [InlineData("dryer", "blow-dry")]
    [InlineData("comb", "comb-hair")]
    public void AToolOutOfTurnIsPulledBackAtEveryMoveUntilLetGo(string tool, string step)
    {
        var held = Level[tool].Get<HeldTool>()!;
        var layer = Level[$"{step}-layer"].Require<ScratchMask>();
        float share = layer.Share;
        var face = Level["head"].Require<Animator>();
        game.Finger.Press(Finger.GripOn(Level[tool])!.Value);
        var target = Camera.Main.WorldToScreen(Level["boy"].Point);
        for (int move = 0; move < 3; move++)
        {
            // Each pass aims 40 pixels further along, so the finger really moves each time and the
            // tool is drawn out again after gliding home.
            game.Finger.MoveTo(target + new Vector2(40 * move, 0));
            Assert.True(held.IsHeld);
            Assert.Equal(CharacterFace.Worried, face.State);
            // The tool comes part of the way: it is nearer the finger than its resting place is,
            // though it has not been allowed to work.
            Assert.True(Level[tool].Point.DistanceTo(game.Finger.WorldPoint) < held.defaultPosition.DistanceTo(game.Finger.WorldPoint));
            game.Finger.Rest(24);
            Assert.True(Level[tool].Point.DistanceTo(held.defaultPosition) < 0.05f, "left still, it glides home");
        }
        game.Finger.Lift();
        game.Wait(0.5f);

        Assert.Equal(held.defaultPosition, Level[tool].Point);
        // With its input off the layer takes no rubbing, which is why its share can be compared
        // exactly.
        Assert.False(layer.InputEnabled);
        Assert.Equal(share, layer.Share);
        Assert.False(Level[step].Require<BaseAction_035>().IsActionCompleted());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFinishedLayerIsCountedOnlyWhenTheShowerIsPutDownOrTheWindowLosesFocus(bool losesFocus)
    {
        var wet = Level["wet-hair"].Require<UseShower_1_035>();
        game.Finger.Press(Finger.GripOn(Level["shower"])!.Value);
        game.Finger.MoveTo(Camera.Main.WorldToScreen(Level["boy"].Point));
        Assert.True(Level["shower-water"].IsActive);
        Assert.True(Sfx.IsPlaying(SoundType.Shower_008));
        Assert.Equal(Level035_MakeupForMan.Squinting, Level["head"].Require<Animator>().State);
        // Wetting reveals its layer instead of rubbing it away, so fully restored is its finished
        // state. The step must still be open five ticks later, since the shower is in hand.
        Level["wet-hair-layer"].Require<ScratchMask>().RestoreAll();
        game.Finger.Rest(5);
        Assert.False(wet.IsActionCompleted());

        // Losing focus has to end the hold just as a lift does; otherwise the water and its sound
        // would run on and the step would never be judged.
        if (losesFocus)
            game.World.SetFocus(false);
        else
            game.Finger.Lift();
        game.Wait(0.5f);
        game.World.SetFocus(true);

        Assert.True(wet.IsActionCompleted());
        Assert.True(Level["shampoo-hair"].IsActive);
        Assert.False(Sfx.IsPlaying(SoundType.Shower_008));
        Assert.False(Level["shower-water"].IsActive);
        Assert.Equal(Level["shower"].Require<HeldTool>().defaultPosition, Level["shower"].Point);
    }

    /// <summary>
    /// Only one of the razor's two layers is emptied by hand in each case, so the other step can be
    /// completed only through its partner.
    /// </summary>
    [Theory]
    [InlineData("stubble")]
    [InlineData("shave-cream")]
    public void EitherLayerUnderTheRazorFinishesBoth(string first)
    {
        GroomUpTo("shave-cream");
        Level[$"{first}-layer"].Require<ScratchMask>().EraseAll();
        Use("razor");

        Assert.True(Level["stubble"].Require<Shave_035>().IsActionCompleted());
        Assert.True(Level["shave-cream"].Require<RemoveShavingCream_035>().IsActionCompleted());
        Assert.False(Level["stubble"].IsActive);
        // The cream may end in either of two ways: its node is switched off, or its layer is
        // wholly worked away.
        Assert.True(!Level["shave-cream"].IsActive || Level["shave-cream-layer"].Require<ScratchMask>().Share == 1, "no cream is left on him");
        Assert.True(Level["cleanse-face"].IsActive);
        Assert.True(Level["cleanse-face"].Require<FaceWashing_035>().CanAction());
    }

    [Fact]
    public void TheTowelWaitsForTheRinseWaterBeforeItDriesTheFace()
    {
        GroomUpTo("cleanse-face");
        Finish("cleanse-face", "cleanser");
        var dryFace = Level["towel-face"].Require<DryFace_035>();
        // CanAction is already true here while the node is still inactive, so the flag alone does
        // not let the towel work. The refusal below shows that the step must be active too.
        Assert.True(dryFace.CanAction());
        Assert.False(Level["towel-face"].IsActive);

        game.Finger.Press(Finger.GripOn(Level["towel"])!.Value);
        game.Finger.MoveTo(Camera.Main.WorldToScreen(Level["boy"].Point));
        Assert.Equal(CharacterFace.Worried, Level["head"].Require<Animator>().State);
        Assert.False(Level["towel-face-layer"].Require<ScratchMask>().InputEnabled);
        game.Finger.Lift();
        game.Wait(0.5f);

        // One pass of the shower settles three steps at once: foam and dirt are finished when
        // erased, the water on the face when fully shown.
        foreach (string rinsed in (string[])["rinse-foam", "dirt"])
            Level[$"{rinsed}-layer"].Require<ScratchMask>().EraseAll();
        Level["face-water-layer"].Require<ScratchMask>().RestoreAll();
        Use("shower");
        Assert.All((string[])["rinse-foam", "dirt", "face-water"], step => Assert.True(Level[step].Require<BaseAction_035>().IsActionCompleted()));
        Assert.True(Level["towel-face"].IsActive);

        Finish("towel-face", "towel");
        Assert.True(dryFace.IsActionCompleted());
        Assert.True(Level["clay-mask"].Require<ClayMask_035>().CanAction());
    }

    /// <summary>Does every step before the named one, each finished by its own tool put down over him.</summary>
    private void GroomUpTo(string step)
    {
        // Stops before the named step, so the caller finishes that one itself. For "shave-cream"
        // this runs six steps, ending with the lather; a name not in Order would run all eight.
        foreach (var (done, tool) in Order.TakeWhile(entry => entry.Step != step))
            Finish(done, tool);
    }

    /// <summary>Brings a step's layer to its end, as rubbing would, and has its tool judge it.</summary>
    private void Finish(string step, string tool)
    {
        var layer = Level[$"{step}-layer"].Require<ScratchMask>();
        // What counts as finished depends on the mode: an erasing layer ends empty, any other ends
        // fully shown.
        if (layer.Mode == ScratchMode.Erase)
            layer.EraseAll();
        else
            layer.RestoreAll();
        Use(tool);
        // Checked here so that a failure on the way to a later step names the step that broke.
        Assert.True(Level[step].Require<BaseAction_035>().IsActionCompleted(), $"{step} is done");
    }

    /// <summary>Takes a tool to him and puts it down there.</summary>
    private void Use(string tool)
    {
        // If no point of the tool can be gripped, Value throws and the test stops here. The wait
        // at the end gives the tool time to get home before the next one is taken.
        game.Finger.Press(Finger.GripOn(Level[tool])!.Value);
        game.Finger.MoveTo(Camera.Main.WorldToScreen(Level["boy"].Point));
        game.Finger.Lift();
        game.Wait(0.5f);
    }
}
