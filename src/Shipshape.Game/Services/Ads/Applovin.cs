/*
 * Init starts the network with the test devices from the game's configuration, and the network's
 * answer runs LoadAds. That adds a RewardedApplovin to this node and gives it the configured ad
 * unit. ShowAdsReward refuses with onShow(false) while there is no such component.
 */
namespace Shipshape.Game;

/// <summary>Starts the second ad network, and gives it its rewarded component once it is ready.</summary>
public sealed class Applovin(IAdNetwork network) : Component
{
    public const string APPLOVIN_REWARDED_ADS_ID = "applovin_rewarded_ads_id";
    private const string DefaultRewardedUnit = "placeholder-rewarded-2";
    private const string DefaultTestDevices = "placeholder-device-1, placeholder-device-2, placeholder-device-3";

    public bool isUseAdsReward = true;

    public RewardedApplovin? rewardedApplovin { get; private set; }

    public void Init()
    {
        Log.Warning("Ads - Applovin Init");
        // A second Init after the network has started does nothing but log.
        if (!network.IsStarted)
            network.Start(GameConfig.Instance.GetList("ads_test_device_ids", DefaultTestDevices), LoadAds);
    }

    public void ShowAdsReward(Action<bool>? onShow, Action<bool>? onRewarded, string placement)
    {
        if (rewardedApplovin is null)
            onShow?.Invoke(false);
        else
            rewardedApplovin.ShowAdsRewared(onShow, onRewarded, placement);
    }

    private void LoadAds()
    {
        // Only the first answer with isUseAdsReward on gets a component.
        if (rewardedApplovin != null || !isUseAdsReward)
            return;
        rewardedApplovin = Node.Add(new RewardedApplovin(network));
        rewardedApplovin.LoadAds(GameConfig.Instance.GetConfig(APPLOVIN_REWARDED_ADS_ID, DefaultRewardedUnit));
    }
}
