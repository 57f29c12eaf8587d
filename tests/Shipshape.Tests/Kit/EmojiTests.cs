/*
 * Checks when a face agrees to react and which sounds it plays, in a real level run without a
 * screen. Face puts an emoji with a chosen voice on a new node under the level's root. The tests
 * then call React, let game time pass so that the face can hide itself, and compare its return
 * value, IsShowing and the sounds playing.
 */
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The one way to ask a face for a reaction, by each kind of voice, in a level being played.</summary>
public sealed class EmojiTests : IDisposable
{
    private readonly HeadlessGame game = new("Level000_CleanTheStreet");

    public EmojiTests() => game.Wait(0.2f);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The flag tells whether the voice refuses to interrupt a face that is still showing.
    /// </summary>
    public static TheoryData<string, bool> Voices => new() { { "patient", true }, { "eager", false } };

    [Theory]
    [MemberData(nameof(Voices))]
    public void AFaceStillShowingIsWaitedForOnlyByAPatientVoice(string voice, bool waits)
    {
        var emoji = Face(voice == "patient" ? FaceVoice.Patient : FaceVoice.Eager);
        Assert.True(emoji.React(true));
        game.Wait(0.1f);
        Assert.True(emoji.IsShowing);
        Assert.True(Sfx.IsPlaying(SoundType.Emoji_Positive));

        // A patient voice returns false and makes no sound, while an eager one returns true and
        // plays the negative sound over the first reaction.
        Assert.Equal(!waits, emoji.React(false));
        Assert.Equal(!waits, Sfx.IsPlaying(SoundType.Emoji_Negative));

        // Once it has hidden itself, any voice reacts again.
        game.Wait(2);
        Assert.False(emoji.IsShowing);
        Assert.True(emoji.React(false));
        Assert.True(Sfx.IsPlaying(SoundType.Emoji_Negative));
    }

    [Theory]
    [MemberData(nameof(Voices))]
    public void AfterAWinNoFaceFrownsThoughItsGroanIsHeardAndItStillBeams(string voice, bool _)
    {
        var emoji = Face(voice == "patient" ? FaceVoice.Patient : FaceVoice.Eager);
        // Sets the result directly, so the level need not be played to its end.
        GameManager.Instance.GameResult = GameResult.Victory;

        // The return value speaks for the face alone: it is false here although the sound plays.
        Assert.False(emoji.React(false));
        Assert.False(emoji.IsShowing);
        Assert.True(Sfx.IsPlaying(SoundType.Emoji_Negative));
        Assert.True(emoji.React(true));
        Assert.True(emoji.IsShowing);
    }

    [Fact]
    public void AVoiceOfItsOwnSpeaksWithItsOwnSoundsAndAReactionMayBorrowAnother()
    {
        var emoji = Face(FaceVoice.Eager with { Positive = SoundType.DogPositive_017, Negative = SoundType.DogNegative_017 });
        emoji.React(true);
        Assert.True(Sfx.IsPlaying(SoundType.DogPositive_017));
        Assert.False(Sfx.IsPlaying(SoundType.Emoji_Positive));

        // Lets the first face hide, or the patient voice borrowed next would be refused.
        game.Wait(2);
        emoji.React(true, FaceVoice.Patient);
        Assert.True(Sfx.IsPlaying(SoundType.Emoji_Positive));
        Assert.False(emoji.React(true, FaceVoice.Patient));
    }

    private Emoji Face(FaceVoice voice) => Emoji.At(new Node("test-face", game.Level.Node), voice);
}
