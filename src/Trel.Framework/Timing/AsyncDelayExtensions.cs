/*
 * Each unit is turned into milliseconds as a double, so a large int cannot overflow, and Delay
 * rounds that once before passing seconds on.
 */
using Trel.Engine;

/// <summary>Delays in scaled time, to the nearest millisecond: <c>await 0.5f.Seconds();</c></summary>
public static class AsyncDelayExtensions
{
    public static Flow Seconds(this float value) => Delay(value * 1000d);

    public static Flow Seconds(this int value) => Delay(value * 1000d);

    public static Flow Minutes(this float value) => Delay(value * 60_000d);

    public static Flow Minutes(this int value) => Delay(value * 60_000d);

    public static Flow Milliseconds(this float value) => Delay(value);

    public static Flow Milliseconds(this int value) => Delay(value);

    /// <summary>
    /// Halves round away from zero: 2.5 becomes 3 and is passed on as 0.003 seconds, while 0.4
    /// becomes 0.
    /// </summary>
    private static Flow Delay(double milliseconds) =>
        Flow.Delay((float)(Math.Round(milliseconds, MidpointRounding.AwayFromZero) / 1000));
}
