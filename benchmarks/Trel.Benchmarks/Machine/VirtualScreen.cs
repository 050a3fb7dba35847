namespace Trel.Benchmarks;

using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.MemoryMappedFiles;
using Trel.Engine;

/// <summary>An empty X display of our own, whose pixels can be watched without disturbing what draws them.</summary>
internal sealed class VirtualScreen : IDisposable
{
    // The game fits its window to nine tenths of this, which makes it as large as the blank one.
    private const int Width = 600;
    private const int Height = 1068;
    private const int SampleSpacing = 8;

    // Developers keep their own displays in the low numbers, which the server would otherwise take first.
    private const int FirstDisplay = 60;
    private const int LastDisplay = 99;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("trel-screen-");
    private readonly Process server;
    private readonly MemoryMappedViewAccessor picture;
    private readonly int firstPixel;

    public VirtualScreen()
    {
        (server, Display) = StartServer(["-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName]);

        // The server draws straight into an XWD file: a header that starts with its own size, a colour map, and the pixels.
        const int ColourCountOffset = 76, ColourSize = 12;
        using var file = MemoryMappedFile.CreateFromFile(Path.Combine(folder.FullName, "Xvfb_screen0"));
        picture = file.CreateViewAccessor();
        firstPixel = HeaderField(0) + ColourSize * HeaderField(ColourCountOffset);
    }

    public static Int2 WindowSize => new(BlankWindow.Width, BlankWindow.Height);

    public string Display { get; }

    /// <summary>Waits until the number of colours down one column of the screen, black aside, is as wanted.</summary>
    public void WaitFor(Func<int, bool> isWanted)
    {
        for (var watch = Stopwatch.StartNew(); !isWanted(CountColours()); Thread.Sleep(1))
        {
            if (watch.Elapsed > Patience)
                throw new TimeoutException("The screen never showed what was awaited.");
        }
    }

    /// <param name="place">In fractions of the screen, from its top left corner.</param>
    public void Click(Vector2 place) => Programs.Run(Programs.OnDisplay(
        Display, "xdotool", "mousemove", $"{(int)(place.X * Width)}", $"{(int)(place.Y * Height)}", "click", "1"));

    public void Dispose()
    {
        // Asked rather than killed, so that it frees its display.
        picture.Dispose();
        Programs.Run(new("sh", ["-c", $"kill {server.Id}"]));
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>Takes the first free display of our range. One that another server takes first fails, and the next is tried.</summary>
    private static (Process Server, string Display) StartServer(string[] screen)
    {
        for (var number = FirstDisplay; number <= LastDisplay; number++)
        {
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}"))
                continue;

            // It writes the number once it is ready, and nothing if it could not have it.
            var server = Programs.Start(new("Xvfb", [$":{number}", "-displayfd", "1", "-noreset", "-nocursor", .. screen]));
            if (server.StandardOutput.ReadLine() is { Length: > 0 })
                return (server, $":{number}");
            server.WaitForExit();
            server.Dispose();
        }

        throw new InvalidOperationException($"Xvfb found no free display from :{FirstDisplay} to :{LastDisplay}.");
    }

    private int HeaderField(int offset) => BinaryPrimitives.ReverseEndianness(picture.ReadInt32(offset));

    private int CountColours()
    {
        HashSet<int> colours = [0];
        for (var y = 0; y < Height; y += SampleSpacing)
            colours.Add(picture.ReadInt32(firstPixel + sizeof(int) * (y * Width + Width / 2)) & 0xFFFFFF);
        return colours.Count - 1;
    }
}
