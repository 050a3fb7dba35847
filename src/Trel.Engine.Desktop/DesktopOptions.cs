namespace Trel.Engine.Desktop;

/// <summary>What a program that measures a game in the real window may change and watch.</summary>
public sealed record DesktopOptions
{
    /// <summary>Is given the real machine's platform, and answers the one to run on.</summary>
    public Func<Platform, Platform> Platform { get; init; } = static real => real;

    /// <summary>The size that the window opens at, in pixels; none fits it to the display.</summary>
    public Int2? WindowSize { get; init; }

    /// <summary>Called when a frame has been shown. Answering false quits the game.</summary>
    public Func<DrawnFrame, bool>? AfterFrame { get; init; }
}

/// <summary>A frame that has been shown.</summary>
/// <param name="Work">The time spent stepping, drawing and showing it, without the sleep that follows.</param>
public readonly record struct DrawnFrame(Runtime Runtime, int DrawCalls, TimeSpan Work);
