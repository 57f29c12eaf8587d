/*
 * Tells whether the build settings name a later version than the running assembly's. Compare
 * builds the answer for GetUpdateInfo, and StartImmediateUpdate only shows a notification through
 * LocalNotifications.
 */
namespace Shipshape.Game;

/// <summary>Compares the game's version with the latest in the build settings. Its update only tells the player.</summary>
public sealed class LocalUpdates(LocalNotifications notifications) : LocalService, IUpdateService
{
    private static readonly Version Installed = typeof(LocalUpdates).Assembly.GetName().Version!;

    public void GetUpdateInfo(Action<UpdateInfo> answer) => Later(() => answer(Compare()));

    public void StartImmediateUpdate(UpdateInfo info) =>
        notifications.Show("Update available", $"Shipshape {info.Version} is out. You are playing {Installed.ToString(3)}.");

    private UpdateInfo Compare()
    {
        var config = GameConfig.Instance;
        if (Fails("fail_update_check"))
            return new UpdateInfo(UpdateError.Unavailable);
        if (!Version.TryParse(config.GetConfig("latest_version", ""), out var latest) || latest <= Installed)
            return new UpdateInfo(UpdateError.NoError, UpdateAvailability.UpdateNotAvailable);
        bool isImmediateAllowed = config.GetConfig("allow_immediate_update", true);
        return new UpdateInfo(UpdateError.NoError, UpdateAvailability.UpdateAvailable, latest, isImmediateAllowed);
    }
}
