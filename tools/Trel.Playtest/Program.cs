/*
 * Matches the arguments against the known commands and returns the exit code of the one chosen.
 * The program also runs as a worker, when Worker.Command is followed by the name of the job type
 * to serve.
 */
namespace Trel.Playtest;

using Trel.Orin.Content;

/// <summary>The command line. It exits with 1 when the game is at fault, and with 2 when it was asked wrongly.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            // List patterns check the length too: "soak" alone gives empty options, but a worker
            // command with a third argument falls through to the usage error.
            return args switch
            {
                ["levels", .. var options] => LevelsCommand.Run(new Options(options)),
                [Worker.Command, nameof(Attempt)] => Worker.Serve<Attempt, Outcome>(),
                ["bumpers", .. var options] => BumpersCommand.Run(new Options(options)),
                [Worker.Command, nameof(BumperTrial)] => Worker.Serve<BumperTrial, BumperReport>(),
                ["soak", .. var options] => SoakCommand.Run(new Options(options)),
                [Worker.Command, nameof(Sitting)] => Worker.Serve<Sitting, SittingReport>(),
                ["saves", .. var options] => SavesCommand.Run(new Options(options)),
                [Worker.Command, nameof(Trial)] => Worker.Serve<Trial, Verdict>(),
                [KillTrial.VictimCommand, var folder] => KillTrial.BeVictim(folder),
                _ => throw new UsageException("Name a command."),
            };
        }
        catch (UsageException misuse)
        {
            string[] usages = [LevelsCommand.Usage, BumpersCommand.Usage, SoakCommand.Usage, SavesCommand.Usage];
            Console.Error.WriteLine(string.Join("\n\n", [misuse.Message, .. usages]));
            return 2;
        }
        catch (ContentException broken)
        {
            // The command line itself was right, so only the message is printed, without the
            // usages.
            Console.Error.WriteLine(broken.Message);
            return 1;
        }
    }
}
