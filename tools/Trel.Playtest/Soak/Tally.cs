namespace Trel.Playtest;

using Trel.Engine;

/// <summary>Counts what happens in a sitting, which shows how much of the game a clean run has really tried.</summary>
/// <param name="diary">Is told each thing as it happens.</param>
public sealed class Tally(TextWriter? diary)
{
    public const string SceneLoads = "scene loads";
    public const string Wins = "wins";
    public const string Losses = "losses";
    public const string Revives = "revives";

    public Dictionary<string, int> Counts { get; } = [];

    public int this[string what] => Counts.GetValueOrDefault(what);

    /// <param name="detail">For the diary only.</param>
    public void Note(string what, object? detail = null)
    {
        Counts[what] = this[what] + 1;
        diary?.WriteLine($"{Clock.Frame,8}  {what}  {detail}");
    }
}
