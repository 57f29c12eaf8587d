/*
 * Every tween adds itself here when constructed, but only those without a parent are advanced; the
 * others are driven by their sequence and leave the list at the next sweep.
 */
namespace Shipshape.Engine;

/// <summary>Advances every tween that is not part of a sequence, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count(RunsAlone);

    /// <summary>Whether a tween is running, or has yet to be cleared away.</summary>
    public bool IsBusy => tweens.Count > 0;

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Of(object targetOrId) =>
        tweens.FindAll(tween => RunsAlone(tween) && (tween.Target == targetOrId || targetOrId.Equals(tween.Id)));

    public bool IsChanging(Component target)
    {
        foreach (var tween in tweens)
            if (tween.Parent is null && tween.Changes(target))
                return true;
        return false;
    }

    public void TakeOver(Tween newer, Component target, Aspect aspect)
    {
        // Sparing the newer tween's root keeps the parts of one sequence from silencing each
        // other.
        foreach (var tween in tweens)
            if (tween.Parent is null && tween != newer.Root)
                tween.GiveWay(target, aspect);
    }

    public void Advance()
    {
        // The count is taken first, so a tween added by a callback waits for the next Advance.
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (RunsAlone(tweens[i]))
                tweens[i].Advance();
        tweens.RemoveAll(static tween => !RunsAlone(tween));
    }

    private static bool RunsAlone(Tween tween) => tween.Parent is null && tween.IsRunning;
}
