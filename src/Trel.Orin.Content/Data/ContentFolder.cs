namespace Trel.Orin.Content;

using System.Text.Json;
using System.Text.Unicode;
using Trel.Engine;

/// <summary>The JSON files of the levels, the stage layouts and the tuning, by paths such as "stages/open.json".</summary>
public sealed class ContentFolder
{
    /// <summary>The largest file that is read, in bytes; the game's own are a few hundred times smaller.</summary>
    public const int LargestFile = 1 << 20;

    private readonly SortedDictionary<string, byte[]> files;

    private ContentFolder(SortedDictionary<string, byte[]> files) => this.files = files;

    /// <summary>What the build has put beside the binary.</summary>
    public static ContentFolder Shipped => field ??= At(Baked.PathOf(""));

    public IReadOnlyDictionary<string, byte[]> Files => files;

    public static ContentFolder At(string root)
    {
        SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);
        foreach (var folder in (string[])["levels", "stages", "tuning"])
        {
            var directory = new DirectoryInfo(Path.Combine(root, folder));
            // Whatever has a file's name is taken for one, so that a folder or a device in its place is refused by that name.
            foreach (var entry in directory.Exists ? directory.GetFileSystemInfos("*.json") : [])
                files[$"{folder}/{entry.Name}"] = Load(root, $"{folder}/{entry.Name}");
        }

        return new ContentFolder(files);
    }

    /// <summary>The files of one folder, in the order of their names.</summary>
    public IEnumerable<string> PathsIn(string folder) => files.Keys.Where(path => IsIn(folder, path));

    /// <summary>A copy with one file added or replaced.</summary>
    public ContentFolder With(string path, byte[] contents) => new(new(files, StringComparer.Ordinal) { [path] = contents });

    /// <summary>A copy without the files of one folder.</summary>
    public ContentFolder Without(string folder) =>
        new(new(files.Where(file => !IsIn(folder, file.Key)).ToDictionary(), StringComparer.Ordinal));

    /// <summary>Reads one file, and refuses it if it holds a field that the reader did not ask for.</summary>
    public T Read<T>(string path, Func<Field, T> read)
    {
        using var document = Parse(path);
        return Field.ReadWhole(path, document.RootElement, read);
    }

    /// <summary>
    /// Reads every file of a folder in the order of their names. The reader is also given the name, less its ending.
    /// </summary>
    public OrderedDictionary<string, T> ReadAll<T>(string folder, Func<string, Field, T> read)
    {
        OrderedDictionary<string, T> all = [];
        foreach (var path in PathsIn(folder))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            all[name] = Read(path, field => read(name, field));
        }

        return all.Count > 0 ? all : throw new ContentException($"{folder}/", "", "there is no file here.");
    }

    private static bool IsIn(string folder, string path) => path.StartsWith($"{folder}/", StringComparison.Ordinal);

    // The parser can check this itself, but loads the system's cryptography library to seed its hashes.
    private static void RefuseRepeatedKeys(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Array)
        {
            foreach (var item in value.EnumerateArray())
                RefuseRepeatedKeys(item);
        }
        else if (value.ValueKind == JsonValueKind.Object)
        {
            HashSet<string> keys = [];
            foreach (var entry in value.EnumerateObject())
            {
                if (!keys.Add(entry.Name))
                    throw new JsonException($"\"{entry.Name}\" is given twice.");
                RefuseRepeatedKeys(entry.Value);
            }
        }
    }

    private static byte[] Load(string root, string path)
    {
        try
        {
            return DiskFile.Read(Path.Combine(root, path), LargestFile);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, "", $"it cannot be read. {exception.Message}");
        }
    }

    private JsonDocument Parse(string path)
    {
        ReadOnlyMemory<byte> bytes = files.GetValueOrDefault(path)
            ?? throw new ContentException(path, "", "the file is missing.");
        if (!Utf8.IsValid(bytes.Span))
            throw new ContentException(path, "", "it is not UTF-8 text.");

        try
        {
            var text = bytes.Span.StartsWith("\uFEFF"u8) ? bytes[3..] : bytes;
            var document = JsonDocument.Parse(text);
            RefuseRepeatedKeys(document.RootElement);
            return document;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            throw new ContentException(path, "", $"it is not valid JSON. {exception.Message}");
        }
    }
}
