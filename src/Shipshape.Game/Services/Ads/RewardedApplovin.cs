/*
 * LoadAds stores the ad unit and starts the first load; from then on a failed load, a failed
 * showing or a closing leads to another. LoadRewardedAd keeps the ad it gets and lets Handle turn
 * the ad's reports into event methods. The overrides keep the retry count and pass the outcome to
 * the current RewardedRequest, which answers the screen.
 */
namespace Shipshape.Game;

/// <summary>Keeps one rewarded ad of the second network loaded, and shows it on request.</summary>
public sealed class RewardedApplovin(IAdNetwork network) : BaseApplovin
{
    private int retryAttempt;
    private IRewardedAd? rewardedAd;
    private RewardedRequest? request;

    public void LoadAds(string unitId)
    {
        adUnitId = unitId;
        LoadRewardedAd();
    }

    public bool IsAdsRewardReady() => rewardedAd is { CanShow: true };

    /// <summary>A request made during another's showing is refused, and leaves that one as it is.</summary>
    public void ShowAdsRewared(Action<bool>? onShow, Action<bool>? onRewarded, string placement)
    {
        Log.Warning("Ads - Applovin Show Rewarded-------------------");
        // With no request so far the first test is false, so only the ad decides; a null ad fails
        // the second.
        if (request is { IsOver: false } || rewardedAd is not { CanShow: true })
        {
            onShow?.Invoke(false);
            return;
        }
        adPosition = placement;
        request = new RewardedRequest(onShow, onRewarded);
        rewardedAd.Show();
    }

    protected override AdFormat GetAdFormat() => AdFormat.rewarded;

    protected override void OnAdLoadedEvent()
    {
        base.OnAdLoadedEvent();
        retryAttempt = 0;
    }

    protected override void OnAdLoadFailedEvent()
    {
        base.OnAdLoadFailedEvent();
        // After two failures in a row retryAttempt is 2, so the next load waits 1 << 2 = 4
        // seconds.
        CallAfter(AdRetry.Delay(++retryAttempt), LoadRewardedAd);
    }

    protected override void OnAdDisplayedEvent()
    {
        base.OnAdDisplayedEvent();
        request?.Opened();
    }

    protected override void OnAdDisplayFailedEvent()
    {
        base.OnAdDisplayFailedEvent();
        request?.NotShown();
        LoadRewardedAd();
    }

    protected override void OnAdHiddenEvent()
    {
        base.OnAdHiddenEvent();
        // No delay here, unlike after a failed load: the ad is used up, and its replacement is
        // asked for before the screen hears of the closing.
        LoadRewardedAd();
        Log.Warning($"Ads - Applovin OnAdHiddenEvent {request?.isRewarded}");
        request?.Closed();
    }

    private void OnRewardedAdReceivedRewardEvent()
    {
        // The screen is told only at the closing, when Closed passes this flag to onRewarded.
        request?.isRewarded = true;
        Log.Warning($"Ads - Applovin OnRewardedAdReceivedRewardEvent {true}");
    }

    private void LoadRewardedAd() => network.Load(adUnitId, ad =>
    {
        rewardedAd = ad;
        if (ad is null)
        {
            OnAdLoadFailedEvent();
            return;
        }
        ad.Reported += what => Handle(ad, what);
        OnAdLoadedEvent();
    });

    private void Handle(IRewardedAd ad, AdEvent what)
    {
        switch (what)
        {
            case AdEvent.Opened: OnAdDisplayedEvent(); break;
            case AdEvent.Clicked: OnAdClickedEvent(); break;
            case AdEvent.Paid: OnAdRevenuePaidEvent(ad.Info); break;
            case AdEvent.Rewarded: OnRewardedAdReceivedRewardEvent(); break;
            case AdEvent.Closed: OnAdHiddenEvent(); break;
            case AdEvent.ShowFailed: OnAdDisplayFailedEvent(); break;
        }
    }
}
