using Shipshape.Game.Levels;

namespace Shipshape.Tests;

/// <summary>
/// A level drags its things through the kit's bases. The few that follow the finger with a gesture of their own are
/// listed here, each with why no base serves it; a new one is either served by a base or added here with its reason.
/// </summary>
public sealed class OwnGesturesTests
{
    private static readonly Dictionary<string, string> Allowed = new()
    {
        [nameof(Kitchen_002_Pizza_Cutter)] = "turned about its wheel, or drawn along the cut line: two ways at once",
        [nameof(Kitchen_003_Roll)] = "the mat's edge, pushed only upwards over the roll",
        [nameof(Kitchen_003_Filling_Box)] = "a press on a filling box between its strips takes the uppermost strip left",
        [nameof(Kitchen_003_Sushi_Mat)] = "the mat, which shortens as it is pushed and never grows back",
        [nameof(Kitchen_004_Cleaning_Paper_Parent)] = "a press on the stack hands a fresh towel to the same stroke",
        [nameof(Kitchen_004_Cleaning_Paper)] = "a towel that wipes while it is drawn over the fish, then is carried to the bin",
        [nameof(Level008_Holder)] = "a press on a box or bag takes out what it holds for the same stroke",
        [nameof(HandPump_042)] = "the handle moves only up and down its stroke, by the finger's travel",
        [nameof(Trash_017)] = "stretches after the finger, then pulls free",
        [nameof(Beauty004_FingerLayer)] = "the finger itself rubs the gel in: nothing is held",
    };

    [Fact]
    public void OnlyTheListedLevelClassesFollowTheFingerWithADragOfTheirOwn()
    {
        var own = typeof(BaseAction).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(Trash_017).Namespace && DeclaresDrag(type))
            .Select(type => type.Name)
            .ToHashSet();

        Assert.Empty(own.Except(Allowed.Keys));
        // A listed one that no longer has a gesture of its own leaves the list.
        Assert.Empty(Allowed.Keys.Except(own));
    }

    private static bool DeclaresDrag(Type type) =>
        typeof(IDragHandler).IsAssignableFrom(type) && (type.BaseType is not { } parent || !typeof(IDragHandler).IsAssignableFrom(parent));
}
