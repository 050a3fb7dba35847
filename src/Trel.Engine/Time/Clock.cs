namespace Trel.Engine;

/// <summary>The game's time, in seconds. It moves only when the host steps a frame.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    // After a hitch the game slows down for a moment rather than leaping, or falling ever further behind.
    private const float LongestFrame = 0.1f;
    private const int MostStepsInAFrame = 16;

    private static float frameDelta;
    private static double unsimulated;

    /// <summary>How fast the game runs: 1 is normal, and 0 stops physics, tweens and scaled waits.</summary>
    public static float TimeScale
    {
        get;
        set => field = value >= 0
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "Time cannot run backwards.");
    } = 1;

    /// <summary>The scaled length of this frame; within a physics step, the length of the step.</summary>
    public static float Delta => InPhysicsStep ? FixedStep : frameDelta;

    public static float UnscaledDelta { get; private set; }

    /// <summary>The scaled time since the game started.</summary>
    public static double Time { get; private set; }

    /// <summary>The number of this frame; 0 before the first.</summary>
    public static long Frame { get; private set; }

    /// <summary>The number of the latest physics step.</summary>
    internal static long Step { get; private set; }

    internal static bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal static float StepBlend => (float)(unsimulated / FixedStep);

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
    }

    /// <summary>Lets the frame's time pass. It comes after the input, so that a click on pause stops this very frame.</summary>
    internal static void Advance()
    {
        frameDelta = UnscaledDelta * TimeScale;
        Time += frameDelta;
        unsimulated = Math.Min(unsimulated + frameDelta, MostStepsInAFrame * FixedStep);
    }

    /// <summary>Ends the physics step under way, and begins another if one is due.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = unsimulated >= FixedStep;
        if (InPhysicsStep)
        {
            unsimulated -= FixedStep;
            Step++;
        }

        return InPhysicsStep;
    }

    internal static void Reset()
    {
        (Time, unsimulated, Frame, Step) = (0, 0, 0, 0);
        (TimeScale, frameDelta, UnscaledDelta, InPhysicsStep) = (1, 0, 0, false);
    }
}
