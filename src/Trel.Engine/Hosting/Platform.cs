namespace Trel.Engine;

/// <summary>What a host gives the game to run on. The defaults touch nothing outside the process but its console.</summary>
public sealed record Platform
{
    public int Seed { get; init; }

    public Action<LogLine> Log { get; init; } = Engine.Log.ToConsole;

    public IFileSystem Files { get; init; } = new MemoryFileSystem();

    /// <summary>The date and time. A <see cref="ManualTime"/> moves on with every frame.</summary>
    public TimeProvider Time { get; init; } = new ManualTime();

    public ISpeakers Speakers { get; init; } = new SilentSpeakers();

    /// <summary>True in a Debug build, unless it is set.</summary>
    public bool IsDevelopmentBuild { get; init; }
#if DEBUG
        = true;
#endif

    public DeviceKind DeviceKind { get; init; }

    /// <summary>Answers the charge from 0 to 1, or none without a battery. It may be asked on every frame.</summary>
    public Func<float?> BatteryLevel { get; init; } = static () => null;

    /// <summary>Shows an address in the browser. It is only ever given http and https ones.</summary>
    public Action<Uri> OpenLink { get; init; } = static link => Engine.Log.Info($"There is no browser to open {link} in.");

    public IHaptics Haptics { get; init; } = new RecordedHaptics();

    public INotifications Notifications { get; init; } = new RecordedNotifications();

    public IAnalytics Analytics { get; init; } = new RecordedAnalytics();
}
