namespace Trel.Orin.Content;

using System.Globalization;
using System.Text.Json;

/// <summary>
/// A value in a content file, which knows where it stands. Every way of reading it checks it, and a key that nobody
/// reads is an error too, so a misspelt one cannot pass unnoticed.
/// </summary>
public sealed class Field
{
    private readonly string file;
    private readonly string path;
    private readonly JsonElement value;
    private readonly List<Field> parts = [];
    private readonly HashSet<string> askedFor = [];

    private Field(string file, string path, JsonElement value) => (this.file, this.path, this.value) = (file, path, value);

    /// <summary>A key that must be there.</summary>
    public Field this[string key] => Optional(key) ?? throw new ContentException(file, PathTo(key), "it is missing.");

    public Field? Optional(string key)
    {
        Expect(JsonValueKind.Object, "an object");
        askedFor.Add(key);
        return value.TryGetProperty(key, out var entry) ? Part(PathTo(key), entry) : null;
    }

    /// <summary>The entries of a list.</summary>
    public Field[] Items(int atLeast = 0, int atMost = int.MaxValue)
    {
        Expect(JsonValueKind.Array, "a list");
        if (value.GetArrayLength() < atLeast)
            throw Error($"it must list at least {atLeast}.");
        if (value.GetArrayLength() > atMost)
            throw Error($"it must list at most {atMost}.");
        return [.. value.EnumerateArray().Select((item, index) => Part($"{path}[{index}]", item))];
    }

    /// <summary>The entries of an object whose keys are names of the author's choosing.</summary>
    public Dictionary<string, T> Named<T>(Func<string, Field, T> read)
    {
        Expect(JsonValueKind.Object, "an object");
        return value.EnumerateObject().ToDictionary(entry => entry.Name, entry => read(entry.Name, this[entry.Name]));
    }

    public int Int(int min, int max) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) && number >= min && number <= max
            ? number
            : throw Error($"it must be a whole number from {min} to {max}.");

    public float Number(float min, float max) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var number) && number >= min && number <= max
            ? number
            : throw Error(string.Create(CultureInfo.InvariantCulture, $"it must be a number from {min} to {max}."));

    /// <summary>A pair written as <c>[x, y]</c>.</summary>
    public Vector2 Pair(Vector2 min, Vector2 max)
    {
        var items = Items(atLeast: 2, atMost: 2);
        return new Vector2(items[0].Number(min.X, max.X), items[1].Number(min.Y, max.Y));
    }

    /// <summary>Whether it is exactly that text.</summary>
    public bool Is(string text)
    {
        try
        {
            return value.ValueKind == JsonValueKind.String && value.ValueEquals(text);
        }
        catch (InvalidOperationException)
        {
            // The parser lets an escape for half of a surrogate pair through, and the library refuses it only here.
            throw Error($"{value.GetRawText()} is not text.");
        }
    }

    /// <summary>A text that names one of the choices.</summary>
    public T OneOf<T>(IReadOnlyDictionary<string, T> choices)
    {
        foreach (var (name, choice) in choices)
        {
            if (Is(name))
                return choice;
        }

        throw Error($"{value.GetRawText()} is not one of: {string.Join(", ", choices.Keys)}.");
    }

    /// <summary>A text that names a member of an enumeration.</summary>
    public T OneOf<T>() where T : struct, Enum => OneOf(Enum.GetValues<T>().ToDictionary(member => member.ToString()));

    /// <summary>An error about this field, to throw.</summary>
    public ContentException Error(string problem) => new(file, path, problem);

    internal static T ReadWhole<T>(string file, JsonElement root, Func<Field, T> read)
    {
        var field = new Field(file, "", root);
        var result = read(field);
        field.RefuseUnknownKeys();
        return result;
    }

    private void RefuseUnknownKeys()
    {
        if (value.ValueKind == JsonValueKind.Object)
        {
            foreach (var entry in value.EnumerateObject().Where(entry => !askedFor.Contains(entry.Name)))
                throw new ContentException(
                    file, PathTo(entry.Name), $"there is no such field. Known here: {string.Join(", ", askedFor)}.");
        }

        parts.ForEach(static part => part.RefuseUnknownKeys());
    }

    private Field Part(string partPath, JsonElement entry)
    {
        if (parts.Find(part => part.path == partPath) is not { } known)
            parts.Add(known = new Field(file, partPath, entry));
        return known;
    }

    private string PathTo(string key) => path.Length > 0 ? $"{path}.{key}" : key;

    private void Expect(JsonValueKind kind, string name)
    {
        if (value.ValueKind != kind)
            throw Error($"it must be {name}.");
    }
}
