namespace Trel.Engine.Desktop;

/// <summary>The real computer, as a game is given it.</summary>
internal static class ThisMachine
{
    // Asking goes to the system's files, and a game may ask on every frame.
    private const int MillisecondsBetweenBatteryReadings = 10_000;

    private static long nextBatteryReading;
    private static float? battery;

    public static Platform Describe(ISpeakers speakers) => new()
    {
        Seed = Random.Shared.Next(),
        Log = Terminal.Print,
        Files = new DiskFileSystem(),
        Time = TimeProvider.System,
        Speakers = speakers,
        BatteryLevel = BatteryLevel,
        OpenLink = OpenLink,
    };

    private static float? BatteryLevel()
    {
        if (Environment.TickCount64 >= nextBatteryReading)
        {
            nextBatteryReading = Environment.TickCount64 + MillisecondsBetweenBatteryReadings;
            Sdl.GetPowerInfo(out _, out var percent);
            battery = percent >= 0 ? percent / 100f : null;
        }

        return battery;
    }

    // SDL hands the address to the system's opener as one argument; no shell reads it.
    private static void OpenLink(Uri link)
    {
        if (Sdl.OpenUrl(link.AbsoluteUri) != 0)
            Log.Warning($"No browser could be opened for {link}.");
    }
}
