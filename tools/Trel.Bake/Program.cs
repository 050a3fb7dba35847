namespace Trel.Bake;

using Trel.Bake.Atlas;
using Trel.Bake.Sound;

/// <summary>The command line that Bake.targets calls.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            switch (args)
            {
                case ["atlas", var art, var output]:
                    AtlasBaker.Bake(art, output);
                    return 0;
                case ["sounds", var output]:
                    SoundBaker.Bake(output);
                    return 0;
                default:
                    Console.Error.WriteLine("Usage: Trel.Bake atlas <art folder> <output folder> | sounds <output folder>");
                    return 2;
            }
        }
        catch (BrokenArtException broken)
        {
            // MSBuild and editors turn a line of this shape into an error that links to the file.
            Console.Error.WriteLine($"{broken.File}: error BAKE001: {broken.Message}");
            return 1;
        }
    }
}
