/*
 * Keeps a RemoteConfig filled from a settings service, first with defaults and then with fetched
 * values. Init hands over the defaults and sets the limits, whose callback starts the fetch. A
 * successful fetch copies the values and subscribes to later updates, each of which is activated
 * before it is copied. Every copy goes through SetData, which raises the static signal for all but
 * the defaults.
 */
using System.Text.Json;

namespace Shipshape.Game;

/// <summary>Fetches the remote settings, copies them into <see cref="RemoteConfig"/> and announces each change.</summary>
public sealed class FirebaseRemoteConfig(IRemoteSettings service) : Component
{
    /// <summary>
    /// These keys name a value both in the remote settings and in the build settings, so renaming
    /// one cuts it off from both.
    /// </summary>
    public const string CONFIG_CHECK_UPDATE = "config_check_update";
    public const string CONFIG_DELTA_TIME_ADS_INTER = "config_delta_time_ads_inter";
    public const string CONFIG_ENABLE_ADJUST = "config_enable_adjust";
    public const string ADS_INTERSTITIAL_ENABLE = "ads_interstitial_enable";
    public const string ADS_INTERSTITIAL_CONFIG_PLACEMENT = "ads_interstitial_config_placement";
    public const string ADS_BANNER_ENABLE = "ads_banner_enable";
    public const string ADS_BANNER_COLLAPSIBLE_ENABLE = "ads_banner_collapsible_enable";
    public const string ADS_BANNER_COLLAPSIBLE_CONFIG_PLACEMENT = "ads_banner_collapsible_config_placement";
    public const string ADS_NATIVE_ENABLE = "ads_native_enable";
    public const string ADS_NATIVE_CONFIG_PLACEMENT = "ads_native_config_placement";
    public const string ADS_OPEN_ENABLE = "ads_open_enable";
    public const string ADS_OPEN_CONFIG_PLACEMENT = "ads_open_config_placement";

    /// <summary>What each key means when neither the server nor the build settings give it.</summary>
    private static readonly (string Key, object Value)[] Fallbacks =
    [
        (CONFIG_CHECK_UPDATE, true),
        (CONFIG_DELTA_TIME_ADS_INTER, 60),
        (CONFIG_ENABLE_ADJUST, false),
        (ADS_INTERSTITIAL_ENABLE, true),
        (ADS_INTERSTITIAL_CONFIG_PLACEMENT, ""),
        (ADS_BANNER_ENABLE, true),
        (ADS_BANNER_COLLAPSIBLE_ENABLE, true),
        (ADS_BANNER_COLLAPSIBLE_CONFIG_PLACEMENT, ""),
        (ADS_NATIVE_ENABLE, true),
        (ADS_NATIVE_CONFIG_PLACEMENT, ""),
        (ADS_OPEN_ENABLE, true),
        (ADS_OPEN_CONFIG_PLACEMENT, ""),
    ];

    /// <summary>Fetched or updated values have been copied. It is not raised for the defaults.</summary>
    public static Signal<IRemoteSettings> OnUpdateRemoteConfig = new();

    /// <summary>
    /// One instance for the component's whole life. SetData overwrites its members in place, so a
    /// holder of the reference sees new values without asking again.
    /// </summary>
    public RemoteConfig RemoteConfig { get; } = new();

    public void Init()
    {
        Log.Warning("remote config - FirebaseRemoteConfig Init");
        SetDefaultData();
        // The fetch waits for the limits, not for the defaults to be copied. LocalRemoteSettings
        // stores the defaults as soon as SetDefaults is called, so they are in place for any later
        // read.
        service.SetLimits(fetchTimeout: TimeSpan.Zero, minimumFetchInterval: TimeSpan.Zero, FetchAndActivate);
    }

    /// <summary>
    /// After a failed fetch there was no subscription, and removing a handler that was not added
    /// does nothing.
    /// </summary>
    protected override void OnDestroy() => service.Updated -= OnUpdated;

    /// <summary>
    /// The type of the fallback decides how the build setting is read, so 60 makes it an int. A row
    /// in Fallbacks must hold a bool, an int or a string, as anything else fails at the cast.
    /// </summary>
    private static object BuildSetting(string key, object fallback) => fallback switch
    {
        bool isOn => GameConfig.Instance.GetConfig(key, isOn),
        int number => GameConfig.Instance.GetConfig(key, number),
        _ => GameConfig.Instance.GetConfig(key, (string)fallback),
    };

    private static void LogPlacements(string key, List<string> placements)
    {
        // The count comes first, so an empty list still leaves a line in the log.
        Log.Info($"vyrel - {key} {placements.Count}");
        placements.ForEach(placement => Log.Info($"vyrel - {key} {placement}"));
    }

    private void SetDefaultData() =>
        service.SetDefaults(Fallbacks.ToDictionary(row => row.Key, row => BuildSetting(row.Key, row.Value)), () =>
        {
            Log.Info($"vyrel -------------Set Default Data-------------{TaskStatus.RanToCompletion}");
            SetData(isSetDefault: true);
        });

