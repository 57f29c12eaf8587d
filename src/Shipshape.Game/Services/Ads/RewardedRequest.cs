namespace Shipshape.Game;

/// <summary>A screen's request for a rewarded ad, from its showing to its one answer.</summary>
internal sealed class RewardedRequest(Action<bool>? OnAdsRewardShow, Action<bool>? OnRewarded)
{
    public bool isRewarded;

    public bool IsOver { get; private set; }

    public void Opened() => Tell(OnAdsRewardShow, true);

    public void NotShown() => End(OnAdsRewardShow, false);

    public void Closed() => End(OnRewarded, isRewarded);

    private void End(Action<bool>? callback, bool answer)
    {
        if (IsOver)
            return;
        IsOver = true;
        Tell(callback, answer);
    }

    /// <summary>A fault in the screen's callback must not keep the ad from closing or reloading.</summary>
    private static void Tell(Action<bool>? callback, bool answer) =>
        Scope.Current.Run(() => callback?.Invoke(answer), callback?.Target);
}

/// <summary>How long both networks wait before they load again: 2, 4, 8 and up to 64 seconds.</summary>
internal static class AdRetry
{
    private const int MostDoublings = 6;

    public static float Delay(int attempt) => 1 << Math.Min(attempt, MostDoublings);
}
