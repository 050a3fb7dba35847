namespace Trel.Engine;

using System.Text.Json;

/// <summary>The baked sprites, by name. Only their places are read here; the pixels are the host's affair.</summary>
public sealed class Atlas
{
    // A hundred times the manifest of thousands of sprites.
    private const int LargestManifest = 64 << 20;

    // Four times each way the largest page that the build makes.
    private const int LargestPage = 8192;

    private readonly Dictionary<string, Sprite> sprites = [];

    /// <param name="folder">Where "atlas.json" and its pages lie.</param>
    public Atlas(string folder)
    {
        using var manifest = JsonDocument.Parse(DiskFile.Read(Path.Combine(folder, "atlas.json"), LargestManifest));
        List<TexturePage> pages = [];
        foreach (var page in manifest.RootElement.GetProperty("pages").EnumerateArray())
            pages.Add(ReadPage(page, folder));

        foreach (var entry in manifest.RootElement.GetProperty("sprites").EnumerateArray())
        {
            var name = Text(entry, "name");
            if (!sprites.TryAdd(name, ReadSprite(entry, pages)))
                throw new InvalidDataException($"The sprite \"{name}\" is listed twice.");
        }

        Pages = pages;
    }

    /// <summary>The pages, in the order that the manifest lists them.</summary>
    public IReadOnlyList<TexturePage> Pages { get; }

    public bool Contains(string name) => sprites.ContainsKey(name);

    public Sprite this[string name] =>
        sprites.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"The atlas has no sprite named \"{name}\".");

    /// <summary>A page is a file beside the manifest, never one elsewhere.</summary>
    private static TexturePage ReadPage(JsonElement entry, string folder)
    {
        var file = Text(entry, "file");
        if (file.Length == 0 || Path.GetFileName(file) != file || file is "." or "..")
            throw new InvalidDataException($"The page \"{file}\" is not the name of a file beside the manifest.");
        return new(Path.Combine(folder, file), Whole(entry, "width", 1, LargestPage), Whole(entry, "height", 1, LargestPage));
    }

    /// <summary>A sprite lies wholly on its page, so that a host never reads past the page's pixels.</summary>
    private static Sprite ReadSprite(JsonElement entry, List<TexturePage> pages)
    {
        var page = pages[Whole(entry, "page", 0, pages.Count - 1)];
        var (x, y) = (Whole(entry, "x", 0, page.Width - 1), Whole(entry, "y", 0, page.Height - 1));
        var corner = new Vector2(x, y);
        var size = new Vector2(Whole(entry, "width", 1, page.Width - x), Whole(entry, "height", 1, page.Height - y));
        var scale = Number(entry, "scale");
        if (!(scale is > 0 and < float.PositiveInfinity))
            throw new InvalidDataException($"The sprite \"{Text(entry, "name")}\" has a scale of {scale}.");
        var slice = entry.GetProperty("slice");
        return new Sprite
        {
            Name = Text(entry, "name"),
            Page = page,
            Pixels = new Rect(corner, corner + size),
            Size = size / scale,
            Slice = new Insets(slice[0].GetSingle(), slice[1].GetSingle(), slice[2].GetSingle(), slice[3].GetSingle()),
        };
    }

    private static string Text(JsonElement entry, string key) => entry.GetProperty(key).ToString();

    private static float Number(JsonElement entry, string key) => entry.GetProperty(key).GetSingle();

    private static int Whole(JsonElement entry, string key, int least, int most)
    {
        var field = entry.GetProperty(key);
        if (field.ValueKind == JsonValueKind.Number && field.TryGetInt32(out var value) && value >= least && value <= most)
            return value;
        throw new InvalidDataException($"\"{key}\" is {field}: it must be a whole number from {least} to {most}.");
    }
}
