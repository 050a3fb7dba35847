using Trel.Engine;

/// <summary>Routines that only pass time, for other routines to wait on.</summary>
public static class TimeManager
{
    /// <summary>Lasts that many scaled seconds, counted in frames.</summary>
    public static Routine Wait(float seconds) => StaticCoroutine.Start(WaitRoutine(seconds));

    /// <summary>Lasts that many scaled seconds, counted in physics steps.</summary>
    public static Routine WaitFixed(float seconds) => StaticCoroutine.Start(WaitFixedDeltaRoutine(seconds));

    public static IEnumerator<Until> WaitRoutine(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.Delta)
            yield return Until.NextFrame;
    }

    public static IEnumerator<Until> WaitFixedDeltaRoutine(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.FixedStep)
            yield return Until.PhysicsStep;
    }
}
