namespace Trel.Playtest;

/// <summary>A class of levels, with the share of them that the careful bot should win on average.</summary>
public sealed record Band(string Name, double Lowest, double Highest)
{
    /// <summary>The careful bot should win no single level less often than this.</summary>
    public const double Floor = 0.15;

    public static Band Opening { get; } = new("opening", 0.9, 1);

    public static Band Usual { get; } = new("usual", 0.65, 0.9);

    public static Band Hard { get; } = new("hard", 0.3, 0.6);

    public static Band Of(int level) => level <= 10 ? Opening : level % 5 == 0 ? Hard : Usual;
}
