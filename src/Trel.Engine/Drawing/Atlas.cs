namespace Trel.Engine;

using System.Text.Json;

/// <summary>The baked sprites, by name. Only their places are read here; the pixels are the host's affair.</summary>
public sealed class Atlas
{
    // A hundred times the manifest of thousands of sprites.
    private const int LargestManifest = 64 << 20;

    private readonly Dictionary<string, Sprite> sprites = [];

    /// <param name="folder">Where "atlas.json" and its pages lie.</param>
    public Atlas(string folder)
    {
        using var manifest = JsonDocument.Parse(DiskFile.Read(Path.Combine(folder, "atlas.json"), LargestManifest));
        List<TexturePage> pages = [];
        foreach (var page in manifest.RootElement.GetProperty("pages").EnumerateArray())
            pages.Add(ReadPage(page, folder));

        foreach (var entry in manifest.RootElement.GetProperty("sprites").EnumerateArray())
            sprites.Add(Text(entry, "name"), ReadSprite(entry, pages));
    }

    public Sprite this[string name] =>
        sprites.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"The atlas has no sprite named \"{name}\".");

    private static TexturePage ReadPage(JsonElement entry, string folder) =>
        new(Path.Combine(folder, Text(entry, "file")), (int)Number(entry, "width"), (int)Number(entry, "height"));

    private static Sprite ReadSprite(JsonElement entry, List<TexturePage> pages)
    {
        var corner = new Vector2(Number(entry, "x"), Number(entry, "y"));
        var size = new Vector2(Number(entry, "width"), Number(entry, "height"));
        var slice = entry.GetProperty("slice");
        return new Sprite
        {
            Name = Text(entry, "name"),
            Page = pages[(int)Number(entry, "page")],
            Pixels = new Rect(corner, corner + size),
            Size = size / Number(entry, "scale"),
            Slice = new Insets(slice[0].GetSingle(), slice[1].GetSingle(), slice[2].GetSingle(), slice[3].GetSingle()),
        };
    }

    private static string Text(JsonElement entry, string key) => entry.GetProperty(key).ToString();

    private static float Number(JsonElement entry, string key) => entry.GetProperty(key).GetSingle();
}
