namespace Gravewall.Game.Services.Notifications;

public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A notice to deliver. Its group is a channel's id; without an id of its own it is given a free one.</summary>
public sealed record Notification(
    int? Id,
    string Title,
    string Body,
    string Group,
    DateTimeOffset DeliveryTime,
    string? SmallIcon,
    string? LargeIcon,
    int? BadgeNumber,
    bool Reschedule);

/// <summary>What the game needs of a system's local notifications.</summary>
public interface INotificationService
{
    IReadOnlyList<Notification> Pending { get; }

    void Initialize(params IReadOnlyList<NotificationChannel> channels);

    /// <summary>Replaces the pending notification with the same id.</summary>
    void Schedule(Notification notification);

    void Cancel(int id);
}
