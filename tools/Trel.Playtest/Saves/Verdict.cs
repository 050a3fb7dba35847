namespace Trel.Playtest;

/// <summary>How a trial ended.</summary>
public sealed record Verdict(string Text, bool IsFault = false)
{
    public static Verdict Fault(string text) => new(text, IsFault: true);
}
