using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>A tool is held with the end that does its work under the fingertip, wherever on its drawing it was taken.</summary>
public sealed class WorkingEndTests
{
    private const float Near = 0.05f;

    [Theory]
    // A tool that lies low is carried up into the scene first: down at the floor the drag bounds hold its body back.
    // One that may not be used yet is only pressed, since moved it flies home.
    [InlineData("Kitchen_000", "Wooden_Spoon", "pos_Wooden_Spoon", true)] // the spatula's blade, held slanting
    [InlineData("Beauty_002", "Beauty_002_Utensils_1", "tip-1", true)] // the steamer's nozzle, held slanting
    [InlineData("Beauty_002", "Beauty_002_Utensils_3", "tip-3", false)] // the scaler's hook, held slanting
    [InlineData("Beauty_002", "Beauty_002_Utensils_4", "tip-4", false)] // the tweezers' points
    [InlineData("Beauty_008", "Beauty_008_Razor", "razor-tip", false)] // the razor's head, which shaves the flakes and the hair
    [InlineData("Beauty_006", "Beauty_006_Tweezers", "pos_Item_Tweezers", true)] // the tweezers' tips, which pick the jars up
    [InlineData("Level004_TakeCareOfCat", "food-bag", "bag-opening", false)] // the food bag's opening, tipped to pour
    [InlineData("Level004_TakeCareOfCat", "brush", "bristles", false)] // the toothbrush's head, tilted to brush
    public void AToolTakenAnywhereOnItsDrawingIsHeldWithItsWorkingEndUnderTheFinger(string level, string tool, string end, bool carried)
    {
        using var played = new PlayedLevel(level);
        var (node, tip, finger) = (played[tool], played[end], played.Game.Finger);
        var drawn = node.AllBelow<Collider>().Aggregate(Rect.Empty, (all, collider) => all.Union(collider.Bounds));
        var grips = new[] { 0.25f, 0.5f, 0.75f }
            .Select(along => Camera.Main.WorldToScreen(Vector2.Lerp(drawn.Min, drawn.Max, along)))
            .Where(position => Finger.Lands(position, node)).ToList();
        Assert.True(grips.Count >= 2, $"{tool} can be taken at {grips.Count} of its points");

        foreach (var grip in grips)
        {
            finger.Press(grip);
            if (carried)
                finger.MoveTo(Screen.Size / 2);
            finger.Rest(20);
            Assert.True(tip.Point.DistanceTo(finger.WorldPoint) < Near,
                $"taken at {grip}, {tool}'s working end is {tip.Point - finger.WorldPoint} from the finger");
            finger.Lift();
            played.Game.Wait(1.5f);
        }
    }

    [Theory]
    [InlineData(90f)] // jaws drawn above the tool's point
    [InlineData(270f)] // jaws drawn below it
    [InlineData(30f)]
    public void AToolTurnedToFaceACentreHasItsWorkingEndTowardsItWhereverRoundItItIs(float endDrawnAt)
    {
        var centre = new Vector2(1, -2);
        foreach (var from in new Vector2[] { new(1, 3), new(-4, -2), new(3, -1), new(0.5f, -6) })
        {
            float turned = float.DegreesToRadians(WorkingEnd.Facing(from, centre, endDrawnAt) + endDrawnAt);
            var end = new Vector2(MathF.Cos(turned), MathF.Sin(turned));
            Assert.True(Vector2.Dot(end, Vector2.Normalize(centre - from)) > 0.9999f, $"from {from} its end points along {end}");
        }
    }
}
