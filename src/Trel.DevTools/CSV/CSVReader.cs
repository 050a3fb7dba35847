using System.Text.RegularExpressions;

/// <summary>
/// Turns CSV text into rows, each of which maps the header's cells to its own. A row is a line, but for the line breaks in
/// a quoted cell, which are the cell's own.
/// </summary>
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
        var lines = SplitLines(file);
        var header = CellBreak.Split(lines[0]);
        foreach (var cells in lines.Skip(1).Select(line => CellBreak.Split(line)))
        {
            Dictionary<string, string> row = [];
            foreach (var (name, cell) in header.Zip(cells))
                row[name] = cell.Trim(TRIM_CHARS).Replace("\\", "");
            yield return (cells[0], row);
        }
    }

    /// <summary>
    /// Splits the text at its line breaks, except at those inside a quoted cell. A cell is quoted when it starts with a
    /// quote, and its quotes then close and open it in turn.
    /// </summary>
    private static List<string> SplitLines(string file)
    {
        List<string> lines = [];
        var (start, cellStart, quoted, open) = (0, 0, false, false);
        for (var i = 0; i < file.Length || open; i++)
        {
            if (i == file.Length)
            {
                // A quote that is never closed quotes nothing: read on from just after it, as after any other quote.
                (i, quoted, open) = (cellStart, false, false);
                continue;
            }

            var c = file[i];
            if (i == cellStart)
                quoted = c == '"';
            if (c == '"' && quoted)
                open = !open;
            else if (open)
                continue;
            else if (c == ',')
                cellStart = i + 1;
            else if (c is '\r' or '\n')
            {
                lines.Add(file[start..i]);
                i += LineBreak.Match(file, i).Length - 1;
                start = cellStart = i + 1;
            }
        }

        lines.Add(file[start..]);
        return lines;
    }
}