    private void FetchAndActivate() => service.FetchAndActivate(result =>
    {
        var status = result.Succeeded ? TaskStatus.RanToCompletion : TaskStatus.Faulted;
        Log.Info($"vyrel -------------Fetch And Activate Data-------------{result.Activated} {status}");
        // A failure keeps the values copied so far, raises no signal and leaves updates
        // unsubscribed. Activated is only logged: an empty but readable file succeeds without it
        // and still goes on.
        if (!result.Succeeded)
            return;
        SetData(isSetDefault: false);
        // LocalRemoteSettings looks for file changes only while Updated has a subscriber, so this
        // line also starts the watching.
        service.Updated += OnUpdated;
    });

    private void OnUpdated(RemoteError error)
    {
        Log.Warning($"remote config - FirebaseRemoteConfig {error}");
        // An update has been fetched but is not yet in force, so reading before Activate answers
        // would copy the old values. On an error the present values stay.
        if (error == RemoteError.None)
            service.Activate(() => SetData(isSetDefault: false));
    }

    private void SetData(bool isSetDefault)
    {
        RemoteConfig.IsCheckUpdate = service.GetBool(CONFIG_CHECK_UPDATE);
        // The default is a whole number, but a remote value may have a fraction.
        RemoteConfig.DeltaTimeAdsInter = (float)service.GetDouble(CONFIG_DELTA_TIME_ADS_INTER);
        RemoteConfig.EnableAdjust = service.GetBool(CONFIG_ENABLE_ADJUST);
        RemoteConfig.ads_interstitial_enable = service.GetBool(ADS_INTERSTITIAL_ENABLE);
        RemoteConfig.ads_interstitial_config_placement = ReadPlacements(ADS_INTERSTITIAL_CONFIG_PLACEMENT);
        RemoteConfig.ads_banner_enable = service.GetBool(ADS_BANNER_ENABLE);
        RemoteConfig.ads_banner_collapsible_enable = service.GetBool(ADS_BANNER_COLLAPSIBLE_ENABLE);
        RemoteConfig.ads_banner_collapsible_config_placement = ReadPlacements(ADS_BANNER_COLLAPSIBLE_CONFIG_PLACEMENT);
        RemoteConfig.ads_native_enable = service.GetBool(ADS_NATIVE_ENABLE);
        RemoteConfig.ads_native_config_placement = ReadPlacements(ADS_NATIVE_CONFIG_PLACEMENT);
        RemoteConfig.ads_open_enable = service.GetBool(ADS_OPEN_ENABLE);
        RemoteConfig.ads_open_config_placement = ReadPlacements(ADS_OPEN_CONFIG_PLACEMENT);
        // Raised after the last value is copied, so listeners find a complete RemoteConfig.
        if (!isSetDefault)
            OnUpdateRemoteConfig.Raise(service);
        LogValues();
    }

    private void LogValues()
    {
        Log.Info($"vyrel - IsCheckUpdate {RemoteConfig.IsCheckUpdate}");
        Log.Info($"vyrel - DeltaTimeAdsInter {RemoteConfig.DeltaTimeAdsInter}");
        Log.Info($"vyrel - EnableAdjust {RemoteConfig.EnableAdjust}");
        Log.Info($"vyrel - ads_interstitial_enable {RemoteConfig.ads_interstitial_enable}");
        Log.Info($"vyrel - ads_banner_enable {RemoteConfig.ads_banner_enable}");
        Log.Info($"vyrel - ads_banner_collapsible_enable {RemoteConfig.ads_banner_collapsible_enable}");
        Log.Info($"vyrel - ads_native_enable {RemoteConfig.ads_native_enable}");
        Log.Info($"vyrel - ads_open_enable {RemoteConfig.ads_open_enable}");
        LogPlacements(ADS_INTERSTITIAL_CONFIG_PLACEMENT, RemoteConfig.ads_interstitial_config_placement);
        LogPlacements(ADS_BANNER_COLLAPSIBLE_CONFIG_PLACEMENT, RemoteConfig.ads_banner_collapsible_config_placement);
        LogPlacements(ADS_OPEN_CONFIG_PLACEMENT, RemoteConfig.ads_open_config_placement);
        LogPlacements(ADS_NATIVE_CONFIG_PLACEMENT, RemoteConfig.ads_native_config_placement);
    }

    /// <summary>
    /// Reads a JSON array of strings: ["a","b"] gives two placements. An empty text and a JSON null
    /// give an empty list, and so does malformed JSON or an array of numbers, with a warning. The
    /// result is not null, which LogPlacements needs for its count.
    /// </summary>
    private List<string> ReadPlacements(string key)
    {
        string text = service.GetString(key);
        try
        {
            return text.Length == 0 ? [] : JsonSerializer.Deserialize<List<string>>(text) ?? [];
        }
        catch (JsonException e)
        {
            Log.Warning($"remote config - {key}: {e.Message}");
            return [];
        }
    }
}
