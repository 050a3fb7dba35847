using Trel.Engine;

/// <summary>What every app asks of the device, whichever way it boots.</summary>
internal static class AppDefaults
{
    public static void Apply() => (Device.TargetFrameRate, Device.SleepTimeout) = (60, Device.NeverSleep);
}
