using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>
/// Waits for the utensils to land on the counter, then hangs each on the hook with its outline. A utensil hung on a
/// wrong hook is moved to its own first; once all hang, a wrong one is swapped home by a path between the rails, so
/// that it passes over no other utensil on the way.
/// </summary>
public sealed class UtensilRailWalkthrough() : Walkthrough("Level041_HangCookingUtensils")
{
    /// <summary>Where a utensil is put down on the counter, well away from every hook.</summary>
    private static readonly Vector2 Counter = new(0, -3.2f);

    public override bool ThumbnailShowsSolution => true;

    /// <summary>The utensils fall from their shuffled hooks before any can be taken; the first picture waits for them to land.</summary>
    public override float Opening => 2.5f;

    public override Rect ThumbnailArea => Rect.Around(new(0, 2.6f), new(10.8f));

    protected override void Plan()
    {
        var level = (Level041_HangCookingUtensils)Level;
        var utensils = level.Actions.Cast<Level041_Item_Group>().ToList();
        var hooks = level.level041_Ground.GetPos().Children;
        // Halfway between the two rails: no hook lies near it.
        float lane = (hooks[0].Point.Y + hooks[^1].Point.Y) / 2;
        Node HookOf(Level041_Item_Group utensil) => hooks.First(hook => hook.Name == utensil.Name);
        bool landed = false;
        Goal("the utensils land on the counter", met: () => landed || level.IsLevelCompleted(), () =>
        {
            WaitUntil(() => utensils.TrueForAll(utensil => !utensil.rb.IsAwake), seconds: 4);
            landed = true;
        });
        foreach (var (utensil, index) in utensils.Select((utensil, index) => (utensil, index)))
        {
            var own = HookOf(utensil);
            Goal($"hang utensil {utensil.Name}", met: utensil.IsActionCompleted, () =>
            {
                var squatter = utensils.Find(other => other != utensil && other.childTransform == own);
                if (utensil.isChangeLocation)
                {
                    var from = utensil.Transform.Point;
                    Follow(utensil.Node, [new(from.X, lane), new(own.Point.X, lane), own.Point]);
                }
                else if (squatter is not null)
                {
                    var home = HookOf(squatter);
                    Drag(squatter.Node, home.IsActive ? home.Point : Counter);
                }
                else
                {
                    Drag(utensil.Node, own.Point);
                }
                WaitUntil(() => !utensil.col2D.Enabled || utensil.IsActionCompleted(), seconds: 0.3f);
                WaitUntil(() => utensil.col2D.Enabled || level.IsLevelCompleted(), seconds: 0.5f);
            }).Hint(when: index is 0 or 5);
        }
    }
}
