namespace Shipshape.Game;

/// <summary>A source of rewarded ads. Like every service, it answers on the game's thread, on a later tick.</summary>
public interface IAdNetwork
{
    bool IsStarted { get; }

    void Start(IReadOnlyList<string> testDeviceIds, Action started);

    /// <summary>Answers with nothing when there is no ad to be had.</summary>
    void Load(string unitId, Action<IRewardedAd?> loaded);
}

/// <summary>A loaded ad, which can be shown once.</summary>
public interface IRewardedAd
{
    event Action<AdEvent> Reported;

    AdInfo Info { get; }
    AdValue Value { get; }
    bool CanShow { get; }

    /// <summary>Ends in <see cref="AdEvent.ShowFailed"/>, or in <see cref="AdEvent.Opened"/> and at last Closed.</summary>
    void Show();
}

public enum AdEvent { Opened, Impression, Clicked, Paid, Rewarded, Closed, ShowFailed }

/// <summary>Where an ad came from, and what it earns in US dollars.</summary>
public sealed record AdInfo(string SourceName, string SourceId, string UnitId, double Revenue);

/// <summary>What an ad earns, in millionths of a currency's unit.</summary>
public readonly record struct AdValue(long Micros, string Currency);
