namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>The art, the font and the sounds that the build leaves beside the binary.</summary>
public static class Baked
{
    // Far more than the largest that the build makes, a sound of a few MiB.
    private const long LargestFile = 64 << 20;

    private static readonly string[] Folders = ["atlas", "fonts", "sounds"];

    // Read when first asked for, and so only after they have been checked.
    public static Atlas Art => field ??= new(PathOf("atlas"));

    public static Font Lettering => field ??= new(PathOf("fonts/LilitaOne.ttf"));

    public static AudioClip Sound(string name) => new(PathOf($"sounds/{name}.wav"));

    /// <summary>
    /// Refuses by its name anything in the baked folders that is not an ordinary file of a sane size, before it is read.
    /// Without this, a named pipe would stop the start for good, and a link to a device would bring it down.
    /// </summary>
    /// <exception cref="ContentException">One of them cannot be used.</exception>
    public static void Check()
    {
        foreach (var folder in Folders)
        {
            var directory = new DirectoryInfo(PathOf(folder));
            foreach (var entry in directory.Exists ? directory.GetFileSystemInfos() : [])
            {
                try
                {
                    DiskFile.Check(entry.FullName, LargestFile);
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                {
                    throw new ContentException($"{folder}/{entry.Name}", "", $"it cannot be read. {exception.Message}");
                }
            }
        }
    }

    /// <summary>The full path of something in the content folder, whatever the working folder is.</summary>
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "content", name);
}
