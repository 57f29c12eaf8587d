namespace Shipshape.Game;

/// <summary>Shows notifications at their time, if the player allows it.</summary>
public interface INotificationCenter
{
    void RequestPermission(Action<PermissionStatus> answer);

    /// <summary>Registers a channel and its group. Doing so again changes nothing.</summary>
    void Register(NotificationChannel channel);

    void Schedule(LocalNotification notification, string channelId);
}

public enum PermissionStatus { RequestPending, Granted, Denied }

public sealed record NotificationGroup(string Id, string Name);

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationGroup Group, bool IsImportant);

/// <summary>With <paramref name="AutoCancel"/>, a tap dismisses it.</summary>
public sealed record LocalNotification(string Title, string Text, string SmallIcon, DateTimeOffset FireTime, bool AutoCancel);
