namespace Trel.Engine;

using System.Text;

/// <summary>
/// The game's saved records, one to a file. Trouble with the disk is never thrown: it is logged as one error line that
/// names the file, and play goes on. A relative path starts at the data folder.
/// </summary>
public static class Files
{
    /// <summary>The most that a record may hold, in bytes. A larger file is damage, or was never ours.</summary>
    public const int LargestRecord = 1 << 20;

    /// <summary>
    /// The file, in the data folder, that holds records saved together until each is in place. A start that finds it
    /// finishes that save before any record is read.
    /// </summary>
    public const string BatchName = "Batch.json";

    // Damaged files that could not be set aside when they were found, and must not be written over.
    private static readonly HashSet<string> Stranded = [];
    private static IFileSystem system = new MemoryFileSystem();

    // The records of a save together that are not all in place yet, by full path. Its batch file is still on the disk.
    private static Dictionary<string, byte[]>? unfinished;
    private static bool hasLookedForBatch;

    /// <summary>The full path of the game's own folder, with no separator at its end.</summary>
    public static string DataFolder { get; private set; } = "";

    public static bool Exists(string path)
    {
        FinishLastBatch();
        return system.FileExists(Full(path));
    }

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
        FinishLastBatch();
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
        FinishLastBatch();
        path = Full(path);
        var contents = Json.ToBytes(record);

        // The batch that is still on the disk would put its older copy back at the next start.
        if (unfinished is { } batch && batch.ContainsKey(path))
        {
            batch[path] = contents;
            return Commit(batch);
        }

        var failure = Attempt(() => Replace(path, contents));
        if (failure is not null)
            Log.Error($"Could not write {path}: {failure}");
        return failure is null;
    }

    /// <summary>
    /// Writes records that belong together, such as a level won and its reward. Even after a kill, the next start finds all
    /// of them old or all of them new. What could not be written is logged once and written again with the next save.
    /// </summary>
    /// <returns>Whether every one was written.</returns>
    public static bool SaveTogether(params IEnumerable<(string Path, object Record)> records)
    {
        FinishLastBatch();
        var batch = unfinished is null ? [] : new Dictionary<string, byte[]>(unfinished);
        foreach (var (path, record) in records)
            batch[Full(path)] = Json.ToBytes(record);
        return Commit(batch);
    }

    internal static void Reset(IFileSystem files, string dataFolder)
    {
        system = files;
        DataFolder = Path.TrimEndingDirectorySeparator(Path.Combine(files.Root, dataFolder));
        if (!Path.IsPathRooted(DataFolder))
            DataFolder = Path.GetFullPath(DataFolder);
        Stranded.Clear();
        (unfinished, hasLookedForBatch) = (null, false);
    }

    private static string Full(string path) => Path.Combine(DataFolder, path);

    /// <summary>Puts in place the records of a save together that a kill or a failure cut short.</summary>
    private static void FinishLastBatch()
    {
        if (hasLookedForBatch)
            return;
        hasLookedForBatch = true;
        if (Load<Batch>(BatchName, static batch => batch.records.Count > 0 && batch.records.Keys.All(IsOwnRecord)) is { } batch)
        {
            unfinished = batch.records.ToDictionary(
                static entry => Full(entry.Key), static entry => Encoding.UTF8.GetBytes(entry.Value));
            Log.Info($"Finishing a save that was cut short: {string.Join(", ", batch.records.Keys)}");
            Finish(unfinished);
        }
    }

    /// <summary>Writes the batch, and then each of its records in its place.</summary>
    private static bool Commit(Dictionary<string, byte[]> batch)
    {
        var entries = batch.ToDictionary(
            static entry => Path.GetRelativePath(DataFolder, entry.Key).Replace('\\', '/'),
            static entry => Encoding.UTF8.GetString(entry.Value));
        var failure = Attempt(() => Replace(Full(BatchName), Json.ToBytes(new Batch { records = entries })));
        if (failure is not null)
        {
            Log.Error($"Could not write {string.Join(", ", batch.Keys)}: {failure} They will be written with the next save.");
            return false;
        }

        unfinished = batch;
        return Finish(batch);
    }

    private static bool Finish(Dictionary<string, byte[]> batch)
    {
        foreach (var (path, contents) in batch)
        {
            if (Attempt(() => Replace(path, contents)) is { } failure)
            {
                Log.Error($"Could not write {path}: {failure} It will be written with the next save.");
                return false;
            }
        }

        if (Attempt(() => system.Delete(Full(BatchName))) is { } left)
        {
            Log.Error($"Could not remove {Full(BatchName)}, although its records are in place: {left}");
            return false;
        }

        unfinished = null;
        return true;
    }

    /// <summary>Whether a batch's key names a record in the data folder, which a careless hand may not have kept to.</summary>
    private static bool IsOwnRecord(string key) =>
        !Path.IsPathRooted(key) && key != BatchName && !key.Split('/', '\\').Contains("..")
        && key.EndsWith(".json", StringComparison.Ordinal);

    private static void Replace(string path, byte[] contents)
    {
        if (Stranded.Contains(path) && system.FileExists(path))
            SetAside(path);
        if (Path.GetDirectoryName(path) is { } folder)
            system.CreateFolder(folder);

        // The name is always the same, so what a killed write leaves behind goes with the next one. A folder there would
        // block every save of the record, and may hold somebody's files.
        var temporary = path + ".tmp";
        if (system.FolderExists(temporary))
        {
            var aside = SetAside(temporary);
            Log.Error($"Found a folder at {temporary}, where {Path.GetFileName(path)} is written first. It was set aside as {aside}.");
        }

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

    private sealed class Batch
    {
        public Dictionary<string, string> records = [];
    }
}
