/*
 * Plays the level in two stages: four cleaning steps, each rubbed with its own tool, then
 * decorations taken one by one from a box and placed. Plan pairs a waiting or fetching goal with
 * the goal that acts on it, and the small predicates read colliders, tweens and scale to tell when
 * the next move can work.
 */
namespace Shipshape.Playtest;

public sealed class NewYearRoomWalkthrough() : Walkthrough("LunarNewYear2025_001")
{
    private static readonly (string Step, string Tool)[] Cleaning =
    [
        ("UseBroom_LNY2025_001", "broom"),
        ("UseMop_LNY2025_001", "mop"),
        ("UseTowel_LNY2025_001", "towel"),
        ("UsePaintRoller_LNY2025_001", "roller"),
    ];

    /// <summary>
    /// Follows the order in which the box gives things out, since TakeOut taps just once for the
    /// name it is given.
    /// </summary>
    private static readonly string[] Decorations =
    [
        "circle", "flower-left", "flower-right", "Tet", "couplet-left", "couplet-right", "lantern-left", "lantern-right",
        "vase_1", "blossom", "luckymoney-1", "luckymoney-2", "Vase_2", "kumquat", "led",
    ];

    public override Rect ThumbnailArea => Rect.Around(new(0, 3f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        foreach (var (step, tool) in Cleaning)
        {
            // Done(step) keeps this goal met after the cleaning, even if the tool is then moving
            // or its collider is off.
            Goal($"{tool} ready", met: () => Done(step) || IsReady(tool), () => WaitUntil(() => IsReady(tool), seconds: 4));
            Goal(step, met: () => Done(step), () => Rub(tool, over: step)).Hint();
        }
        Goal("box ready", met: () => IsOut(Decorations[0]) || IsBoxReady(), () => WaitUntil(IsBoxReady, seconds: 4));
        foreach (string decoration in Decorations)
        {
            Goal($"take out {decoration}", met: () => Done(decoration) || IsOut(decoration), () => TakeOut(decoration))
                .Hint(when: decoration == Decorations[0]);
            Goal($"place {decoration}", met: () => Done(decoration), () => Place(decoration))
                .Hint(when: decoration is "circle" or "blossom" or "luckymoney-1");
        }
    }

    /// <summary>A tool can be taken once it has come up and is not on its way anywhere.</summary>
    private bool IsReady(string tool) => this[tool].Require<Collider>().IsLive && !this[tool].Transform.IsTweening;

    /// <summary>
    /// A scale of zero means still in the box; being out comes before HasLanded, which Place waits
    /// for.
    /// </summary>
    private bool IsOut(string decoration) => this[decoration].Transform.LocalScale.X > 0;

    private bool HasLanded(string decoration) => this[decoration].Require<Collider>().IsLive;

    private bool IsBoxReady() => this["box"].Require<Collider>().IsLive && !this["box-art"].Transform.IsTweening;

    /// <summary>Taps the box until this decoration is out; the ones before it come out first.</summary>
    private void TakeOut(string decoration)
    {
        // The box must settle again after the previous tap, as the "box ready" goal covers only
        // the first.
        WaitUntil(IsBoxReady, seconds: 2);
        Tap("box");
        WaitUntil(() => IsOut(decoration), seconds: 1);
    }

    /// <summary>Carries the decoration to its place once it has landed.</summary>
    private void Place(string decoration)
    {
        WaitUntil(() => HasLanded(decoration), seconds: 2);
        Drag(this[decoration], this[decoration].Parent!.Point);
    }
}
