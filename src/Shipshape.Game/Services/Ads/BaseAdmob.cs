/*
 * A derived class supplies LoadAd and the format, and calls the event methods here as its ad
 * reports them. After a failure or a finished showing it calls ReloadAd, which sets a timed load
 * when online, or a flag that OnFrame acts on once the connection is back. The attempt count
 * behind the delay starts over with each successful load.
 */
namespace Shipshape.Game;

/// <summary>What any format of the first network does: reload with a growing delay, log its events and report revenue.</summary>
public abstract class BaseAdmob : BaseBehaviour
{
    protected string adUnitId = "";
    protected string adPosition = "";
    protected bool isLoading;

    private int retryAttempt;
    private bool isReloadAd;
    private AdInfo? responseInfo;

    /// <summary>Offline, this first load is skipped and not made up for.</summary>
    public void LoadAd(string unitId)
    {
        adUnitId = unitId;
        if (!Platform.Current.IsOffline)
            LoadAd();
    }

    protected abstract void LoadAd();

    protected abstract AdFormat GetAdFormat();

    /// <summary>
    /// Zero only when OnFrame has a reload to make; keep this condition in step with the test
    /// there.
    /// </summary>
    protected override long IdleTicks => isReloadAd && !Platform.Current.IsOffline ? 0 : long.MaxValue;

    protected override void OnFrame()
    {
        if (!isReloadAd || Platform.Current.IsOffline)
            return;
        isReloadAd = false;
        LoadAd();
    }

    protected void ReloadAd()
    {
        // The count rises before the delay is taken: the first try waits 1 << 1 = 2 seconds, the
        // sixth and later 64.
        if (Platform.Current.IsOffline)
            isReloadAd = true;
        else
            CallAfter(AdRetry.Delay(++retryAttempt), LoadAd);
    }

    protected virtual void OnAdLoaded(AdInfo info)
    {
        retryAttempt = 0;
        // Kept for OnAdPaid, whose value does not name the ad's source.
        responseInfo = info;
        Note("Loaded");
    }

    protected virtual void OnAdLoadFailed() => Note("Load Failed");

    protected virtual void OnAdPaid(AdValue value)
    {
        AdjustManager.Instance.TrackAdRevenueAdmob(value, responseInfo);
        Note($"{value.Micros} Revenue Paid");
    }

    protected virtual void OnAdImpressionRecorded() => Note("Impression");

    protected virtual void OnAdClicked() => Note("Clicked");

    protected virtual void OnAdFullScreenContentOpened() => Note("Opened");

    protected virtual void OnAdFullScreenContentClosed() => Note("Closed");

    protected virtual void OnAdFullScreenContentFailed() => Note("Content Failed");

    private void Note(string what) => Log.Warning($"Ads - Admob {GetAdFormat()} {what}");
}
