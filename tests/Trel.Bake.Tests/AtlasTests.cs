/*
 * Checks the packer alone and then the whole baker, which reads SVG pictures from a folder and
 * writes page images and atlas.json. Draw puts the pictures into a temporary folder that also
 * takes the output, and the tests read the results back from there. xUnit makes a new instance for
 * each test, so none sees another's pictures.
 */
namespace Trel.Bake.Tests;

using System.Drawing;
using SkiaSharp;
using Trel.Bake.Atlas;

public sealed class AtlasTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("atlas").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Sprites_spill_onto_further_pages_and_never_share_a_texel_of_the_fourth_mip()
    {
        var random = new Random(1);
        Size[] sizes =
        [
            new(Packer.LargestSprite, Packer.LargestSprite),
            .. Enumerable.Range(0, 300).Select(_ => new Size(random.Next(1, 300), random.Next(1, 300))),
        ];

        var places = Packer.Pack(sizes);

        Assert.Equal(sizes, places.Select(place => place.Sprite.Size));
        Assert.InRange(places.Max(place => place.Page), 2, 3);
        Assert.All(places, place =>
        {
            var cell = place.Cell;
            Assert.True(new Rectangle(0, 0, 2048, 2048).Contains(cell));
            Assert.True(cell.Contains(Rectangle.Inflate(place.Sprite, 8, 8)));
            // OR keeps a low bit that any edge has: edges 0, 16, 48 and 64 give 112, which 16
            // divides, while a 24 among them would leave 8. Sixteen pixels are one texel of the
            // fourth mip.
            Assert.Equal(0, (cell.Left | cell.Top | cell.Right | cell.Bottom) % 16);
            Assert.Single(places, other => other.Page == place.Page && other.Cell.IntersectsWith(cell));
        });
    }

    [Fact]
    public void The_manifest_gives_scaled_pixels_and_a_page_to_whatever_asks_for_one()
    {
        Draw("back", """width="30" height="50" data-page="own" """);
        Draw("panel", """width="20" height="10" data-scale="2" data-slice="1 2 3 4" """);

        AtlasBaker.Bake(folder, folder);

        // The panel is 20 by 10 at scale 2, so 40 by 20; with 8 pixels around it that is 56 by 36,
        // and rounding up to 16 gives the page height of 48. The picture with its own page has no
        // border, and the slice stays unscaled.
        Assert.Equal(
            """
            {"pages":[{"file":"page-0.png","width":2048,"height":48},{"file":"page-1.png","width":30,"height":50}],"sprites":[
            {"name":"panel","page":0,"x":8,"y":8,"width":40,"height":20,"scale":2,"slice":[1,2,3,4]},
            {"name":"back","page":1,"x":0,"y":0,"width":30,"height":50,"scale":1,"slice":[0,0,0,0]}]}
            """.ReplaceLineEndings(""),
            File.ReadAllText(Path.Combine(folder, "atlas.json")));
    }

    [Fact]
    public void A_flat_colour_keeps_its_straight_alpha_and_runs_out_to_the_edges_of_its_cell()
    {
        Draw("glass", """width="8" height="8" data-scale="2" """, """<rect width="8" height="8" fill="#c86432" opacity=".4"/>""");

        AtlasBaker.Bake(folder, folder);

        using var page = SKBitmap.Decode(
            Path.Combine(folder, "page-0.png"), new SKImageInfo(2048, 32, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // 8 by 8 at scale 2 is 16 by 16, and the 8 pixels around it make a cell of 32 by 32.
        // Opacity .4 of 255 is 102, or 0x66.
        Assert.All(Enumerable.Range(0, 32 * 32), i => Assert.Equal(new SKColor(0x66c86432), page.GetPixel(i % 32, i / 32)));
        Assert.Equal(0, page.GetPixel(32, 0).Alpha);
    }

    /// <summary>
    /// The cases are an unclosed element, a width in percent, one wider than a page of 2048, slices
    /// of 5 and 5 across 8, and an unknown page word.
    /// </summary>
    [Theory]
    [InlineData("""width="8" height="8" """, "<g>")]
    [InlineData("""width="100%" height="8" """, "")]
    [InlineData("""width="3000" height="8" """, "")]
    [InlineData("""width="8" height="8" data-slice="5 0 5 0" """, "")]
    [InlineData("""width="8" height="8" data-page="mine" """, "")]
    public void A_broken_picture_is_named(string attributes, string body)
    {
        Draw("broken", attributes, body);

        var error = Assert.Throws<BrokenArtException>(() => AtlasBaker.Bake(folder, folder));

        Assert.EndsWith("broken.svg", error.File);
    }

    private void Draw(string name, string attributes, string body = """<circle r="4"/>""") => File.WriteAllText(
        Path.Combine(folder, $"{name}.svg"), $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{body}</svg>""");
}
