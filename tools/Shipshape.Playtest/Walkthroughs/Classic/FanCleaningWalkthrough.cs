/*
 * Plays the fan cleaning from switching the fan off to switching it on again. The fan is taken
 * apart into the tray, its parts are washed in two groups and wiped dry, and it is put together in
 * the reverse order. Plan sets out the goals and Wash adds those of one group. Between the stages
 * stand goals that only wait, so that nothing is dragged or rubbed while a panel slides or a part
 * is still on its way in.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class FanCleaningWalkthrough() : Walkthrough("Level037_FanCleaning")
{
    /// <summary>
    /// Gives the names "Screw_Stage_1_037 (1)" to "Screw_Stage_1_037 (4)". The screws put in at the
    /// end are other nodes, with Stage_3 in their names.
    /// </summary>
    private static readonly string[] Screws1 = [.. Enumerable.Range(1, 4).Select(i => $"Screw_Stage_1_037 ({i})")];
    private static readonly string[] Screws3 = [.. Enumerable.Range(1, 4).Select(i => $"Screw_Stage_3_037 ({i})")];

    /// <summary>What comes off after the screws, in order, and its outline in the tray.</summary>
    private static readonly (string Part, string Spot)[] TakingApart =
    [
        ("FrontGuard_Stage_1_037", "tray-1-front"),
        ("Spinner_Stage_1_037", "tray-1-spinner"),
        ("FanBlade_Stage_1_037", "tray-1-blade"),
        ("RearGuard_Stage_1_037", "tray-1-rear"),
    ];

    private static readonly string[] FirstGroup = ["wash-front", "wash-rear"];
    private static readonly string[] SecondGroup = ["wash-blade", "wash-spinner", "wash-handle"];

    /// <summary>
    /// TakingApart backwards: the rear guard goes on first and the front guard last.
    /// </summary>
    private static readonly string[] PuttingBack = ["RearGuard_Stage_3_037", "FanBlade_Stage_3_037", "Spinner_Stage_3_037", "FrontGuard_Stage_3_037"];

    public override Rect ThumbnailArea => Rect.Around(new(0, 2.5f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        Goal("switch the fan off", met: () => Done("Switch_037"), () => Tap("Switch_037")).Hint();
        Goal("pull the handle off", met: () => Done("Handle_Stage_1_037"), () => Drag("Handle_Stage_1_037", to: "tray-1-handle")).Hint();
        // Select counts from 0 and the outlines from 1, so the index is raised by one:
        // "Screw_Stage_1_037 (1)" goes to "tray-1-screw1".
        foreach (var (screw, i) in Screws1.Select((screw, i) => (screw, i + 1)))
            Goal($"take screw {i} out", met: () => Done(screw), () => Drag(screw, to: $"tray-1-screw{i}")).Hint(when: i == 1);
        foreach (var (part, spot) in TakingApart)
            Goal($"take {part} off", met: () => Done(part), () => Drag(part, to: spot)).Hint(when: part == TakingApart[0].Part);

        Goal("the washing comes", met: () => AtPanel(1), () => WaitUntil(() => AtPanel(1), seconds: 4));
        Wash(FirstGroup, hints: true);
        // Either the level already stands at panel 2, which keeps this goal met after the washing,
        // or pair-2 is both active and at rest; && binds tighter than ||.
        Goal("the second group comes", met: () => AtPanel(2) || Shown("pair-2") && Still("pair-2"), () => WaitUntil(() => Shown("pair-2") && Still("pair-2"), seconds: 4));
        Wash(SecondGroup, hints: true);

        Goal("the drying comes", met: () => AtPanel(2), () => WaitUntil(() => AtPanel(2), seconds: 4));
        Goal("wipe the fan dry", met: () => Done("dry"), () => Rub("towel", over: "dry-layer")).Hint();
        // Done keeps the goal met once the rear guard is back on the fan. The action waits for the
        // handle too, although the test asks only about the guard.
        Goal("the parts come back", met: () => Done("RearGuard_Stage_3_037") || Arrived("RearGuard_Stage_3_037"),
            () => WaitUntil(() => Arrived("RearGuard_Stage_3_037") && Arrived("Handle_Stage_3_037"), seconds: 3));
        // The place of each part is the point of its parent node, so no table of spots is needed
        // as there was for the tray.
        foreach (string part in PuttingBack)
            Goal($"put {part} back", met: () => Done(part), () => Drag(this[part], this[part].Parent!.Point)).Hint(when: part == PuttingBack[0]);
        foreach (string screw in Screws3)
            Goal($"screw {screw} in", met: () => Done(screw), () => Drag(this[screw], FreeHole())).Hint(when: screw == Screws3[0]);
        Goal("put the handle back", met: () => Done("Handle_Stage_3_037"),
            () => Drag(this["Handle_Stage_3_037"], this["seat-handle"].Point));
        Goal("switch the power on", met: () => Done("Switch_Stage_3"), () => Tap("Switch_Stage_3")).Hint();
        Goal("switch the fan on", met: () => Done("FanSwitch"), () => Tap("FanSwitch")).Hint();
    }

    /// <summary>Each part of a group sprayed, then each scrubbed.</summary>
    private void Wash(string[] group, bool hints)
    {
        foreach (string part in group)
        {
            // The spray must have ended its tween before it is taken up again; a part that is
            // already sprayed meets the goal without that wait.
            Goal($"{part}: spray home", met: () => Done($"{part}-spray") || Still("spray"), () => WaitUntil(() => Still("spray"), seconds: 2));
            Goal($"spray {part}", met: () => Done($"{part}-spray"), () => Rub("spray", over: $"{part}-soap")).Hint(when: hints && part == group[0]);
        }
        foreach (string part in group)
        {
            Goal($"{part}: brush home", met: () => Done($"{part}-scrub") || Still("brush"), () => WaitUntil(() => Still("brush"), seconds: 2));
            Goal($"scrub {part}", met: () => Done($"{part}-scrub"), () => Rub("brush", over: $"{part}-foam")).Hint(when: hints && part == group[0]);
        }
    }

    /// <summary>
    /// A later panel counts as well, so with StageIndex 2 both AtPanel(1) and AtPanel(2) hold.
    /// While the panel is sliding the answer is false for every index.
    /// </summary>
    private bool AtPanel(int index) =>
        Level is Level037_FanCleaning { StageIndex: var at, IsSliding: false } && at >= index;

    private bool Shown(string name) => this[name].IsActive;

    private bool Still(string name) => !this[name].Transform.IsTweening;

    private bool Arrived(string part) => this[part].IsActive && Still(part);

    /// <summary>
    /// Screws are not tied to holes: each drag reads the list afresh and takes whatever position
    /// stands first in it.
    /// </summary>
    private Vector2 FreeHole() => this["screw-slots"].Require<SameShapeToolkit_016>().posList[0];
}
