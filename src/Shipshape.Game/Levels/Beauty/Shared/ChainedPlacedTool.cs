namespace Shipshape.Game.Levels;

/// <summary>
/// A chained tool that is put on rather than rubbed: a glove, a plaster. It lies out of sight at rest and shows only
/// in the hand; while it is held in its turn over its place, the place glows, and let go there it is put on.
/// </summary>
public abstract class ChainedPlacedTool : ChainedTool
{
    /// <summary>The thing as it shows in the hand.</summary>
    public required Node look;

    /// <summary>Where it is put on.</summary>
    protected abstract Node Place { get; }

    /// <summary>How near its place it must be let go.</summary>
    protected abstract float Reach { get; }

    protected override bool IsJobDone => false;

    /// <summary>Whether it is near enough its place to be put on there.</summary>
    public bool IsConditionDistance() => Node.Point.DistanceTo(Place.Point) < Reach;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        look.SetActive(false);
    }

    protected override void OnPicked()
    {
        base.OnPicked();
        look.SetActive(true);
    }

    protected override void OnMoved()
    {
        base.OnMoved();
        hold.ShowTarget(CanAction() && IsConditionDistance() ? Place.Point : null, Reach);
    }

    protected override void OnReleased()
    {
        hold.Cue.Hide();
        if (CanAction() && IsConditionDistance())
            PutOn();
        else
            LetGoElsewhere();
    }

    /// <summary>Let go on its place in its turn.</summary>
    protected abstract void PutOn();

    /// <summary>Let go anywhere else, or out of its turn: by default as any chained tool is.</summary>
    protected virtual void LetGoElsewhere() => base.OnReleased();

    protected override void OnArrived() => look.SetActive(false);
}
