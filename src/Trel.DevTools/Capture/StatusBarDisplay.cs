/*
 * Activates the chosen parts on the first frame, then refreshes them every frame from the device.
 */
using System.Globalization;
using Trel.Engine;

/// <summary>A mock of a phone's status bar, for recording videos.</summary>
public sealed class StatusBarDisplay : SceneSingleton<StatusBarDisplay>
{
    public bool showBattery;
    public required Node batteryParent;
    public required Image batteryFillImage;
    public bool showTime;
    public required Node timeParent;
    public required Label timeText;

    /// <summary>
    /// Null until the first write, so the first frame always sets the text.
    /// </summary>
    private long? shownMinute;

    protected override void OnFirstFrame()
    {
        if (showBattery)
            batteryParent.Active = true;
        if (showTime)
            timeParent.Active = true;
    }

    protected override void OnFrame()
    {
        // A device that reports no level shows a full battery.
        if (showBattery)
            batteryFillImage.Fill = Device.BatteryLevel ?? 1;
        if (showTime)
            Show(Device.LocalNow);
    }

    private void Show(DateTime now)
    {
        // Counts whole minutes, date included, so the text changes at 09:42:00 but not at
        // 09:41:59.
        var minute = now.Ticks / TimeSpan.TicksPerMinute;
        if (minute != shownMinute)
            (shownMinute, timeText.Text) = (minute, now.ToString("HH:mm", CultureInfo.InvariantCulture));
    }
}
