namespace Trel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the engine log.</summary>
public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>The engine log, which prints in every build.</summary>
public static class Log
{
    internal static Action<LogLine> Sink { get; set; } = ToConsole;

    public static void Info(string text) => Sink(new LogLine(LogLevel.Info, text));

    public static void Warning(string text) => Sink(new LogLine(LogLevel.Warning, text));

    public static void Error(string text) => Sink(new LogLine(LogLevel.Error, text));

    public static void Error(Exception exception) => Error(exception.ToString());

    internal static void ToConsole(LogLine line) =>
        (line.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line.Text);

    /// <summary>Calls into game code. A failure is logged and stops nothing else.</summary>
    /// <returns>Whether the call ran to its end.</returns>
    internal static bool Guard<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
            return true;
        }
        catch (Exception exception)
        {
            Error(exception);
            return false;
        }
    }

    internal static void Guard(Action? call)
    {
        if (call is not null)
            Guard(static action => action(), call);
    }
}
