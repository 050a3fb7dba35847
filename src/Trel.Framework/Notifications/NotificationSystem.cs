/*
 * Chooses the texts for the device on the first frame, registers the channel and clears the
 * reminders left from before. After that, losing focus or quitting sends a reminder that repeats
 * daily, and regaining focus cancels them all. The set-up has to come before a send, because a
 * send reads the stored title and text and names the channel.
 */
using Trel.Engine;

/// <summary>Schedules a daily reminder whenever the player leaves, and cancels it when they are back.</summary>
public sealed class NotificationSystem : SceneSingleton<NotificationSystem>
{
    private const string ChannelId = "channel_id";

    public NotificationType notificationType;
    public int hours;
    public int minutes;
    public int seconds;

    /// <summary>The reminder's hour, on the local clock.</summary>
    public int specificHours;

    public int specificMinutes;
    public string titleAndroid = "";

    /// <summary>The texts, of which one is drawn at the start.</summary>
    public string[] notificationAndroid = [];

    public string titleIOS = "";
    public string subtitleIOS = "";

    /// <inheritdoc cref="notificationAndroid"/>
    public string[] notificationIOS = [];

    public string iOSIdentifier = "";
    private string title = "";
    private string subtitle = "";
    private string notificationText = "";
    private int androidNotificationId;
    private Platform platform;

    public enum NotificationType
    {
        EveryAmountOfTime,
        SpecificDayTime,
    }

    public enum Platform
    {
        Android,
        iOS,
    }

    protected override void OnFirstFrame()
    {
        // Any device kind other than an iPhone takes the Android texts.
        platform = Device.Kind == DeviceKind.IPhone ? Platform.iOS : Platform.Android;
        TextSetup();
        SetupAndroidChannel();
        Device.Notifications.CancelAll();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            Device.Notifications.CancelAll();
        else
            ScheduledAndroidNotification();
    }

    protected override void OnAppQuit() => ScheduledAndroidNotification();

    private static void SetupAndroidChannel() => Device.Notifications.RegisterChannel(
        new NotificationChannel(ChannelId, "Default Channel", "Generic notifications", NotificationImportance.High));

    private void TextSetup()
    {
        (title, subtitle, var texts) = platform == Platform.iOS
            ? (titleIOS, subtitleIOS, notificationIOS)
            : (titleAndroid, "", notificationAndroid);
        // Drawn here rather than at each send, so later reminders from this object repeat the same
        // text. An empty list gives an empty text, with no draw attempted.
        notificationText = texts.Length > 0 ? texts.RandomValue() : "";
    }

    private void ScheduledAndroidNotification()
    {
        var now = Device.LocalNow;
        var minuteOfDay = specificHours * 60 + specificMinutes;
        // Both times are compared as minutes since midnight. With 18:30 set, minuteOfDay is 1110:
        // leaving at 09:15 (555) puts the first reminder today, and leaving at 20:00 (1200) puts
        // it tomorrow.
        var day = now.Hour * 60 + now.Minute <= minuteOfDay ? now.Date : now.Date.AddDays(1);
        var reminder = new Notification(title, notificationText, day.AddMinutes(minuteOfDay))
        {
            LargeIcon = "icon_0",
            RepeatInterval = TimeSpan.FromDays(1),
        };
        androidNotificationId = Device.Notifications.Send(reminder, ChannelId);
    }
}
