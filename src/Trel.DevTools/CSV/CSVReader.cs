using System.Text.RegularExpressions;

/// <summary>Turns CSV text into rows, each of which maps the header's cells to its own.</summary>
public static partial class CSVReader
{
    /// <summary>A comma with an even number of quotes after it, which is one outside a quoted cell.</summary>
    private const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";

    private const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";

    private static readonly char[] TRIM_CHARS = ['"'];

    [GeneratedRegex(SPLIT_RE)]
    private static partial Regex CellBreak { get; }

    [GeneratedRegex(LINE_SPLIT_RE)]
    private static partial Regex LineBreak { get; }

    /// <summary>A row for every line after the header, empty ones included.</summary>
    public static List<Dictionary<string, string>> Read(string file) => [.. LinesOf(file).Select(static line => line.Row)];

    /// <summary>The rows by their place after the header, from 0, without those whose first cell is empty.</summary>
    public static Dictionary<int, Dictionary<string, string>> ReadByRows(string file) => LinesOf(file)
        .Index()
        .Where(static line => line.Item.FirstCell.Length > 0)
        .ToDictionary(static line => line.Index, static line => line.Item.Row);

    private static IEnumerable<(string FirstCell, Dictionary<string, string> Row)> LinesOf(string file)
    {
        var lines = LineBreak.Split(file);
        var header = CellBreak.Split(lines[0]);
        foreach (var cells in lines.Skip(1).Select(line => CellBreak.Split(line)))
        {
            Dictionary<string, string> row = [];
            foreach (var (name, cell) in header.Zip(cells))
                row[name] = cell.Trim(TRIM_CHARS).Replace("\\", "");
            yield return (cells[0], row);
        }
    }
}
