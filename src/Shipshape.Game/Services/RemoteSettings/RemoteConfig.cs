namespace Shipshape.Game;

/// <summary>The remote settings as last copied. Those about ads are only held: the game has none of their formats.</summary>
public sealed class RemoteConfig
{
    public bool IsCheckUpdate = true;

    /// <summary>The least time between two interstitials, in seconds.</summary>
    public float DeltaTimeAdsInter = 30;
    public bool EnableAdjust = true;

    // A placement list names the places where its format may show. An empty one allows them all.
    public bool ads_interstitial_enable = true;
    public List<string> ads_interstitial_config_placement = [];
    public bool ads_banner_enable = true;
    public bool ads_banner_collapsible_enable = true;
    public List<string> ads_banner_collapsible_config_placement = [];
    public bool ads_native_enable = true;
    public List<string> ads_native_config_placement = [];
    public bool ads_open_enable = true;
    public List<string> ads_open_config_placement = [];
}
