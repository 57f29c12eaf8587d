/*
 * Asks the listed servers one after another in a routine, each through an NtpClient on a
 * background task, and hands the first good answer to TimeManager. If all fail, the device's time
 * goes there instead, and the success signal is raised either way.
 */
namespace Shipshape.Game;

/// <summary>Sets the trusted clock from the first time server that answers, or from the device when none does.</summary>
public sealed class TimeRequest : Component
{
    private const string DefaultServers = $"{NtpClient.PoolServer}, time.nist.gov, ptbtime1.ptb.de, ntp.nict.jp";
    private const float PauseBetweenServers = 1;

    public static Signal OnTimeRequestSuccess = new();

    private int countRequest;
    private bool isRequested;
    private string[] ntps = [];

    private static DateTime DeviceTime => Platform.Current.Clock.GetUtcNow().UtcDateTime;

    /// <summary>Asked again while servers are still being tried, it starts over from the first.</summary>
    public void Request()
    {
        if (isRequested)
            return;
        StopRoutines();
        // Offline, the empty list skips the loop, and the device's time is used at once.
        ntps = Platform.Current.IsOffline ? [] : GameConfig.Instance.GetList("time_servers", DefaultServers);
        StartRoutine(RequestNetWorkTime());
    }

    private IEnumerable<Wait> RequestNetWorkTime()
    {
        for (countRequest = 0; countRequest < ntps.Length; countRequest++)
        {
            if (countRequest > 0)
                yield return Wait.Seconds(PauseBetweenServers);

            // With the client's 3-second limit and 1-second pauses, four silent servers take about
            // 4 × 3 + 3 × 1 = 15 seconds.
            var exchange = Task.Run(new NtpClient(ntps[countRequest]).GetNetworkTime);
            yield return Wait.Until(() => exchange.IsCompleted);
            if (exchange.IsCompletedSuccessfully)
            {
                InitTime(exchange.Result);
                yield break;
            }
            // The task wraps the client's IOException, whose own inner exception is the cause.
            var failure = exchange.Exception?.InnerException;
            Log.Warning($"{failure?.Message} {ntps[countRequest]}: {failure?.InnerException?.Message}");
        }
        InitTime(DeviceTime);
    }

    private void InitTime(DateTime time)
    {
        Log.Info($"vyrel - InitTime {time.ToLongDateString()} {time.ToLongTimeString()}");
        isRequested = true;
        // The clock is set before the signal, so listeners can already read it.
        TimeManager.Instance.Init(TimeManager.Instance.GetTotalSeconds(time));
        OnTimeRequestSuccess.Raise();
    }
}
