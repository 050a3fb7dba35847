namespace Trel.Benchmarks;

using System.Diagnostics;
using System.Text.Json;

/// <summary>Publishes and runs the programs that are measured.</summary>
internal static class Programs
{
    /// <summary>Publishes a project as the game is published, and answers the path of its program.</summary>
    public static string Publish(string project, string name)
    {
        var root = (string?)AppContext.GetData("RepoRoot") ?? "";
        var folder = Path.Combine(root, "artifacts", "benchmarks", name);
        Run(new(Path.Combine(root, "publish.sh"), "linux-x64") { Environment = { ["PROJECT"] = project, ["DIST"] = folder } });
        return Path.Combine(folder, "linux-x64", name);
    }

    /// <summary>Runs one of this program's own commands, and reads what it gave to <see cref="Answer"/>.</summary>
    public static T Ask<T>(string program, string command, string display) =>
        JsonSerializer.Deserialize<T>(Run(OnDisplay(display, program, command)).TrimEnd().Split('\n')[^1])
        ?? throw new InvalidDataException($"\"{command}\" gave no figures.");

    public static int Answer<T>(T figures)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return 0;
    }

    /// <summary>Its sound is mixed as usual, for a device that plays nothing.</summary>
    public static ProcessStartInfo OnDisplay(string display, string program, params string[] arguments) =>
        new(program, arguments)
        {
            Environment = { ["DISPLAY"] = display, ["SDL_VIDEODRIVER"] = "x11", ["ALSOFT_DRIVERS"] = "null" },
        };

    public static Process Start(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        return Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} did not start.");
    }

    /// <summary>Runs a program to its end, and answers what it printed.</summary>
    public static string Run(ProcessStartInfo start)
    {
        using var process = Start(start);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"{start.FileName} failed:\n{output}");
    }
}
