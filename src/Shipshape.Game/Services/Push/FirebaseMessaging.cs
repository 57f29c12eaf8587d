/*
 * Links a push service to a notification center. Init subscribes to both events and OnDestroy
 * unsubscribes, while OnMessageReceived schedules a notification for each complete message.
 * LocalInbox leaves its files alone until something subscribes, so nothing is delivered before
 * Init.
 */
namespace Shipshape.Game;

/// <summary>Turns each push message that has a title and a body into a notification, half a minute later.</summary>
public sealed class FirebaseMessaging(IPushService push, INotificationCenter notifications) : Component
{
    private const string SmallIcon = "ic_stat_ic_notification";
    private const float PermissionDelay = 1;
    private static readonly TimeSpan NotificationDelay = TimeSpan.FromMinutes(0.5);

    private static readonly NotificationChannel Channel =
        new("channel_id", "Default Channel", "Generic notifications", new("Main", "Main notifications"), IsImportant: true);

    public void Init()
    {
        push.TokenReceived += OnTokenReceived;
        push.MessageReceived += OnMessageReceived;
    }

    public void RequestNotificationPermission() => CallAfter(PermissionDelay,
        () => notifications.RequestPermission(status => Log.Info($"vyrel - Permission result: {status}")));

    protected override void OnDestroy()
    {
        push.TokenReceived -= OnTokenReceived;
        push.MessageReceived -= OnMessageReceived;
    }

    /// <summary>The token is neither kept nor sent anywhere.</summary>
    private static void OnTokenReceived(string token) { }

    private void OnMessageReceived(PushMessage message)
    {
        // Only null is turned down here; an empty title or body still passes.
        if (message is not { Title: { } title, Body: { } body })
            return;
        var fireTime = Platform.Current.Clock.GetLocalNow() + NotificationDelay;
        // Registered before scheduling, because LocalNotifications drops a notification whose
        // channel it does not know. Repeating it for each message does no harm.
        notifications.Register(Channel);
        notifications.Schedule(new LocalNotification(title, body, SmallIcon, fireTime, AutoCancel: true), Channel.Id);
    }
}
