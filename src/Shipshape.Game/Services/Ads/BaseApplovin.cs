/*
 * A derived class turns the network's reports into calls to these methods, and its overrides add
 * their own steps to the logging. Loading and retrying are left to it. Revenue goes both to
 * analytics and to attribution.
 */
namespace Shipshape.Game;

/// <summary>What any format of the second network does: log its events and report revenue.</summary>
public abstract class BaseApplovin : BaseBehaviour
{
    protected string adUnitId = "";
    protected string adPosition = "";

    protected abstract AdFormat GetAdFormat();

    protected virtual void OnAdLoadedEvent() => Note("Loaded");

    protected virtual void OnAdLoadFailedEvent() => Note("Load Failed");

    protected virtual void OnAdDisplayedEvent() => Note("Displayed");

    protected virtual void OnAdDisplayFailedEvent() => Note("Display Failed");

    protected virtual void OnAdClickedEvent() => Note("Clicked");

    protected virtual void OnAdHiddenEvent() => Note("Hidden");

    protected virtual void OnAdRevenuePaidEvent(AdInfo info)
    {
        // adPosition is the placement of the latest showing, set by the derived class before it
        // shows the ad.
        FirebaseManager.Instance.FirebaseTracking.AdRevenue(AdPlatform.applovin, GetAdFormat(), info.Revenue, adPosition);
        Note("Revenue Paid");
        AdjustManager.Instance.TrackAdRevenueMAX(info);
    }

    private void Note(string what) => Log.Warning($"Ads - Applovin {GetAdFormat()} {what}");
}
