/*
 * Init starts the network and hands it LoadAds, which adds a RewardedAdmob to this node and begins
 * its first load. ShowAdsRewarded passes requests on to that component. Until it exists, a request
 * is answered at once with onShow(false).
 */
namespace Shipshape.Game;

/// <summary>Starts the first ad network, and gives it its rewarded component once it is ready.</summary>
public sealed class Admob(IAdNetwork network) : Component
{
    public const string ADMOB_REWARDED_ADS_ID = "admob_rewarded_ads_id";
    private const string DefaultRewardedUnit = "placeholder-rewarded-1";

    public bool isUseAdsReward = true;

    public RewardedAdmob? rewardedAdmob { get; private set; }

    public void Init() => network.Start(testDeviceIds: [], LoadAds);

    public void ShowAdsRewarded(Action<bool>? onShow, Action<bool>? onRewarded, string placement)
    {
        if (rewardedAdmob is null)
            onShow?.Invoke(false);
        else
            rewardedAdmob.ShowRewardedAd(onShow, onRewarded, placement);
    }

    private static string GetAdUnitId() => GameConfig.Instance.GetConfig(ADMOB_REWARDED_ADS_ID, DefaultRewardedUnit);

    private void LoadAds()
    {
        Log.Warning("Ads - Admob Load Ads");
        // A repeated callback would otherwise add a second component; with isUseAdsReward off,
        // none is added and requests stay refused.
        if (rewardedAdmob != null || !isUseAdsReward)
            return;
        rewardedAdmob = Node.Add(new RewardedAdmob(network));
        rewardedAdmob.LoadAd(GetAdUnitId());
    }
}
