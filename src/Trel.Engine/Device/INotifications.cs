namespace Trel.Engine;

/// <summary>Reminders that the device shows while the game is away.</summary>
public interface INotifications
{
    /// <summary>Registers a channel, in place of any with the same id.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification, and answers the id that it was given.</summary>
    int Send(Notification notification, string channelId);

    void CancelAll();
}

/// <summary>A kind of notification, as the player sees it in the device's settings.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <summary>How far the notifications of a channel may interrupt.</summary>
public enum NotificationImportance
{
    Low,
    Normal,
    High,
}

/// <summary>One reminder.</summary>
/// <param name="FireTime">On the device's local clock.</param>
public sealed record Notification(string Title, string Text, DateTime FireTime)
{
    public string? LargeIcon { get; init; }

    /// <summary>None shows it once.</summary>
    public TimeSpan? RepeatInterval { get; init; }
}
