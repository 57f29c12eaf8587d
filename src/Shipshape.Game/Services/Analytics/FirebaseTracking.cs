/*
 * LogEvent and GrantConsent read FirebaseManager's IsInitialized on every call and pass on to the
 * service only when it is true; AdRevenue goes through LogEvent and so keeps the same rule.
 */
namespace Shipshape.Game;

/// <summary>Every analytics event goes through here. Until the services are ready they are dropped, not queued.</summary>
public sealed class FirebaseTracking(IAnalyticsService service) : Component
{
    private static bool IsReady => FirebaseManager.Instance.IsInitialized;

    public void LogEvent(string name, params IReadOnlyList<Parameter> parameters)
    {
        if (IsReady)
            service.LogEvent(name, parameters);
    }

    /// <summary>
    /// The currency is fixed, so revenue must be in US dollars, as AdInfo.Revenue is.
    /// </summary>
    public void AdRevenue(AdPlatform platform, AdFormat format, double revenue, string placement) => LogEvent("ad_impression",
        new Parameter("ad_platform", platform.ToString()),
        new Parameter("ad_format", format.ToString()),
        new Parameter("value", revenue),
        new Parameter("currency", "USD"),
        new Parameter("ad_position", placement));

    public void GrantConsent(IReadOnlyList<ConsentKind> kinds)
    {
        if (IsReady)
            service.GrantConsent(kinds);
    }
}
