namespace Trel.Engine;

/// <summary>Notifications that are never shown. The channels are kept, and the latest that have not been cancelled.</summary>
public sealed class RecordedNotifications : INotifications
{
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private readonly Journal<ScheduledNotification> scheduled = new();
    private int lastId;

    public IReadOnlyCollection<NotificationChannel> Channels => channels.Values;

    public IReadOnlyList<ScheduledNotification> Scheduled => scheduled;

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public int Send(Notification notification, string channelId)
    {
        scheduled.Add(new ScheduledNotification(++lastId, channelId, notification));
        return lastId;
    }

    public void CancelAll() => scheduled.Clear();
}

/// <summary>A notification that waits for its time.</summary>
public sealed record ScheduledNotification(int Id, string ChannelId, Notification Notification);
