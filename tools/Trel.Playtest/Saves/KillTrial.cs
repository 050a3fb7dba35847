/*
 * Lets a child process save in a loop, kills it after a random delay, then starts a game in this
 * process on the same folder to judge what is left there. Run is the parent's side and BeVictim
 * the child's; they share the folder and the child's standard output, where a line holds the mark
 * of a save that has ended and the number of records. The files are counted after the child has
 * exited and before the new game starts, so the counts show what the kill left.
 */
namespace Trel.Playtest;

using System.Globalization;
using Trel.Engine;

/// <summary>Kills a process, without warning, while its game saves to the real disk over and over.</summary>
internal static class KillTrial
{
    /// <summary>The command that makes this program the victim. The folder to save under follows it.</summary>
    public const string VictimCommand = "victim";

    private const int LongestLifeMs = 150;

    public static Verdict Run(string folder, Random random)
    {
        using var victim = Worker.Launch(VictimCommand, folder);
        // Blocks until one save has ended, so the kill cannot come before the first whole set of
        // records. Null means that the output closed without a report.
        if (victim.StandardOutput.ReadLine() is not { } firstReport)
            return Verdict.Fault("The game never saved.");

        Thread.Sleep(random.Next(LongestLifeMs));
        if (victim.HasExited)
            return Verdict.Fault("The game stopped saving before it was killed.");
        victim.Kill();
        victim.WaitForExit();

        var reports = victim.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        var (saved, records) = Parse(reports.LastOrDefault(firstReport));
        var left = RecordsIn(folder);
        var wasWriting = Directory.EnumerateFiles(folder, "*.tmp", SearchOption.AllDirectories).Any();

        using var game = Start(folder);
        MarkedSave.ReadTheRest();
        if (game.Errors.FirstOrDefault() is { } error)
            return Verdict.Fault(error);
        if (left != records)
            return Verdict.Fault($"There are {left} records of {records}.");

        // The kill may cut save saved + 1 short, so a record may hold either mark: after a last
        // report of "7 12", 7 and 8 pass, while 6 and 9 are faults.
        foreach (var (record, mark) in MarkedSave.Marks.Where(found => found.Value != saved && found.Value != saved + 1))
            return Verdict.Fault($"Save {saved} was the last to end, but the record of the {record} holds {mark}.");
        return new Verdict($"killed {(wasWriting ? "within a write" : "between writes")}, and every record is whole");
    }

    /// <summary>Reports each save that has ended, and how many records there are, until it is killed or has no reader.</summary>
    public static int BeVictim(string folder)
    {
        using var game = Start(folder);
        var orphaned = Task.Run(Console.In.ReadToEnd);
        for (var (mark, records) = (1, 0); !orphaned.IsCompleted && !game.Errors.Any(); mark++)
        {
            MarkedSave.Write(game, mark);
            // Counted once, after the first save, and repeated in the later reports.
            records = mark == 1 ? RecordsIn(folder) : records;
            Console.WriteLine($"{mark} {records}");
        }

        return 1;
    }

    private static Game Start(string folder) =>
        new(Apps.For(null), new Platform { Files = new DiskFileSystem { Root = folder } });

    private static int RecordsIn(string folder) => Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories).Length;

    private static (int Mark, int Records) Parse(string report)
    {
        var numbers = Array.ConvertAll(report.Split(' '), static number => int.Parse(number, CultureInfo.InvariantCulture));
        return (numbers[0], numbers[1]);
    }
}
