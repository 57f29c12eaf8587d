/*
 * Checks for a newer version in one routine: CheckUpdate starts it, CheckForUpdate waits for the
 * service's answer and then hands over to the update, or ends quietly at the first condition that
 * fails.
 */
namespace Shipshape.Game;

/// <summary>Asks, once loading is over, whether a newer version is out, and hands over to the update if so.</summary>
public sealed class GameUpdateManager : Singleton<GameUpdateManager>
{
    private const float CheckDelay = 0.5f;

    /// <summary>
    /// While this is null, CheckUpdate does nothing.
    /// </summary>
    public IUpdateService? appUpdateManager;

    public void CheckUpdate()
    {
        // The routine gets the service as an argument, so it keeps the same one to its end even if
        // the field is set again.
        if (appUpdateManager != null && FirebaseManager.Instance.RemoteConfig.IsCheckUpdate)
            StartRoutine(CheckForUpdate(appUpdateManager));
    }

    private static IEnumerable<Wait> CheckForUpdate(IUpdateService service)
    {
        Log.Info("vyrel -- CheckForUpdate");
        yield return Wait.Seconds(CheckDelay);

        UpdateInfo? info = null;
        // The answer may come during this call or frames later. Failure has to come back as an
        // answer too, in Error, since only an answer ends the wait below.
        service.GetUpdateInfo(answer => info = answer);
        while (info is null)
            yield return Wait.NextFrame;

        bool isSuccessful = info.Error == UpdateError.NoError;
        Log.Info($"vyrel - ErrorCode {info.Error} - IsDone {true} - IsSuccessful {isSuccessful}");
        if (!isSuccessful)
            yield break;
        Log.Info($"vyrel - UpdateAvailability {info.Availability}");
        if (info.Availability != UpdateAvailability.UpdateAvailable)
            yield break;
        Log.Info($"vyrel - isUpdateTypeImmediate {info.IsImmediateAllowed}");
        // An available update that does not allow the immediate kind is logged and otherwise left
        // alone.
        if (info.IsImmediateAllowed)
            service.StartImmediateUpdate(info);
    }
}
