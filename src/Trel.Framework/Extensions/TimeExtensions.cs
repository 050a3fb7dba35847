/// <summary>Lengths of time as text.</summary>
public static class TimeExtensions
{
    /// <summary>Minutes and seconds, such as "01m 16s". The seconds are rounded up.</summary>
    public static string ToHMS(this float seconds, bool showMinutesWhenZero)
    {
        var minutes = (int)MathF.Floor(seconds / 60);
        var rest = (int)MathF.Ceiling(seconds - 60f * minutes);
        return minutes != 0 || showMinutesWhenZero ? $"{minutes:00}m {rest:00}s" : $"{rest:00}s";
    }
}
