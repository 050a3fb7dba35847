/*
 * Writes the countdown as minutes and seconds, and passes the low-time flag to an optional
 * animator. The first frame takes the time from the controller; otherwise TimerEvents drives the
 * display.
 */
namespace Trel.Timer;

using Trel.Engine;

/// <summary>Shows the countdown in the label on its node, and tells an animator when time runs low.</summary>
public sealed class TimerDisplay : Component
{
    public Animator? anim;
    public string lowTimerBoolString = "";
    private (int Minutes, int Seconds)? shown;

    public Label textComponent => field ??= Node.Require<Label>();

    public void UpdateTimerDisplay(float newTime)
    {
        // 125.7 gives 2 and 5, shown as 2:05. Hours are not split off, so 3600 reads 60:00.
        var time = (Minutes: (int)MathF.Floor(newTime / 60), Seconds: (int)MathF.Floor(newTime % 60));
        if (time == shown)
            return;

        shown = time;
        textComponent.Text = $"{time.Minutes}:{time.Seconds:00}";
    }

    /// <summary>
    /// The last update may lie just below zero and floor to minus one. This follows in the same
    /// frame and leaves 0:00.
    /// </summary>
    public void TimerEnded() => UpdateTimerDisplay(0);

    public void LowTimerListener(bool isLowTimer)
    {
        if (anim.Exists())
            anim.SetBool(lowTimerBoolString, isLowTimer);
    }

    protected override void OnCreate()
    {
        TimerEvents.OnTimerUpdate += UpdateTimerDisplay;
        TimerEvents.OnTimerEnded += TimerEnded;
        TimerEvents.OnLowTimer += LowTimerListener;
    }

    protected override void OnFirstFrame() => UpdateTimerDisplay(TimerController.Instance.currentTimeLeft);

    /// <summary>
    /// The events are static and would otherwise go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy()
    {
        TimerEvents.OnTimerUpdate -= UpdateTimerDisplay;
        TimerEvents.OnTimerEnded -= TimerEnded;
        TimerEvents.OnLowTimer -= LowTimerListener;
    }
}
