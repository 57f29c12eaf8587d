namespace Shipshape.Game.Levels;

/// <summary>
/// A wax strip or pad turned like the page of a book. Peeled back past halfway and let go, it is pulled off from where
/// the hand has it, folded back on itself, rather than laid out flat beyond its spine: so it stays in view while its
/// owner fades it away. The peel is told as any page's turn.
/// </summary>
public sealed class PeelBook : Book
{
    /// <summary>How far past its spine the corner is carried, as a share of the strip's length.</summary>
    public float pullReach = 0.7f;

    /// <summary>How far the corner rises off the skin as it comes away, as a share of the strip's width.</summary>
    private const float Lift = 0.5f;

    public override void TweenForward()
    {
        var over = (mode == FlipMode.RightToLeft ? ebl : ebr) - sb;
        var pulled = sb + over * pullReach + new Vector3(0, Height * Lift, 0);
        currentRoutine = TweenTo(pulled, TurnSeconds, PulledOff);
    }

    /// <summary>It stays as it was pulled, folded over, until its owner takes it away.</summary>
    private void PulledOff()
    {
        Sfx.Stop(GetSoundType());
        TurnPage();
        foreach (var listener in OnFlip.ToArray())
            listener();
    }
}
