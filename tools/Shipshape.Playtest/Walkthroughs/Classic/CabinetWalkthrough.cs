namespace Shipshape.Playtest;

public sealed class CabinetWalkthrough() : Walkthrough("Level007_PutThePlateOnTheCabinet")
{
    /// <summary>Where a thing that sits in another's place is put out of the way, back in the basket.</summary>
    private static readonly Vector2 Aside = new(0, -3.6f);

    public override Rect ThumbnailArea => Rect.Around(new(0, 3), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    public override bool HintShowsSolution => true;

    protected override void Plan()
    {
        Row("pot", count: 5, hint: true, largestFirst: true);
        Row("goblet", count: 6, hint: false);
        for (int i = 1; i <= 4; i++)
        {
            string plate = $"vplate-{i}";
            Goal($"rack {plate}", met: () => IsOnAny(plate, "vplate-slot", 4), () => Drag(plate, to: FreeOf("vplate", 4)));
        }
        for (int i = 1; i <= 3; i++)
        {
            string plate = $"hplate-{i}";
            Goal($"stack {plate}", met: () => IsOnAny(plate, "hplate-slot", 3), () => Drag(plate, to: "stack-anchor")).Hint(when: i == 1);
        }
        for (int i = 1; i <= 4; i++)
        {
            string mug = $"mug-{i}";
            Goal($"hang {mug}", met: () => IsOnAny(mug, "hook", 4), () => Drag(mug, to: FreeOf("mug", 4, "hook"))).Hint(when: i == 1);
        }
        Goal("teapot on the stack", met: () => IsAt("teapot", "teapot-spot"), () => Drag(this["teapot"], this["teapot-spot"].Point, tolerance: 0.4f))
            .Hint();
    }

    /// <summary>
    /// Each thing of a row on its own slot, left to right or, from the largest, right to left; one that strays into
    /// another's slot is moved aside first.
    /// </summary>
    private void Row(string kind, int count, bool hint, bool largestFirst = false)
    {
        foreach (int item in largestFirst ? Enumerable.Range(1, count).Reverse() : Enumerable.Range(1, count))
        {
            Goal($"{kind} {item} on its slot", met: () => IsAt($"{kind}-{item}", $"{kind}-slot-{item}"), () =>
            {
                int squatter = Enumerable.Range(1, count).FirstOrDefault(other => other != item && IsAt($"{kind}-{other}", $"{kind}-slot-{item}"));
                if (squatter > 0)
                    Drag(this[$"{kind}-{squatter}"], Aside);
                else
                    Drag($"{kind}-{item}", to: $"{kind}-slot-{item}");
            }).Hint(when: hint && item == (largestFirst ? count : 1));
        }
    }

    private bool IsAt(string thing, string place) => this[thing].Point.DistanceTo(this[place].Point) < 1e-4f;

    private bool IsOnAny(string thing, string places, int count) => Enumerable.Range(1, count).Any(i => IsAt(thing, $"{places}-{i}"));

    /// <summary>The first place that nothing of the kind sits on.</summary>
    private string FreeOf(string kind, int count, string? places = null)
    {
        places ??= $"{kind}-slot";
        return Enumerable.Range(1, count).Select(i => $"{places}-{i}")
            .First(place => !Enumerable.Range(1, count).Any(i => IsAt($"{kind}-{i}", place)));
    }
}
