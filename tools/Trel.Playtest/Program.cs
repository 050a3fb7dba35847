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
                _ => throw new UsageException("Name a command."),
            };
        }
        catch (UsageException misuse)
        {
            Console.Error.WriteLine($"{misuse.Message}\n\n{LevelsCommand.Usage}");
            return 2;
        }
        catch (ContentException broken)
        {
            Console.Error.WriteLine(broken.Message);
            return 1;
        }
    }
}
