namespace Trel.Orin.Content;

using System.Reflection;
using Trel.Engine;

/// <summary>The art, the font and the sounds that the build leaves beside the binary.</summary>
public static class Baked
{
    // Far more than the largest that the build makes, a sound of a few MiB.
    private const long LargestFile = 64 << 20;

    private static readonly string[] Folders = ["atlas", "fonts", "sounds"];

    /// <summary>The names of the pictures that the build baked into the atlas.</summary>
    private static readonly string[] Pictures = typeof(Baked).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(static attribute => attribute.Key == nameof(Pictures)).Value!.Split(';');

    // Read when first asked for, and so only after they have been checked.
    public static Atlas Art => field ??= Read("atlas/atlas.json", _ => new Atlas(PathOf("atlas")));

    public static Font Lettering => field ??= Read("fonts/LilitaOne.ttf", static path => new Font(path));

    public static AudioClip Sound(string name) => Read($"sounds/{name}.wav", static path => new AudioClip(path));

    /// <summary>
    /// Refuses by its name anything in the baked folders that is not an ordinary file of a sane size, a sound that is not a
    /// whole WAV file, an atlas that has lost a sprite, and a font that is missing or damaged, before the game reads them.
    /// Without this, a named pipe would stop the start for good, and a link to a device or a broken sound would bring the
    /// game down. The pages are checked by <see cref="CheckPages"/>.
    /// </summary>
    /// <exception cref="ContentException">One of them cannot be used.</exception>
    public static void Check()
    {
        foreach (var folder in Folders)
        {
            var directory = new DirectoryInfo(PathOf(folder));
            foreach (var entry in directory.Exists ? directory.GetFileSystemInfos() : [])
            {
                Read($"{folder}/{entry.Name}", path =>
                {
                    DiskFile.Check(path, LargestFile);

                    // A sound is read when it is first played, which must not be where a broken one is found.
                    return folder == "sounds" ? Wav.ReadHeader(path) : null;
                });
            }
        }

        // A sprite is asked for by its name wherever it is drawn, which is too late to find that the atlas has lost it.
        if (Pictures.FirstOrDefault(name => !Art.Contains(name)) is { } lost)
            throw new ContentException("atlas/atlas.json", "", $"it has no sprite named \"{lost}\".");

        _ = Lettering;
    }

    /// <summary>
    /// Checks the header and the checksums of every atlas page on the thread pool, each beside the others and beside what
    /// the caller reads meanwhile. A page's pixels are decoded once, for drawing.
    /// </summary>
    /// <returns>The work, which throws a <see cref="ContentException"/> when it is waited for if a page cannot be used.</returns>
    public static Task CheckPages() => Task.WhenAll(Art.Pages.Select(static page => Task.Run(() =>
        Read($"atlas/{Path.GetFileName(page.Path)}", path =>
        {
            PngCheck.Check(path, page.Width, page.Height);
            return path;
        }))));

    /// <summary>Reads a baked file, and refuses it by its name if it cannot be used.</summary>
    private static T Read<T>(string name, Func<string, T> read)
    {
        try
        {
            return read(PathOf(name));
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException(name, "", "the file is missing.");
        }
        catch (Exception exception) when (exception is not (OutOfMemoryException or ContentException))
        {
            // A reader of a binary format can fail in any way on a broken file, and each means the same.
            throw new ContentException(name, "", $"it cannot be read. {exception.Message}");
        }
    }

    /// <summary>The full path of something in the content folder, whatever the working folder is.</summary>
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "content", name);
}
