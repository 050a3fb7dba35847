/*
 * Bakes a folder of SVGs into files on disk. The root elements are read first, then LayOut gives
 * each picture a page and a place, and BakePage draws and saves the pages in parallel. The layout
 * list ties these steps together: grouped by page it drives the drawing, and in its own order it
 * becomes the manifest's sprite list.
 */
namespace Trel.Bake.Atlas;

using System.Drawing;
using System.Runtime.ExceptionServices;
using System.Text.Json;

/// <summary>Turns a folder of SVGs into PNG pages and the atlas.json that maps them.</summary>
public static class AtlasBaker
{
    public static void Bake(string artFolder, string outputFolder)
    {
        var files = Directory.Exists(artFolder) ? Directory.GetFiles(artFolder, "*.svg") : [];
        var layout = LayOut([.. files.Order(StringComparer.Ordinal).Select(Artwork.Read)]);
        var pages = layout.GroupBy(entry => entry.Place.Page).OrderBy(page => page.Key).ToArray();

        Directory.CreateDirectory(outputFolder);
        // Page numbers run from 0 without gaps, so each doubles as an index and each parallel task
        // fills its own slot.
        var entries = new PageEntry[pages.Length];
        try
        {
            Parallel.ForEach(pages, page => entries[page.Key] = BakePage(page, outputFolder));
        }
        catch (AggregateException errors)
        {
            // BakePage runs a parallel loop too, so errors arrive nested. Unwrapping one lets
            // Program catch a BrokenArtException, with its stack trace kept.
            ExceptionDispatchInfo.Throw(errors.Flatten().InnerExceptions[0]);
        }

        // Written last, because the build takes it as the sign of a finished bake.
        var manifest = new Manifest(entries, [.. layout.Select(entry => Describe(entry.Art, entry.Place))]);
        var json = JsonSerializer.Serialize(manifest, JsonSerializerOptions.Web);
        File.WriteAllText(Path.Combine(outputFolder, "atlas.json"), json);
    }

    private static List<(Artwork Art, Placement Place)> LayOut(Artwork[] artworks)
    {
        var shared = artworks.Where(art => !art.HasOwnPage).ToArray();
        var placements = Packer.Pack([.. shared.Select(art => new Size(art.Width, art.Height))]);
        var layout = shared.Zip(placements).ToList();

        // The packer opens a page only for a sprite that then lands on it, so shared pages 0 and 1
        // give 2, the next free number.
        var nextPage = placements.DistinctBy(place => place.Page).Count();
        foreach (var art in artworks.Where(art => art.HasOwnPage))
        {
            var whole = new Rectangle(0, 0, art.Width, art.Height);
            layout.Add((art, new Placement(nextPage++, whole, whole)));
        }

        return layout;
    }

    private static PageEntry BakePage(IGrouping<int, (Artwork Art, Placement Place)> page, string outputFolder)
    {
        var first = page.First().Art;
        var width = first.HasOwnPage ? first.Width : Packer.PageSize;
        var entry = new PageEntry($"page-{page.Key}.png", width, page.Max(sprite => sprite.Place.Cell.Bottom));

        var image = new Image(entry.Width, entry.Height);
        // Cells do not overlap, so parallel stamps write different pixels.
        Parallel.ForEach(page, sprite => image.Stamp(Rasteriser.Draw(sprite.Art), sprite.Place));
        image.SavePng(Path.Combine(outputFolder, entry.File));
        return entry;
    }

    private static SpriteEntry Describe(Artwork art, Placement place) =>
        new(art.Name, place.Page, place.Sprite.X, place.Sprite.Y, art.Width, art.Height, art.Scale, art.Slice);
}
