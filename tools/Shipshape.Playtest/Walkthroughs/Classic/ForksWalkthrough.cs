namespace Shipshape.Playtest;

public sealed class ForksWalkthrough() : Walkthrough("Level009_StackForks")
{
    private const int Forks = 8;

    /// <summary>Where a fork that lies in another's recess is put out of the way.</summary>
    private static readonly Vector2 Aside = new(0, -1.5f);

    public override Rect ThumbnailArea => Rect.Around(new(0, 1.94f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    public override bool HintShowsSolution => true;

    protected override void Plan()
    {
        for (int i = 1; i <= Forks; i++)
        {
            int fork = i;
            Goal($"fork {fork} in its recess", met: () => IsIn(fork, fork), () => Place(fork)).Hint(when: fork is 1 or 8);
        }
    }

    private bool IsIn(int fork, int slot) => this[$"fork-{fork}"].Point.DistanceTo(this[$"fork-slot-{slot}"].Point) < 1e-4f;

    /// <summary>A fork that has strayed into this one's recess is moved aside first.</summary>
    private void Place(int fork)
    {
        int squatter = Enumerable.Range(1, Forks).FirstOrDefault(other => other != fork && IsIn(other, fork));
        if (squatter > 0)
            Drag(this[$"fork-{squatter}"], Aside);
        else
            Drag($"fork-{fork}", to: $"fork-slot-{fork}");
    }
}
