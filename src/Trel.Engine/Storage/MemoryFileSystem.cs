namespace Trel.Engine;

using System.Text;

/// <summary>Files that last as long as this object. Handing it to a second game is a restart.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);
    private readonly HashSet<string> folders = [];

    public string Root => "/memory";

    /// <summary>The path of every file, in order.</summary>
    public IReadOnlyCollection<string> Paths => files.Keys;

    /// <summary>Picks the paths that cannot be read.</summary>
    public Predicate<string>? FailReads { get; set; }

    /// <summary>Picks the paths that cannot be written, made or renamed to. A write gets half way, as on a full disk.</summary>
    public Predicate<string>? FailWrites { get; set; }

    /// <summary>The text of a file, past any failure that has been arranged.</summary>
    public string this[string path]
    {
        get => Encoding.UTF8.GetString(Contents(path));
        set => files[Key(path)] = Encoding.UTF8.GetBytes(value);
    }

    public bool FileExists(string path) => files.ContainsKey(Key(path));

    public bool FolderExists(string path) => folders.Contains(Key(path));

    public void CreateFolder(string path)
    {
        if (!FolderExists(path))
            ThrowIf(FailWrites, path);
        for (var folder = Key(path); folder is { Length: > 0 }; folder = Path.GetDirectoryName(folder))
            folders.Add(Key(folder));
    }

    public byte[] Read(string path, int limit)
    {
        ThrowIf(FailReads, path);
        var contents = Contents(path);
        return contents.Length <= limit ? [.. contents] : throw new IOException($"It is larger than {limit} bytes.");
    }

    public void Write(string path, ReadOnlySpan<byte> contents)
    {
        files[Key(path)] = contents[..(contents.Length / 2)].ToArray();
        ThrowIf(FailWrites, path);
        files[Key(path)] = contents.ToArray();
    }

    public void Delete(string path)
    {
        if (FolderExists(path))
            throw new IOException($"\"{path}\" is a folder.");
        ThrowIf(FailWrites, path);
        files.Remove(Key(path));
    }

    public void Rename(string from, string to)
    {
        ThrowIf(FailWrites, to);
        var contents = Contents(from);
        files.Remove(Key(from));
        files[Key(to)] = contents;
    }

    private static string Key(string path) => path.Replace('\\', '/').TrimEnd('/');

    private static void ThrowIf(Predicate<string>? fails, string path)
    {
        if (fails?.Invoke(Key(path)) == true)
            throw new IOException($"Access to \"{path}\" was made to fail.");
    }

    private byte[] Contents(string path) =>
        files.GetValueOrDefault(Key(path)) ?? throw new FileNotFoundException($"There is no file \"{path}\".", path);
}
