/*
 * Builds the JSON text of level files, so that a test spells out only what it cares about.
 * `OneStage` and `TwoStages` wrap their locks with `Stage` and pass the result to `Of`, which adds
 * the level's own fields. Values go in unchecked, and `ContentErrorTests` searches this text
 * literally, so a change of spacing or field order can break its rows.
 */
namespace Trel.Orin.Tests;

/// <summary>Level files for tests, from their parts.</summary>
public static class Levels
{
    /// <summary>A lock that no test breaks.</summary>
    public static string Endless => Lock(999, "red");

    /// <summary>
    /// `locks` is raw JSON, one lock or several with commas between them; null puts in `Endless`.
    /// `layout` has to name a stage in the content.
    /// </summary>
    public static string OneStage(string? locks = null, int moves = 50, string layout = "open") =>
        Of([Stage(locks, layout)], moves);

    public static string TwoStages(string first, string? second = null, int moves = 50) =>
        Of([Stage(first), Stage(second)], moves);

    /// <param name="moves">Below 0 for no limit.</param>
    public static string Of(string[] stages, int moves = 50, int colours = 4, int twoColourChance = 0) => $$"""
        {
          "moves": {{(moves < 0 ? "\"unlimited\"" : moves)}}, "colours": {{colours}}, "twoColourChance": {{twoColourChance}},
          "holders": "fives", "stages": [{{string.Join(", ", stages)}}]
        }
        """;

    public static string Stage(string? locks = null, string layout = "open", int lockRig = 0, int boardRig = 0) =>
        $$"""{ "layout": "{{layout}}", "lockRig": {{lockRig}}, "boardRig": {{boardRig}}, "locks": [{{locks ?? Endless}}] }""";

    /// <summary>
    /// Without a colour the field is left out altogether, not written as null.
    /// </summary>
    public static string Lock(int amount, string? colour = null) =>
        colour is null ? $$"""{ "amount": {{amount}} }""" : $$"""{ "amount": {{amount}}, "colour": "{{colour}}" }""";

    /// <summary>A lock of each colour, that no test breaks.</summary>
    public static string Locks(params string[] colours) => string.Join(", ", colours.Select(colour => Lock(999, colour)));

    /// <summary>
    /// Takes no colour, because the content loader rejects that field on a switching lock.
    /// </summary>
    public static string Switching(int amount, int colours, int interval) =>
        $$"""{ "kind": "switching", "amount": {{amount}}, "colours": {{colours}}, "interval": {{interval}} }""";

    public static string Increasing(int amount, int increase, int interval) =>
        $$"""{ "kind": "increasing", "amount": {{amount}}, "increase": {{increase}}, "interval": {{interval}} }""";
}
