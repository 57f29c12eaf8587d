/*
 * Washes the carpet in two rounds of the same four tools, in the order of Turns. Each turn is a
 * pair of goals: wait until the tool stands at WaitingPlace, then wash with it until its step's
 * action count reaches the round's number.
 */
namespace Shipshape.Playtest;

public sealed class CarpetWalkthrough() : Walkthrough("Level002_CleanCarpet")
{
    private static readonly Vector2 WaitingPlace = new(0, -7.6f);

    private static readonly (string Step, string Tool, string? Bubbles)[] Turns =
    [
        ("WaterPumpAction", "pump", null),
        ("SoapSprayAction", "soap-bottle", "soap-bubbles"),
        ("ScrubAction", "scrubber", "scrub-bubbles"),
        ("WiperAction", "wiper", null),
    ];

    public override Rect ThumbnailArea => Rect.Around(new(0, 0.5f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        for (int round = 1; round <= 2; round++)
            foreach (var (step, tool, bubbles) in Turns)
            {
                // Closures share a for loop's variable, so tests run after the loop would compare
                // with 3 in both rounds; the copy keeps 1 or 2.
                int times = round;
                // The count keeps this goal met once the tool has done its turn and left the
                // waiting place.
                Goal($"{tool} up {round}", met: () => Count(step) >= times || IsWaiting(tool), () => WaitUntil(() => IsWaiting(tool), seconds: 3));
                Goal($"{step} {round}", met: () => Count(step) >= times, () => Wash(step, tool, bubbles))
                    .Hint(when: round == 1);
            }
    }

    private bool IsWaiting(string tool) => this[tool].Point.DistanceTo(WaitingPlace) < 0.001f;

    private int Count(string step) => Level.FindActionByName(step)!.ActionCount;

    /// <summary>Waits for the tool to arrive, then works its layer all over, and goes back for any bubble that it missed.</summary>
    private void Wash(string step, string tool, string? bubbles)
    {
        Holding(this[tool], () =>
        {
            RubLayer(this[step].Require<ScratchMask>());
            if (bubbles is null)
                return;
            foreach (var bubble in this[bubbles].Children.Where(bubble => !bubble.Require<BaseBubble>().IsShow))
                Slide(bubble.Point);
            Finger.Rest(2);
        });
    }
}
