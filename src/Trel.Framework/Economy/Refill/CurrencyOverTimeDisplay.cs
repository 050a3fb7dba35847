namespace Trel.Economy;

using System.Globalization;
using Trel.Engine;

/// <summary>Counts down to a refill rule's next grant, on the label of its own node.</summary>
public sealed class CurrencyOverTimeDisplay : Component
{
    public required CurrencyOverTimeSettings TargetSettings;
    public bool HasTextFormat;

    /// <summary>Takes the amount of a grant and the time left.</summary>
    public string textWrapper = "You will get {0} in {1}";

    public Label displayText = null!;
    public CurrencyOverTimeController? ListeningController;
    private long? shownSecond;

    /// <summary>A span in its two largest units: "2d 05h", "3h 07min", "4min 09s", or else "9s".</summary>
    public static string ToTimerString(TimeSpan span, bool ignoreSeconds = false) => span switch
    {
        { TotalDays: > 1 } => $"{span.Days}d {span.Hours:00}h",
        _ when span.TotalHours >= 1 || ignoreSeconds => $"{(int)span.TotalHours}h {span.Minutes:00}min",
        { TotalMinutes: >= 1 } => $"{span.Minutes}min {span.Seconds:00}s",
        _ => $"{span.Seconds}s",
    };

    public void Setup() =>
        (ListeningController, shownSecond) = (CurrenciesOverTimeProvider.Instance.GetControllerBySettings(TargetSettings), null);

    protected override void OnBuilt() => displayText = Node.Require<Label>();

    protected override void OnFirstFrame() => Setup();

    protected override void OnFrame()
    {
        if (!ListeningController.Exists())
            return;

        // A grant waits while the game is paused, and the countdown waits with it at zero.
        var span = TimeSpan.FromTicks(Math.Max(0, (ListeningController.Reset_date - Device.UtcNow).Ticks));
        if (SecondOf(span) == shownSecond)
            return;

        shownSecond = SecondOf(span);
        var time = ToTimerString(span);
        displayText.Text =
            HasTextFormat ? string.Format(CultureInfo.CurrentCulture, textWrapper, TargetSettings.Amount, time) : time;
    }

    /// <summary>
    /// Counts the whole seconds of a span, and the instants at which it is a whole number of seconds besides, for the text
    /// can change there too: the end of a day is shown in hours, and only what is past it in days.
    /// </summary>
    private static long SecondOf(TimeSpan span)
    {
        var (whole, part) = Math.DivRem(span.Ticks, TimeSpan.TicksPerSecond);
        return 2 * whole + (part > 0 ? 1 : 0);
    }
}
