namespace Shipshape.Game.Levels;

/// <summary>
/// The peel over a vegetable: a scratch layer that a peeler takes off where the finger draws it. It is judged as the
/// peeler is put down: with nearly all of it gone, the rest comes off at once and the vegetable is peeled.
/// </summary>
public sealed class KitchenPeel(ScratchMask mask, Action onPeeled)
{
    /// <summary>
    /// The share that must be gone when the peeler is put down. What is left at this share is specks at the edge that
    /// a person cannot see, so a vegetable that looks peeled is peeled.
    /// </summary>
    public const float PeeledEnough = 0.92f;

    public ScratchMask Mask => mask;

    public bool IsPeeled { get; private set; }

    public void SetInputEnabled(bool on) => mask.InputEnabled = on;

    /// <summary>Whether the finger is taking peel off at this moment.</summary>
    public bool IsScratched() => mask.IsLive && mask.IsScratched;

    /// <summary>Peeled, if nearly all is gone: the rest is cleared and the vegetable told, once.</summary>
    public bool CheckClean()
    {
        if (IsPeeled || mask.Share < PeeledEnough)
            return IsPeeled;
        mask.EraseAll();
        IsPeeled = true;
        onPeeled();
        return true;
    }
}

/// <summary>
/// What a peeler does in the hand, whatever carries it: while it is held over a peel, that peel comes off under the
/// finger, with the peeling sound while it does; put down, the peel is judged. A peeler holds one of these and tells it
/// of its press, its drags and its release, with the peel it is working, if any.
/// </summary>
public sealed class KitchenPeeling
{
    private bool isPlaySound;

    public void Press(KitchenPeel? peel) => peel?.SetInputEnabled(true);

    public void Drag(KitchenPeel? peel)
    {
        if (peel is null)
            return;
        if (!peel.IsScratched())
        {
            StopSound();
            return;
        }
        if (isPlaySound)
            return;
        isPlaySound = true;
        Sfx.Loop(SoundType.Peel_028);
    }

    /// <summary>Stops peeling, and answers whether the peel is now off.</summary>
    public bool Release(KitchenPeel? peel)
    {
        peel?.SetInputEnabled(false);
        bool peeled = peel?.CheckClean() ?? false;
        StopSound();
        return peeled;
    }

    public void StopSound()
    {
        isPlaySound = false;
        Sfx.Stop(SoundType.Peel_028);
    }
}
