namespace Shipshape.Game;

/// <summary>How a screen's button asks for a capybara break, and what the player is told when none comes of it.</summary>
public static class RewardedAd
{
    public const string NotReady = "Ads is not ready";
    public const string Failed = "Reward failed";

    /// <param name="rewarded">Runs only when the break was watched to its end.</param>
    /// <param name="failed">Runs when no reward came, whichever way.</param>
    /// <param name="toastsUnwatched">Whether a break closed early is worth a toast.</param>
    public static void Show(AdsTag tag, Action rewarded, Action? failed = null, bool toastsUnwatched = true) =>
        AdsManager.Instance.ShowAdsReward(isShown =>
        {
            if (isShown)
                return;
            FloatToastSpawner.Instance.SpawnToast(NotReady);
            failed?.Invoke();
        }, isRewarded =>
        {
            if (isRewarded)
            {
                rewarded();
                return;
            }
            if (toastsUnwatched)
                FloatToastSpawner.Instance.SpawnToast(Failed);
            failed?.Invoke();
        }, tag.ToString());
}
