namespace Trel.Window.Tests;

using Trel.Engine;
using Trel.Engine.Desktop;

public sealed class DrawingTests
{
    [Fact]
    public void Quads_share_batches_but_never_pass_under_what_they_overlap()
    {
        var batches = new Batches<int>();
        var random = new Random(1);
        List<(Rect Area, int Batch)> placed = [];

        for (var i = 0; i < 300; i++)
        {
            var area = Rect.Around(Screen.Size * new Vector2(random.NextSingle(), random.NextSingle()), new Vector2(90));
            var batch = batches.Place(state: i % 2, area);

            Assert.Equal(i % 2, batches[batch]);
            Assert.DoesNotContain(placed, under => under.Area.Overlaps(area) && under.Batch > batch);
            placed.Add((area, batch));
        }

        Assert.InRange(batches.Count, 2, 20);
    }

    [Fact]
    public void A_swollen_dot_is_a_disc_with_a_soft_edge()
    {
        const int Size = 21;
        var dot = new Coverage(new byte[Size * Size], Size, Size, 0, 0);
        dot.Values.Span[10 * Size + 10] = 255;

        dot.Dilate(4.5f);

        Assert.Equal([255, 127, 127, 0], [At(4, 0), At(-5, 0), At(3, 4), At(4, 4)]);

        int At(int x, int y) => dot.Values.Span[(10 + y) * Size + 10 + x];
    }

    [Theory]
    [InlineData(false, "a b c")]
    [InlineData(true, "a \e[38;2;255;128;0mb\e[39m c")]
    public void Colour_tags_in_the_log_become_colours_or_are_dropped(bool inColour, string expected) =>
        Assert.Equal(expected, Terminal.Render("a <color=#FF8000FF>b</color> c", inColour));
}
