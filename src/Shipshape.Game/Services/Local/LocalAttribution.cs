namespace Shipshape.Game;

/// <summary>Attribution that goes no further than the journal. Until it is started it records nothing.</summary>
public sealed class LocalAttribution(Journal journal) : LocalService, IAttributionService
{
    private const string IdKey = "install_id";

    private bool isStarted;

    public void Start(AttributionOptions options)
    {
        isStarted = !Fails("fail_attribution");
        if (isStarted)
        {
            journal.Write("attribution_start",
                new("environment", $"{options.Environment}"), new("log_level", $"{options.LogLevel}"));
        }
    }

    /// <summary>The id is made up on first asking, and says nothing about the machine.</summary>
    public void GetDeviceId(Action<string> answer) => Later(() =>
    {
        if (!isStarted)
            return;
        string id = Preferences.GetString(IdKey);
        if (id.Length == 0)
            Preferences.SetString(IdKey, id = Guid.NewGuid().ToString("N"));
        answer(id);
    });

    public void Track(AdRevenue revenue)
    {
        if (isStarted)
        {
            journal.Write("ad_revenue", new("source", revenue.Source), new("revenue", revenue.Revenue),
                new("currency", revenue.Currency), new("network", revenue.Network), new("unit", revenue.Unit));
        }
    }
}
