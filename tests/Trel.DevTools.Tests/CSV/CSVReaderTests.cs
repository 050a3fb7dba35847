/*
 * Feeds small CSV texts to both readers and compares the rows with a compact written form. Each
 * case gives the text, the rows expected from Read, and those expected from ReadByRows.
 */
namespace Trel.DevTools.Tests;

public sealed class CSVReaderTests
{
    /// <summary>
    /// ReadByRows leaves out rows that start with a bare empty cell but keeps the numbering, so the
    /// keys can run 0, 2; a quoted empty first cell still counts. Short rows lack the later keys,
    /// surplus cells are dropped, and the last of two equal headers wins.
    /// </summary>
    [Theory]
    [InlineData("a,b\n1,2", "0{a=1 b=2}", "0{a=1 b=2}")]
    [InlineData("a,b", "", "")]
    [InlineData("", "", "")]
    [InlineData("a,b\n1,2\n", "0{a=1 b=2} 1{a=}", "0{a=1 b=2}")]
    [InlineData("a\r1\n\r2\r\n3", "0{a=1} 1{a=2} 2{a=3}", "0{a=1} 1{a=2} 2{a=3}")]
    [InlineData("a,b\n1,2\n,4\n5,6", "0{a=1 b=2} 1{a= b=4} 2{a=5 b=6}", "0{a=1 b=2} 2{a=5 b=6}")]
    [InlineData("a,b\n\"1,5\",\"\"x\"y\"\"z\"", "0{a=1,5 b=x\"y\"\"z}", "0{a=1,5 b=x\"y\"\"z}")]
    [InlineData("a,b\n\"\",2", "0{a= b=2}", "0{a= b=2}")]
    [InlineData("a\nC:\\d", "0{a=C:d}", "0{a=C:d}")]
    [InlineData("a,b\n1\n1,2,3", "0{a=1} 1{a=1 b=2}", "0{a=1} 1{a=1 b=2}")]
    [InlineData("a,\"b\",a\n1,2,3", "0{a=3 \"b\"=2}", "0{a=3 \"b\"=2}")]
    [InlineData("a,b\n\"x\ny\",2\n,3\n4,5", "0{a=x\ny b=2} 1{a= b=3} 2{a=4 b=5}", "0{a=x\ny b=2} 2{a=4 b=5}")]
    [InlineData("a,b\r\n1,\"x,\r\n\"\"y\"\"\r\n\"\r\n2,3", "0{a=1 b=x,\r\n\"\"y\"\"\r\n} 1{a=2 b=3}", "0{a=1 b=x,\r\n\"\"y\"\"\r\n} 1{a=2 b=3}")]
    [InlineData("a,b\n5\" wide,2\n\"x\n3,4", "0{a=5\" wide b=2} 1{a=x} 2{a=3 b=4}", "0{a=5\" wide b=2} 1{a=x} 2{a=3 b=4}")]
    public void Text_is_read_into_rows(string text, string all, string keyed)
    {
        Assert.Equal(all, Describe(CSVReader.Read(text).Index()));
        Assert.Equal(keyed, Describe(CSVReader.ReadByRows(text).Select(row => (row.Key, row.Value))));
    }

    /// <summary>
    /// Writes a row as its number and cells, such as 0{a=1 b=2}, so a missing cell differs from an
    /// empty one.
    /// </summary>
    private static string Describe(IEnumerable<(int Key, Dictionary<string, string> Cells)> rows) => string.Join(' ',
        rows.Select(row => $"{row.Key}{{{string.Join(' ', row.Cells.Select(cell => $"{cell.Key}={cell.Value}"))}}}"));
}
