namespace Trel.Playtest;

using Trel.Orin.Content;

/// <summary>The command line. It exits with 1 when the game is at fault, and with 2 when it was asked wrongly.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            return args switch
            {
                ["levels", .. var options] => LevelsCommand.Run(new Options(options)),
                [Worker.Command, nameof(Attempt)] => Worker.Serve<Attempt, Outcome>(),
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
            Console.Error.WriteLine($"{misuse.Message}\n\n{LevelsCommand.Usage}\n\n{SoakCommand.Usage}\n\n{SavesCommand.Usage}");
            return 2;
        }
        catch (ContentException broken)
        {
            Console.Error.WriteLine(broken.Message);
            return 1;
        }
    }
}
