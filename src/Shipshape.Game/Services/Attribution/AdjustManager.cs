/*
 * OnEnable listens for updates of the remote settings, and the first one with the enabling flag
 * set runs InitAdjustSdk. That reads token and environment from the configuration, starts the
 * service and asks for the device id. The two Track methods bring each network's own form of
 * revenue into one AdRevenue record for the service.
 */
namespace Shipshape.Game;

/// <summary>Starts install attribution when the remote settings ask for it, and passes it the ads' revenue.</summary>
public sealed class AdjustManager : Singleton<AdjustManager>
{
    public const string ADJUST_APP_TOKEN = "adjust_app_token";
    public const string ADJUST_ENVIRONMENT = "adjust_environment";
    private const string DefaultToken = "placeholder0";
    private const float MicrosPerUnit = 1_000_000;
    private const int IdCharactersLogged = 4;

    public IAttributionService? service;

    public bool IsInit { get; private set; }

    public void InitAdjustSdk()
    {
        var environment = ReadEnvironment();
        var logLevel = environment == AttributionEnvironment.Production ? AttributionLogLevel.Error : AttributionLogLevel.Verbose;
        string token = GameConfig.Instance.GetConfig(ADJUST_APP_TOKEN, DefaultToken);
        service?.Start(new AttributionOptions(token, environment, logLevel, IncludesCostData: true));
        // Logs just the start of the id: "abcdef" appears as abcd****.
        service?.GetDeviceId(id => Log.Info($"vyrel - ad id {string.Concat(id.Take(IdCharactersLogged))}****"));
        IsInit = true;
    }

    public void TrackAdRevenueMAX(AdInfo info)
    {
        Log.Info("vyrel - TrackAdRevenueMAX");
        service?.Track(new AdRevenue("applovin_max_sdk", info.Revenue, "USD", info.SourceName, info.UnitId));
    }

    public void TrackAdRevenueAdmob(AdValue value, AdInfo? responseInfo)
    {
        Log.Info("vyrel - TrackAdRevenueAdmob");
        // The float divisor keeps the fraction: 2,500 micros become about 0.0025, where
        // whole-number division would give 0.
        float revenue = value.Micros / MicrosPerUnit;
        service?.Track(new AdRevenue("admob_sdk", revenue, value.Currency,
            responseInfo?.SourceName ?? "", responseInfo?.SourceId ?? ""));
    }

    protected override void OnEnable() => Listen(FirebaseRemoteConfig.OnUpdateRemoteConfig, OnOnUpdateRemoteConfig);

    private static AttributionEnvironment ReadEnvironment()
    {
        string name = GameConfig.Instance.GetConfig(ADJUST_ENVIRONMENT, nameof(AttributionEnvironment.Sandbox));
        // Names must match exactly: "production" or "1" is not defined and falls to Sandbox,
        // though Parse alone would accept "1".
        if (Enum.IsDefined(typeof(AttributionEnvironment), name))
            return Enum.Parse<AttributionEnvironment>(name);
        Log.Warning($"vyrel - Unknown {ADJUST_ENVIRONMENT} \"{name}\": using Sandbox.");
        return AttributionEnvironment.Sandbox;
    }

    private void OnOnUpdateRemoteConfig(IRemoteSettings settings)
    {
        // InitAdjustSdk does not test IsInit itself; this test keeps later updates from starting
        // the service again.
        if (!IsInit && settings.GetBool(FirebaseRemoteConfig.CONFIG_ENABLE_ADJUST))
            InitAdjustSdk();
    }
}
