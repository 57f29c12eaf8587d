using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class RingsWalkthrough() : Walkthrough("Level023_RotateThePuzzlePiece")
{
    /// <summary>How far out on a ring the finger takes it: the middle of its band, or well off the middle of the disc.</summary>
    private static readonly float[] GripRadius = [3.6f, 2.35f, 1.1f];

    public override Rect ThumbnailArea => Rect.Around(new(0, 0.8f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    public override bool HintShowsSolution => true;

    protected override void Plan()
    {
        var items = this["items"].Require<Level023_Items>();
        // A picture opened out of turn is finished first, as a person would: no other opens while it is open.
        Level023_Group? OpenOutOfTurn() => items.Groups.Find(group => group.IsOpen && group != items.Groups.Find(next => !next.IsSolved));
        Goal("finish the picture that is open", met: () => OpenOutOfTurn() is null, () =>
        {
            var open = OpenOutOfTurn()!;
            foreach (var (ring, index) in open.Rings.Select((ring, index) => (ring, index)).Where(pair => !pair.ring.GetRotateCorrect()))
            {
                WaitUntil(() => ring.col2D.Enabled, seconds: 1);
                TurnUpright(ring, GripRadius[index]);
            }
        });
        foreach (var group in items.Groups)
        {
            Goal($"open {group.Name}", met: () => group.IsOpen || group.IsSolved, () =>
            {
                WaitUntil(() => group.Node.IsActive && !items.isBusy, seconds: 2);
                Tap(group.Node);
            }).Hint(when: group.Name == "group-1");
            foreach (var (ring, index) in group.Rings.Select((ring, index) => (ring, index)))
            {
                Goal($"turn {ring.Name} upright", met: () => ring.GetRotateCorrect() || group.IsSolved, () =>
                {
                    WaitUntil(() => ring.col2D.Enabled, seconds: 1);
                    TurnUpright(ring, GripRadius[index]);
                }).Hint(when: ring.Name == "ring-1-1");
            }
            Goal($"{group.Name} goes home", met: () => group.IsSolved && !items.isBusy, () => WaitUntil(() => !items.isBusy, seconds: 2));
        }
    }

    /// <summary>Takes a ring at some way out from the middle, where it shows, and goes round the short way to upright.</summary>
    private void TurnUpright(Level023_Layer ring, float radius)
    {
        var pivot = ring.Transform.Point;
        var grips = Enumerable.Range(0, 12).Select(i => pivot + Plane2D.Direction(i * 30 + 15) * radius)
            .Where(point => Finger.Lands(Camera.Main.WorldToScreen(point), ring.Node)).ToList();
        if (grips.Count == 0)
            return;
        var grip = Camera.Main.WorldToScreen(grips[Finger.Random.Next(grips.Count)] + Finger.Miss(0.1f));
        Cue = new Cue(grip, []);
        Finger.Press(grip);
        Finger.Rest(2);
        float degrees = FingerTurn.ToUpright(ring.Transform.Angle);
        var arm = Finger.WorldPoint - pivot;
        int steps = Math.Max(1, (int)MathF.Abs(degrees) / 6);
        for (int i = 1; i <= steps; i++)
            Slide(pivot + arm.Turned(degrees * i / steps));
        Finger.Lift();
    }
}
