namespace Shipshape.Game;

/// <summary>The one door through which screens ask for ads. The networks behind it start once the player has consented.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    public ConsentRequest? consentRequest;
    public Admob? admob;
    public Applovin? applovin;
    public AdPlatform adsRewardNetwork;

    private bool isInit;

    public static AdsManager instance => Instance;

    public bool isStartGame { get; private set; }

    /// <summary>The player is reading the consent form.</summary>
    public bool IsConsentFormOpen => consentRequest?.service.IsFormOpen ?? false;

    /// <summary>Consent has been given or refused, so there is nothing more to wait for.</summary>
    public bool IsConsentAnswered => consentRequest?.IsAnswered ?? false;

    public void Init()
    {
        if (isInit)
            return;
        isInit = true;
        consentRequest?.OnRequestConsentSuccess = LoadAds;
        consentRequest?.Request();
    }

    public void StartGame() => isStartGame = true;

    public bool IsUserHasConsent() => consentRequest?.service.CanRequestAds ?? false;

    public bool IsAdsRewardReady() => adsRewardNetwork switch
    {
        AdPlatform.applovin => applovin?.rewardedApplovin?.IsAdsRewardReady() ?? false,
        AdPlatform.admob => admob?.rewardedAdmob?.IsAdsRewardReady() ?? false,
        _ => false,
    };

    /// <summary>Ends in onShow(false); or in onShow(true) and, at the close, onRewarded with whether it was earned.</summary>
    /// <param name="tag">The name of an <see cref="AdsTag"/>.</param>
    public void ShowAdsReward(Action<bool>? onShow, Action<bool>? onRewarded, string tag)
    {
        if (adsRewardNetwork == AdPlatform.applovin && applovin != null)
            applovin.ShowAdsReward(onShow, onRewarded, tag);
        else if (adsRewardNetwork == AdPlatform.admob && admob != null)
            admob.ShowAdsRewarded(onShow, onRewarded, tag);
        else
            onShow?.Invoke(false);
    }

    /// <summary>The game shows no interstitials: the caller goes on at once.</summary>
    public void ShowAdsInterstitial(Action<bool>? onClose, string tag) => onClose?.Invoke(false);

    protected override void LoadComponents()
    {
        consentRequest = Node.GetBelow<ConsentRequest>();
        admob = Node.GetBelow<Admob>();
        applovin = Node.GetBelow<Applovin>();
        adsRewardNetwork = AdPlatform.applovin;
    }

    private void LoadAds()
    {
        Log.Warning("Ads - LoadAds");
        admob?.Init();
        applovin?.Init();
    }
}
