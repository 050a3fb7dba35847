using System.Globalization;

/// <summary>Numbers as the player reads them, in the current culture.</summary>
public static class StringFormatExtensions
{
    /// <summary>A number in few characters: "1,234", "12.3K", "1.23M". It never shows more than there is.</summary>
    public static string BigValuesRounding(this int number) => number switch
    {
        // The formats round, so taking off half of the last digit shown cuts the number down instead.
        < 1_000 => number.ToString("F0", CultureInfo.CurrentCulture),
        < 10_000 => $"{number:#,#}",
        < 100_000 => $"{number - 50:#,.#}K",
        < 1_000_000 => $"{number - 500:#,.}K",
        < 10_000_000 => $"{number - 5_000:#,,.##}M",
        < 100_000_000 => $"{number - 50_000d:#,,.#}M",
        < 1_000_000_000 => $"{number - 500_000d:#,,.}M",
        _ => $"{number - 5_000_000d:#,,,.##}B",
    };
}
