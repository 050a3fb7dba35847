namespace Trel.Engine.Desktop;

using System.Text.RegularExpressions;

/// <summary>Prints the log, with its colour tags as colours where a terminal shows it, and without them elsewhere.</summary>
internal static partial class Terminal
{
    [GeneratedRegex("<color=(?:#(?<rgb>[0-9a-fA-F]{6}))?[^<>]*>|</color>")]
    private static partial Regex Tag { get; }

    public static void Print(LogLine line)
    {
        var (writer, isRedirected) = line.Level == LogLevel.Info
            ? (Console.Out, Console.IsOutputRedirected)
            : (Console.Error, Console.IsErrorRedirected);

        // Windows' older console prints escape codes as they stand.
        writer.WriteLine(Render(line.Text, inColour: !isRedirected && !OperatingSystem.IsWindows()));
    }

    public static string Render(string text, bool inColour) =>
        text.Contains("color", StringComparison.Ordinal) ? Tag.Replace(text, tag => inColour ? EscapeCode(tag) : "") : text;

    private static string EscapeCode(Match tag) =>
        Convert.FromHexString(tag.Groups["rgb"].ValueSpan) is [var r, var g, var b] ? $"\e[38;2;{r};{g};{b}m" : "\e[39m";
}
