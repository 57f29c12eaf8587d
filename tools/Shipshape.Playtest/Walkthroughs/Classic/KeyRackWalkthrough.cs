using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>
/// Waits for the keychains to land on the table, then hangs them smallest to largest: the cats along the top row,
/// the fish along the bottom. A keychain on a hook that is not its own is first taken down onto the table.
/// </summary>
public sealed class KeyRackWalkthrough() : Walkthrough("Level052_HangKeychain")
{
    /// <summary>Where a keychain is put down, well below every hook.</summary>
    private static readonly Vector2 Table = new(0, -4.4f);

    public override bool ThumbnailShowsSolution => true;

    public override bool HintShowsSolution => true;

    /// <summary>The loose keychains fall from their shuffled hooks before any can be taken; the first picture waits for them to land.</summary>
    public override float Opening => 2.5f;

    public override Rect ThumbnailArea => Rect.Around(new(0, 4.0f), new(10.4f));

    protected override void Plan()
    {
        var level = (Level052_HangKeychain)Level;
        var keychains = level.Actions.Cast<Level052_Item_Group>().ToList();
        var hooks = level.pos.Children;
        bool landed = false;
        Goal("the keychains land on the table", met: () => landed || level.IsLevelCompleted(), () =>
        {
            WaitUntil(() => keychains.TrueForAll(keychain => !keychain.rb.IsAwake), seconds: 4);
            landed = true;
        });
        for (int i = 0; i < hooks.Count; i++)
        {
            var hook = hooks[i];
            var keychain = keychains.Single(keychain => keychain.Name == $"{i + 1}");
            Goal($"hang keychain {keychain.Name}", met: () => level.IsLevelCompleted() || (hook.Children.Count == 1 && hook.Children[0] == keychain.Node), () =>
            {
                var squatter = hook.Children.Select(child => child.Get<Level052_Item_Group>()).FirstOrDefault(other => other is not null && other != keychain);
                if (squatter is not null)
                    Drag(squatter.Node, Table);
                else
                    Drag(keychain.Node, hook.Point);
                WaitUntil(() => keychain.col2D.Enabled || level.IsLevelCompleted(), seconds: 0.5f);
            }).Hint(when: i is 0 or 5);
        }
    }
}
