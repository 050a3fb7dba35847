/*
 * Checks the two guards in front of a texture page. PngCheck.Check gets the bytes of a small PNG,
 * whole or spoilt in one way, with the size expected of it. Atlas reads a manifest from a
 * temporary folder, first as it should be and then with one piece of text replaced. Both report a
 * fault as an InvalidDataException, and the tests compare its message as well.
 */
namespace Trel.Engine.Tests;

using System.Text;

/// <summary>What a host is promised before it reads a page: a whole PNG, of the size and in the place that its atlas gives.</summary>
public sealed class PageTests : IDisposable
{
    // A page of 3 by 2 pixels in RGBA, and the same in RGB.
    private static readonly byte[] Page = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAMAAAACCAYAAACddGYaAAAAI0lEQVR42mNg0AiosEnp2VKx4MQHhqimVZem7XvGd+mXkhcAkhYMeXfPCxAAAAAASUVORK5CYII=");

    private static readonly byte[] WithoutAlpha = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAMAAAACCAIAAAASFvFNAAAAHUlEQVR42mNg0AiwSempWHCCIapp1bR9zy79UgIASuYJM2Yh+f8AAAAASUVORK5CYII=");

    /// <summary>
    /// Each test case gets its own folder, and Dispose removes it with the manifest inside.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("whole", 3, 2, null)]
    [InlineData("whole", 4, 2, "It is 3 by 2 pixels, where its atlas gives 4 by 2.")]
    [InlineData("whole", 3, 3, "It is 3 by 2 pixels, where its atlas gives 3 by 3.")]
    [InlineData("followed by more", 3, 2, null)]
    [InlineData("a pixel flipped", 3, 2, "It is damaged at byte 33.")]
    [InlineData("its size flipped", 3, 2, "It is damaged at byte 8.")]
    [InlineData("cut short", 3, 2, "It ends in the middle of a chunk.")]
    [InlineData("without its end", 3, 2, "It ends in the middle of a chunk.")]
    [InlineData("without alpha", 3, 2, "It is not a plain 8-bit RGBA PNG.")]
    [InlineData("text", 3, 2, "It is not a PNG file.")]
    public void A_page_is_refused_unless_it_is_a_whole_RGBA_PNG_of_its_size(string file, int width, int height, string? report)
    {
        // A PNG has 8 bytes of signature, then a header chunk of 25, so the next chunk starts at
        // byte 33. Damage is reported by the start of its chunk: byte 45 gives 33, and byte 19, in
        // the header, gives 8. The closing chunk is 12 bytes long. Bytes after it are accepted.
        byte[] bytes = file switch
        {
            "followed by more" => [.. Page, .. new byte[100]],
            "a pixel flipped" => Flipped(45),
            "its size flipped" => Flipped(19),
            "cut short" => Page[..60],
            "without its end" => Page[..^12],
            "without alpha" => WithoutAlpha,
            "text" => Encoding.UTF8.GetBytes("{ \"pages\": [] }"),
            _ => Page,
        };

        // The flipped size is reported as damage and not as a wrong size, so the checksum is
        // tested before the size is compared.
        var error = Record.Exception(() => PngCheck.Check(bytes, width, height));

        // A page that passes gives no exception, and its null message matches the null report.
        Assert.Equal(report, error?.Message);
        Assert.True(error is null or InvalidDataException);
    }

    [Theory]
    [InlineData("\"file\": \"page.png\"", "\"file\": \"../page.png\"", "The page \"../page.png\" is not the name of a file beside")]
    [InlineData("\"height\": 2 }", "\"height\": 0 }", "\"height\" is 0: it must be a whole number from 1 to 8192.")]
    [InlineData("\"width\": 3,", "\"width\": 3.5,", "\"width\" is 3.5: it must be a whole number from 1 to 8192.")]
    [InlineData("\"page\": 0", "\"page\": 1", "\"page\" is 1: it must be a whole number from 0 to 0.")]
    [InlineData("\"x\": 1", "\"x\": 3", "\"x\" is 3: it must be a whole number from 0 to 2.")]
    [InlineData("\"y\": 0, \"width\": 2", "\"y\": 0, \"width\": 3", "\"width\" is 3: it must be a whole number from 1 to 2.")]
    [InlineData("\"scale\": 1", "\"scale\": 0", "The sprite \"tile\" has a scale of 0.")]
    [InlineData("\"name\": \"dot\"", "\"name\": \"tile\"", "The sprite \"tile\" is listed twice.")]
    public void A_manifest_keeps_every_page_beside_it_and_every_sprite_on_its_page(string right, string wrong, string report)
    {
        const string Manifest = """
            {
              "pages": [{ "file": "page.png", "width": 3, "height": 2 }],
              "sprites": [
                { "name": "tile", "page": 0, "x": 0, "y": 0, "width": 1, "height": 2, "scale": 1, "slice": [0, 0, 0, 0] },
                { "name": "dot", "page": 0, "x": 1, "y": 0, "width": 2, "height": 1, "scale": 1, "slice": [0, 0, 0, 0] }
              ]
            }
            """;
        File.WriteAllText(Path.Combine(folder.FullName, "atlas.json"), Manifest);
        // The unchanged manifest must load first, so that the refusal below can only come from the
        // replacement. No page.png is written: Atlas does not need the picture itself.
        var atlas = new Atlas(folder.FullName);
        Assert.Equal(new TexturePage(Path.Combine(folder.FullName, "page.png"), 3, 2), Assert.Single(atlas.Pages));
        // The rectangle is given by two corners: x from 1 to 1 + 2 = 3, and y from 0 to 0 + 1 = 1.
        Assert.Equal(new Rect(new Vector2(1, 0), new Vector2(3, 1)), atlas["dot"].Pixels);

        // Without this check, a misspelt text would replace nothing and the case would test the
        // valid manifest.
        Assert.Contains(right, Manifest);
        File.WriteAllText(Path.Combine(folder.FullName, "atlas.json"), Manifest.Replace(right, wrong));
        // The limits follow from the page: at x = 1 on a page 3 wide, a sprite may be at most 2
        // wide.
        Assert.StartsWith(report, Assert.Throws<InvalidDataException>(() => new Atlas(folder.FullName)).Message);
    }

    private static byte[] Flipped(int at)
    {
        // Page is shared by the test cases, so the bit is flipped in a copy.
        var bytes = Page.ToArray();
        bytes[at] ^= 0x10;
        return bytes;
    }
}
