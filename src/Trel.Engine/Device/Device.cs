namespace Trel.Engine;

/// <summary>The kind of machine that a game runs on.</summary>
public enum DeviceKind
{
    Desktop,
    Android,
    IPhone,
}

/// <summary>The machine that the game runs on, as the host's <see cref="Platform"/> describes it.</summary>
public static class Device
{
    /// <summary>The <see cref="SleepTimeout"/> that keeps the screen on.</summary>
    public const int NeverSleep = -1;

    private static Platform platform = new();

    public static bool IsDevelopmentBuild => platform.IsDevelopmentBuild;

    public static DeviceKind Kind => platform.DeviceKind;

    public static DateTime UtcNow => platform.Time.GetUtcNow().UtcDateTime;

    /// <summary>What the clock on the player's wall shows.</summary>
    public static DateTime LocalNow => platform.Time.GetLocalNow().DateTime;

    /// <summary>The frames a second that the host should aim for; none leaves it to the host.</summary>
    public static int? TargetFrameRate { get; set; }

    /// <summary>Idle seconds before the screen sleeps, or <see cref="NeverSleep"/>; none leaves it to the system.</summary>
    public static int? SleepTimeout { get; set; }

    /// <summary>The charge, from 0 to 1; none where there is no battery.</summary>
    public static float? BatteryLevel => platform.BatteryLevel();

    public static IHaptics Haptics => platform.Haptics;

    public static INotifications Notifications => platform.Notifications;

    public static IAnalytics Analytics => platform.Analytics;

    /// <summary>Opens a web address in the player's browser. Anything else could start a program, and is refused.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            Log.Guard(platform.OpenLink, link);
        else
            Log.Warning($"\"{address}\" was not opened: it is not an http or https address.");
    }

    internal static void BeginFrame(float seconds) => (platform.Time as ManualTime)?.Advance(Math.Max(seconds, 0));

    internal static void Reset(Platform host) => (platform, TargetFrameRate, SleepTimeout) = (host, null, null);
}
