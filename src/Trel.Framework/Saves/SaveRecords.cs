namespace Trel.Saves;

using Trel.DebugsController;
using Trel.Engine;

/// <summary>Reads and writes save records, noting each success in the development log.</summary>
public static class SaveRecords
{
    /// <param name="isSound">Tells a record that makes sense from one that only parses, and so counts as damaged.</param>
    /// <param name="loggedAs">What the log calls the record, where that is not the name of its class.</param>
    /// <returns>None when the file is missing, or was damaged and has been set aside.</returns>
    public static T? Load<T>(string path, Predicate<T>? isSound = null, string? loggedAs = null) where T : class, new()
    {
        var record = Files.Load(path, isSound);
        if (record is not null)
            DebugsController.Send($"Loaded {loggedAs ?? typeof(T).Name} at path: {path}");
        return record;
    }

    /// <summary>Writes a record whole. If that fails the old file stays, and the caller goes on.</summary>
    public static void Save(string path, object record)
    {
        if (Files.Save(path, record))
            DebugsController.Send($"Saved {record.GetType().Name} at path: {path}");
    }

    /// <summary>Writes records that belong together so that the next start finds all of them, or none, as they are now.</summary>
    public static void SaveTogether(IEnumerable<(string Path, object Record)> records)
    {
        var all = records.ToList();
        if (Files.SaveTogether(all))
        {
            foreach (var (path, record) in all)
                DebugsController.Send($"Saved {record.GetType().Name} at path: {path}");
        }
    }

    /// <summary>Reads a record, or else makes its default and writes that at once.</summary>
    /// <inheritdoc cref="Load" path="/param"/>
    public static T LoadOrCreate<T>(string path, Func<T> create, Predicate<T>? isSound = null, string? loggedAs = null)
        where T : class, new()
    {
        if (Load(path, isSound, loggedAs) is { } saved)
            return saved;

        var fresh = create();
        Save(path, fresh);
        return fresh;
    }
}
