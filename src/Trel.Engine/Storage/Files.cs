namespace Trel.Engine;

/// <summary>
/// The game's saved records, one to a file. Trouble with the disk is never thrown: it is logged as one error line that
/// names the file, and play goes on. A relative path starts at the data folder.
/// </summary>
public static class Files
{
    /// <summary>The most that a record may hold, in bytes. A larger file is damage, or was never ours.</summary>
    public const int LargestRecord = 1 << 20;

    // Damaged files that could not be set aside when they were found, and must not be written over.
    private static readonly HashSet<string> Stranded = [];
    private static IFileSystem system = new MemoryFileSystem();

    /// <summary>The full path of the game's own folder, with no separator at its end.</summary>
    public static string DataFolder { get; private set; } = "";

    public static bool Exists(string path) => system.FileExists(Full(path));

    public static bool FolderExists(string path) => system.FolderExists(Full(path));

    /// <summary>Makes a folder and those above it, where they are missing.</summary>
    /// <returns>Whether it is there now.</returns>
    public static bool CreateFolder(string path)
    {
        var failure = Attempt(() => system.CreateFolder(Full(path)));
        if (failure is not null)
            Log.Error($"Could not create the folder {Full(path)}: {failure}");
        return failure is null;
    }

    /// <summary>
    /// Reads a record. A file that cannot be read as one, or anything but an ordinary file of at most
    /// <see cref="LargestRecord"/> bytes, is renamed to end in ".corrupt" (then ".corrupt.2" and so on), where a person can
    /// still rescue it.
    /// </summary>
    /// <param name="isSound">Tells a record that makes sense from one that only parses, and so counts as damaged.</param>
    /// <returns>None when the file is missing or damaged.</returns>
    public static T? Load<T>(string path, Predicate<T>? isSound = null) where T : class, new()
    {
        path = Full(path);
        if (!system.FileExists(path) || Stranded.Contains(path))
            return null;

        T? record = null;
        var damage = Attempt(() => record = Json.Read<T>(system.Read(path, LargestRecord)));
        if (record is not null && isSound?.Invoke(record) != false)
            return record;

        Stranded.Add(path);
        var outcome = "";
        if (Attempt(() => outcome = $"It was set aside as {SetAside(path)}") is { } failure)
            outcome = $"Nor could it be set aside: {failure}";
        Log.Error($"Could not read {path}: {damage ?? "It holds values that do not belong there."} {outcome}");
        return null;
    }

    /// <summary>Writes a record. Even after a kill, the file is the whole old one or the whole new one.</summary>
    /// <returns>Whether it was written.</returns>
    public static bool Save(string path, object record)
    {
        path = Full(path);
        var contents = Json.ToBytes(record);
        var failure = Attempt(() => Replace(path, contents));
        if (failure is not null)
            Log.Error($"Could not write {path}: {failure}");
        return failure is null;
    }

    internal static void Reset(IFileSystem files, string dataFolder)
    {
        system = files;
        DataFolder = Path.TrimEndingDirectorySeparator(Path.Combine(files.Root, dataFolder));
        if (!Path.IsPathRooted(DataFolder))
            DataFolder = Path.GetFullPath(DataFolder);
        Stranded.Clear();
    }

    private static string Full(string path) => Path.Combine(DataFolder, path);

    private static void Replace(string path, byte[] contents)
    {
        if (Stranded.Contains(path) && system.FileExists(path))
            SetAside(path);
        if (Path.GetDirectoryName(path) is { } folder)
            system.CreateFolder(folder);

        // The name is always the same, so what a killed write leaves behind goes with the next one.
        var temporary = path + ".tmp";
        system.Write(temporary, contents);
        system.Rename(temporary, path);
        Stranded.Remove(path);
    }

    private static string SetAside(string path)
    {
        var aside = path + ".corrupt";
        for (var number = 2; system.FileExists(aside); number++)
            aside = $"{path}.corrupt.{number}";
        system.Rename(path, aside);
        Stranded.Remove(path);
        return aside;
    }

    /// <returns>What went wrong, if anything did.</returns>
    private static string? Attempt(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or BadRecordException)
        {
            return exception.Message;
        }
    }
}
