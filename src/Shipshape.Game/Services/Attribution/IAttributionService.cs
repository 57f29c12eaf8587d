/*
 * AdjustManager calls Start and then GetDeviceId once remote settings allow it, and Track for each
 * ad payment passed to it.
 */
namespace Shipshape.Game;

/// <summary>Relates an install to the ad revenue that it earns.</summary>
public interface IAttributionService
{
    void Start(AttributionOptions options);

    void GetDeviceId(Action<string> answer);

    void Track(AdRevenue revenue);
}

public enum AttributionEnvironment { Sandbox, Production }

public enum AttributionLogLevel { Verbose, Error }

public sealed record AttributionOptions(
    string AppToken, AttributionEnvironment Environment, AttributionLogLevel LogLevel, bool IncludesCostData);

/// <summary>
/// Unit holds the ad unit's id for one network and the source's id for the other.
/// </summary>
public sealed record AdRevenue(string Source, double Revenue, string Currency, string Network, string Unit);
