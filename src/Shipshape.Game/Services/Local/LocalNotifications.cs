/*
 * Queues notifications and shows them as banners in the order they came due. Schedule waits until
 * the fire time and passes on to Show, which starts ShowNext when no banner is up; each banner
 * then calls ShowNext again once it is gone.
 */
namespace Shipshape.Game;

/// <summary>Shows notifications in the game's own window, one <see cref="NotificationBanner"/> at a time.</summary>
public sealed class LocalNotifications : LocalService, INotificationCenter
{
    private readonly HashSet<string> channels = [];
    private readonly Queue<(string Title, string Text, bool TapDismisses)> due = [];
    private bool isDenied;
    private bool isShowing;

    public void RequestPermission(Action<PermissionStatus> answer) => Later(() =>
    {
        isDenied = Fails("fail_notification_permission");
        answer(isDenied ? PermissionStatus.Denied : PermissionStatus.Granted);
    });

    public void Register(NotificationChannel channel) => channels.Add(channel.Id);

    public void Schedule(LocalNotification notification, string channelId) => Later(() =>
    {
        // Permission and channel are looked up at the fire time, not when scheduling. Show itself
        // checks neither.
        if (!isDenied && channels.Contains(channelId))
            Show(notification.Title, notification.Text, notification.AutoCancel);
    }, (float)(notification.FireTime - Platform.Current.Clock.GetLocalNow()).TotalSeconds);

    public void Show(string title, string text, bool tapDismisses = true)
    {
        due.Enqueue((title, text, tapDismisses));
        if (!isShowing)
            ShowNext();
    }

    private void ShowNext()
    {
        // An empty queue sets isShowing to false, which lets the next Show start the chain again.
        isShowing = due.TryDequeue(out var next);
        if (isShowing)
            NotificationBanner.Open(next.Title, next.Text, next.TapDismisses, gone: ShowNext);
    }
}
