/*
 * LoadAd asks the network for an ad and, when one comes, subscribes Handle to its reports.
 * ShowRewardedAd wraps the screen's callbacks in a RewardedRequest, and Handle turns the reports
 * into base class methods; the overrides here also pass the outcome to that request. Closing or
 * failing to show leads to ReloadAd, so that the next ad replaces the used one.
 */
namespace Shipshape.Game;

/// <summary>Keeps one rewarded ad of the first network loaded, and shows it on request.</summary>
public sealed class RewardedAdmob(IAdNetwork network) : BaseAdmob
{
    private IRewardedAd? rewardedAd;
    private RewardedRequest? request;

    public bool IsAdsRewardReady() => rewardedAd is { CanShow: true };

    /// <summary>A request made during another's showing is refused, and leaves that one as it is.</summary>
    public void ShowRewardedAd(Action<bool>? onShow, Action<bool>? onRewarded, string placement)
    {
        if (request is { IsOver: false } || rewardedAd is not { CanShow: true })
        {
            onShow?.Invoke(false);
            return;
        }
        adPosition = placement;
        // Set before Show, so that the ad's reports find the request they belong to.
        request = new RewardedRequest(onShow, onRewarded);
        rewardedAd.Show();
    }

    protected override AdFormat GetAdFormat() => AdFormat.rewarded;

    protected override void LoadAd()
    {
        // A delayed reload may find a load under way or an ad still fit to show, and then has
        // nothing to do.
        if (isLoading || IsAdsRewardReady())
            return;
        rewardedAd = null;
        isLoading = true;
        network.Load(adUnitId, ad =>
        {
            isLoading = false;
            rewardedAd = ad;
            if (ad is null)
            {
                // With no ad, rewardedAd is now null, so requests are refused until a retry
                // succeeds.
                OnAdLoadFailed();
                ReloadAd();
                return;
            }
            OnAdLoaded(ad.Info);
            ad.Reported += what => Handle(ad, what);
        });
    }

    protected override void OnAdFullScreenContentOpened()
    {
        base.OnAdFullScreenContentOpened();
        request?.Opened();
    }

    protected override void OnAdFullScreenContentClosed()
    {
        base.OnAdFullScreenContentClosed();
        ReloadAd();
        request?.Closed();
    }

    protected override void OnAdFullScreenContentFailed()
    {
        base.OnAdFullScreenContentFailed();
        ReloadAd();
        request?.NotShown();
    }

    private void Handle(IRewardedAd ad, AdEvent what)
    {
        switch (what)
        {
            case AdEvent.Opened: OnAdFullScreenContentOpened(); break;
            case AdEvent.Impression: OnAdImpressionRecorded(); break;
            case AdEvent.Clicked: OnAdClicked(); break;
            case AdEvent.Paid: OnAdPaid(ad.Value); break;
            // Only noted here; Closed later hands it to onRewarded.
            case AdEvent.Rewarded: request?.isRewarded = true; break;
            case AdEvent.Closed: OnAdFullScreenContentClosed(); break;
            case AdEvent.ShowFailed: OnAdFullScreenContentFailed(); break;
        }
    }
}
