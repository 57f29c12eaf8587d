/*
 * Runs each check as a routine: it asks the platform first, and only if that isn't offline sends a
 * HEAD request from a pool thread while the routine waits. Both paths end in NetworkStateChanged,
 * which stores the result and tells the subclass when it differs from the last.
 */
using System.Net;

namespace Shipshape.Game;

/// <summary>Finds out whether the internet can really be reached, with one small request at a time.</summary>
public abstract class BaseNetworkManager<T> : Singleton<T> where T : BaseNetworkManager<T>, new()
{
    private const string DefaultCheckUrl = "https://cp.cloudflare.com/generate_204";

    /// <summary>In seconds.</summary>
    public int timeout = 3;

    /// <summary>
    /// False until a first result is in, so that a first "no" is reported too, although it equals
    /// IsConnected's starting value.
    /// </summary>
    private bool isFirstNetworkChanged;

    public bool IsConnected { get; private set; }

    public bool IsRequesting { get; private set; }

    public virtual void StartCheckConnection() => StartRoutine(CheckInternetConnection());

    public virtual void CheckConnection() => StartRoutine(CheckInternetConnection());

    public virtual bool IsNetworkAvailable() => !Platform.Current.IsOffline;

    protected virtual string GetCheckUrl() => GameConfig.Instance.GetConfig("connectivity_url", DefaultCheckUrl);

    protected virtual int GetTimeOutRequest() => timeout;

    protected virtual IEnumerable<Wait> CheckInternetConnection()
    {
        // A call during a running check ends here and starts no second request.
        if (IsRequesting)
            yield break;
        IsRequesting = true;
        if (!IsNetworkAvailable())
        {
            NetworkStateChanged(false);
            yield break;
        }
        var (url, seconds) = (GetCheckUrl(), GetTimeOutRequest());
        var check = Task.Run(() => Answers(url, seconds));
        yield return Wait.Until(() => check.IsCompleted);
        // Answers turns its exceptions into false, so Result doesn't throw here and leave
        // IsRequesting set.
        NetworkStateChanged(check.Result);
    }

    protected virtual void NetworkStateChanged(bool connected)
    {
        if (connected != IsConnected || !isFirstNetworkChanged)
        {
            isFirstNetworkChanged = true;
            IsConnected = connected;
            OnNetworkStateChanged(connected);
        }
        // Reopens the way for the next check; an override that skips this blocks all later ones.
        IsRequesting = false;
    }

    protected abstract void OnNetworkStateChanged(bool connected);

    private static async Task<bool> Answers(string url, int seconds)
    {
        try
        {
            var handler = new SocketsHttpHandler { UseProxy = !new Uri(url).IsLoopback };
            using var client = new HttpClient(handler) { Timeout = TimeSpan.FromSeconds(seconds) };
            using var request = new HttpRequestMessage(HttpMethod.Head, url);
            using var response = await client.SendAsync(request);
            // 204 counts as reached, 404 or 500 does not.
            return response.StatusCode < HttpStatusCode.BadRequest;
        }
        catch (Exception) // No route, no answer in time, a bad certificate, a bad address in the settings: all mean no.
        {
            return false;
        }
    }
}
