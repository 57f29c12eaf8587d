using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The utensil rail as a hand finds it: utensils hang on any free hook, count only on their own, and swap once all hang.</summary>
public sealed class UtensilRailTests : IDisposable
{
    private readonly HeadlessGame game = new("Level041_HangCookingUtensils");

    public UtensilRailTests() => game.Wait(3);

    private Level041_HangCookingUtensils Kitchen => (Level041_HangCookingUtensils)game.Level;

    private List<Level041_Item_Group> Utensils => [.. Kitchen.Actions.Cast<Level041_Item_Group>()];

    private IReadOnlyList<Node> Hooks => Kitchen.level041_Ground.GetPos().Children;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(new int[0], 4, new[] { 0, 1, 2, 3 })]
    [InlineData(new[] { 2 }, 4, new[] { 2, 0, 1, 3 })]
    [InlineData(new[] { 3, 1 }, 4, new[] { 3, 1, 0, 2 })]
    [InlineData(new[] { 0 }, 1, new[] { 0 })]
    public void TheStartListGainsEveryMissingPlaceInOrderAndKeepsItsOwn(int[] authored, int count, int[] expected)
    {
        var indices = authored.ToList();
        ShuffledStart.Fill(indices, count);
        Assert.Equal(expected, indices);
    }

    [Fact]
    public void TheUtensilsStartLyingFlatOnTheCounterBelowEveryOutlineAndNoneOverAnothersMiddle()
    {
        var outlines = Kitchen.Node.Find("outlines")!.AllBelow<Renderer>().Where(r => r.IsLive).Min(r => r.Bounds.Min.Y);
        foreach (var utensil in Utensils)
        {
            var drawn = utensil.Node.AllBelow<Renderer>().Where(r => r.IsLive).Select(r => r.Bounds).ToList();
            Assert.True(drawn.Max(b => b.Max.Y) <= outlines + 0.25f, $"{utensil.Name} lies over the outlines on the wall");
            Assert.True(MathF.Abs(MathF.Abs(utensil.Transform.LocalAngle) - 90) < 1, $"{utensil.Name} does not lie flat");
            foreach (var other in Utensils.Where(other => other != utensil))
                Assert.False(drawn.Exists(b => b.Contains(other.col2D.Bounds.Centre)) && utensil.Node.Order > other.Node.Order,
                    $"{utensil.Name} lies over the middle of {other.Name}");
        }
    }

    [Fact]
    public void EachHookBearsTheNameOfItsUtensilAndTheStartDealsEveryHookOnce()
    {
        Assert.Equal(Utensils.Select(utensil => utensil.Name), Hooks.Select(hook => hook.Name));
        Assert.Equal(Enumerable.Range(0, Utensils.Count), Kitchen.indexActions.Order());
    }

    [Fact]
    public void OnWrongHooksNothingCountsUntilASwapPutsEachHome()
    {
        var utensils = Utensils;
        // Each on the next one's hook: all hang, none counts, and the swapping begins.
        for (int i = 0; i < utensils.Count; i++)
            HangOn(utensils[i], Hooks[(i + 1) % utensils.Count]);
        Assert.All(utensils, utensil => Assert.False(utensil.IsActionCompleted()));
        Assert.All(utensils, utensil => Assert.True(utensil.isChangeLocation));

        // The first over the last (which hangs on the first's hook): they change places, and the first counts once let go.
        var (first, last) = (utensils[0], utensils[^1]);
        HangOn(first, Hooks[0]);
        Assert.True(first.IsActionCompleted());
        Assert.Same(Hooks[1], last.childTransform);
        Assert.Equal(Hooks[1].Point, last.Transform.Point);
        Assert.False(Kitchen.IsLevelCompleted());

        // Dropped away from every hook, a utensil falls and the swapping ends for all.
        HangOn(last, new Vector2(0, -3));
        Assert.All(utensils, utensil => Assert.False(utensil.isChangeLocation));
        Assert.Null(last.childTransform);
        Assert.True(Hooks[1].IsActive);
        Assert.Equal(BodyKind.Dynamic, last.rb.Kind);
    }

    [Fact]
    public void ATapOnAHungUtensilFreesItsHookAndDropsIt()
    {
        var ladle = Utensils[0];
        HangOn(ladle, Hooks[0]);
        Assert.True(ladle.IsActionCompleted());
        Assert.False(Hooks[0].IsActive);

        game.Finger.Tap(Finger.GripOn(ladle.Node)!.Value);
        game.Wait(2);
        Assert.False(ladle.IsActionCompleted());
        Assert.True(Hooks[0].IsActive);
        Assert.True(ladle.Transform.Point.Y < Hooks[0].Point.Y - 2);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(0, 1.2f)]
    // Between the tongs' two legs: within their outline, though nothing is drawn there.
    [InlineData(4, 1.6f)]
    public void LetGoWithTheFingerOnTheHookOrOnTheUtensilsOutlineThereItHangs(int which, float belowHook)
    {
        var utensil = Utensils[which];
        var hook = Hooks[which];
        game.Finger.Press(Finger.GripOn(utensil.Node)!.Value);
        game.Wait(0.3f);
        game.Finger.MoveTo(Camera.Main.WorldToScreen(hook.Point - new Vector2(0, belowHook)));
        game.Finger.Rest(5);
        game.Finger.Lift();
        game.Wait(1);
        Assert.Same(hook, utensil.childTransform);
        Assert.True(utensil.IsActionCompleted());
        Assert.Equal(hook.Point, utensil.Transform.Point);
    }

    private void HangOn(Level041_Item_Group utensil, Node hook) => HangOn(utensil, hook.Point);

    /// <summary>Takes the utensil and lets it go with its ring at the point; the finger is three units below the ring.</summary>
    private void HangOn(Level041_Item_Group utensil, Vector2 ring)
    {
        game.Finger.Press(Finger.GripOn(utensil.Node)!.Value);
        game.Wait(0.3f);
        game.Finger.MoveTo(Camera.Main.WorldToScreen(ring - new Vector2(0, 3)));
        game.Finger.Rest(5);
        game.Finger.Lift();
        game.Wait(0.5f);
    }
}
