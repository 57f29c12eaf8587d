using Shipshape.Game.Levels;
using Shipshape.Playtest;

namespace Shipshape.Tests;

/// <summary>The key rack: the hooks, read row by row, win only in the four graded orders, and only with one keychain on each.</summary>
public class KeyRackTests
{
    private const string Level = "Level052_HangKeychain";

    /// <summary>The keychains on hooks 1 to 10, in hook order, and whether that wins.</summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }, true)]
    [InlineData(new[] { 10, 9, 8, 7, 6, 5, 4, 3, 2, 1 }, true)]
    [InlineData(new[] { 5, 4, 3, 2, 1, 10, 9, 8, 7, 6 }, true)]
    [InlineData(new[] { 6, 7, 8, 9, 10, 1, 2, 3, 4, 5 }, true)]
    [InlineData(new[] { 2, 3, 4, 5, 6, 7, 8, 9, 10, 1 }, false)] // the first keychain picks no order
    [InlineData(new[] { 1, 2, 3, 4, 5, 10, 9, 8, 7, 6 }, false)] // the rows graded opposite ways
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 10, 9 }, false)]
    public void OnlyTheFourGradedOrdersWin(int[] order, bool wins)
    {
        using var played = Landed();
        var hooks = Rack(played).pos.Children;
        for (int i = 0; i < order.Length; i++)
            Hang(played, order[i], hooks[i]);
        Assert.Equal(wins, played.Level.IsLevelCompleted());
        Assert.All(Keychains(played), keychain => Assert.Equal(!wins, keychain.col2D.Enabled));
    }

    [Fact]
    public void TwoOnOneHookBlockTheWinUntilTheHookIsCleared()
    {
        using var played = Landed();
        var hooks = Rack(played).pos.Children;
        for (int i = 0; i < 9; i++)
            Hang(played, i + 1, hooks[i]);
        Hang(played, 10, hooks[8]);
        Assert.Equal(2, hooks[8].Children.Count);
        Assert.False(played.Level.IsLevelCompleted());

        // A tap takes a hung keychain down: it leaves its hook at the press and finds none at the release.
        var ten = Keychain(played, 10).Node;
        played.Game.Finger.Press(Finger.GripOn(ten)!.Value);
        played.Game.Finger.Lift();
        played.Game.Wait(0.5f);
        Assert.Single(hooks[8].Children);
        Assert.False(played.Level.IsLevelCompleted());

        played.Game.WaitUntil(() => !Keychain(played, 10).rb.IsAwake, seconds: 3);
        Hang(played, 10, hooks[9]);
        Assert.True(played.Level.IsLevelCompleted());
    }

    /// <summary>The hung keychain, its hook, and whether Clover is glad: its dots must fit the hook, either way along the row, in a row of one run.</summary>
    [Theory]
    [InlineData(new[] { 1 }, new[] { 0 }, true)]
    [InlineData(new[] { 5 }, new[] { 0 }, true)] // a run hung largest first
    [InlineData(new[] { 3 }, new[] { 0 }, false)]
    [InlineData(new[] { 1, 7 }, new[] { 0, 1 }, false)] // a fish beside a cat
    [InlineData(new[] { 6, 7 }, new[] { 5, 6 }, true)]
    public void CloverIsGladAtAKeychainWhoseDotsFit(int[] numbers, int[] onHooks, bool glad)
    {
        using var played = Landed();
        var hooks = Rack(played).pos.Children;
        for (int i = 0; i < numbers.Length; i++)
            Hang(played, numbers[i], hooks[onHooks[i]]);
        Assert.Equal(glad ? CharacterFace.Happy : CharacterFace.Worried, Rack(played).watcher.State);
    }

    /// <summary>The level once its keychains have come to rest on the table.</summary>
    /// <summary>
    /// Its ring rides three units above the finger: let go with the finger on the hook, or on the keychain as it would
    /// hang there, it hangs on that hook.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.8f)]
    public void AKeychainLetGoWithTheFingerOnTheHookOrOnItsHangingShapeHangsThere(float belowHook)
    {
        using var played = Landed();
        var hook = Rack(played).pos.Children[0];
        var keychain = Keychain(played, 1);
        var finger = played.Game.Finger;
        finger.Press(Finger.GripOn(keychain.Node)!.Value);
        played.Game.Wait(0.3f);
        finger.MoveTo(Camera.Main.WorldToScreen(hook.Point - new Vector2(0, belowHook)));
        finger.Rest(5);
        Assert.True(keychain.Transform.Point.DistanceTo(hook.Point) > HookItem.HookReach, "the ring is at the hook already");
        finger.Lift();
        played.Game.Wait(1);

        Assert.Same(hook, keychain.GetChildTransform());
        Assert.Equal(hook.Point, keychain.Transform.Point);
    }

    /// <summary>
    /// Dealt afresh at every start, the heap comes to rest on the table, below the rack. Then, as the keychains are taken
    /// from it one by one, nothing lower than the one taken moves at all, and what lay higher at most drops straight down
    /// onto what is left and is at rest again at once.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheHeapRestsBelowTheRackAndStaysPutWhileKeychainsAreTakenFromIt(int seed)
    {
        using var played = Landed(seed);
        var hooks = Rack(played).pos.Children;
        float lowestHook = hooks.Min(hook => hook.Point.Y);
        Assert.All(Keychains(played), keychain => Assert.True(keychain.Transform.Point.Y < lowestHook - 1, $"{keychain.Name} rests at {keychain.Transform.Point}"));

        for (int number = 1; number <= hooks.Count; number++)
        {
            var taken = Keychain(played, number);
            float foot = taken.col2D.Bounds.Min.Y;
            var loose = Keychains(played).Where(other => other != taken && other.Node.Parent == taken.group)
                .ToDictionary(other => other, other => (Point: other.Transform.Point, IsLower: other.col2D.Bounds.Min.Y < foot));
            Hang(played, number, hooks[number - 1]);
            played.Game.Wait(1);
            foreach (var (other, (was, isLower)) in loose)
            {
                var now = other.Transform.Point;
                string says = $"seed {seed}: {other.Name} went from {was} to {now} as {number} was hung";
                Assert.False(other.rb.IsAwake, says);
                Assert.True(MathF.Abs(now.X - was.X) < 0.02f && now.Y <= was.Y + 0.02f, says);
                if (isLower)
                    Assert.True(now.DistanceTo(was) < 0.02f, says);
            }
        }
        Assert.True(played.Level.IsLevelCompleted());
    }

    private static PlayedLevel Landed(int seed = 1)
    {
        var played = new PlayedLevel(Level, seed);
        played.Game.WaitUntil(() => Keychains(played).All(keychain => !keychain.rb.IsAwake), seconds: 5);
        return played;
    }

    /// <summary>Carries a keychain by its ring to a hook. The hooks bear the keychains' names, so a keychain is found among the steps.</summary>
    private static void Hang(PlayedLevel played, int number, Node hook) => Hand.DragTo(played.Game, Keychain(played, number).Node, hook.Point);

    private static Level052_Item_Group Keychain(PlayedLevel played, int number) => Keychains(played).Single(keychain => keychain.Name == $"{number}");

    private static Level052_HangKeychain Rack(PlayedLevel played) => (Level052_HangKeychain)played.Level;

    private static IEnumerable<Level052_Item_Group> Keychains(PlayedLevel played) => played.Level.Actions.Cast<Level052_Item_Group>();
}
