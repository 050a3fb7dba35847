namespace Trel.Playtest;

using System.Diagnostics;

/// <summary>What a careless or hostile hand puts where the game expects one of its files.</summary>
public enum Hostility
{
    Damage,
    Pipe,
    EndlessLink,
    Folder,
    Huge,
}

internal static class Hostile
{
    /// <summary>Takes the place of the file at the path. Damage is done to that file's own bytes.</summary>
    public static void Place(Hostility hostility, string path, Random random)
    {
        var old = File.ReadAllBytes(path);
        File.Delete(path);
        switch (hostility)
        {
            case Hostility.Damage:
                File.WriteAllBytes(path, Damage.Do(old, random));
                break;
            case Hostility.Pipe:
                using (var maker = Process.Start("mkfifo", [path]))
                    maker.WaitForExit();
                break;
            case Hostility.EndlessLink:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Hostility.Folder:
                Directory.CreateDirectory(path);
                break;
            default:
                // Still valid JSON, but larger than any file of the game's.
                File.WriteAllBytes(path, [.. old, .. Enumerable.Repeat((byte)' ', 2 << 20)]);
                break;
        }
    }

    /// <summary>
    /// Makes a copy of the game, of links to its files, in which a content file can be changed. The program and its
    /// assembly are copied whole, since the runtime would follow a link to find the content beside the original.
    /// </summary>
    /// <returns>The folder of the copy.</returns>
    public static string CopyOf(string game, string scratch)
    {
        var copy = Directory.CreateDirectory(Path.Combine(scratch, "game")).FullName;
        foreach (var entry in Directory.EnumerateFileSystemEntries(game))
        {
            var name = Path.GetFileName(entry);
            if (name == "content")
                LinkTree(entry, Path.Combine(copy, name));
            else if (name is GameRun.Title or $"{GameRun.Title}.dll")
                File.Copy(entry, Path.Combine(copy, name));
            else
                File.CreateSymbolicLink(Path.Combine(copy, name), entry);
        }

        return copy;
    }

    private static void LinkTree(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var folder in Directory.EnumerateDirectories(from))
            LinkTree(folder, Path.Combine(to, Path.GetFileName(folder)));
        foreach (var file in Directory.EnumerateFiles(from))
            File.CreateSymbolicLink(Path.Combine(to, Path.GetFileName(file)), file);
    }
}
