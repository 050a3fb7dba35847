/*
 * Reads the stored values into one shared object on first use, answers lookups from it, and writes
 * the whole object out after a change. Setters and deletions end in SaveIf, which remembers a
 * failed write so that the next of them, or Flush, tries again. Setting a key as one kind removes
 * it as the other.
 */
namespace Trel.Engine;

/// <summary>Small values by key, written to the data folder whenever one changes. A key holds a text or an integer.</summary>
public static class Preferences
{
    public const string FileName = "Preferences.json";

    private static Store? loaded;
    private static bool lastWriteFailed;

    private static Store Values => loaded ??= Files.Load<Store>(FileName) ?? new Store();

    public static bool Has(string key) => Values.texts.ContainsKey(key) || Values.integers.ContainsKey(key);

    public static string GetText(string key, string fallback = "") => Values.texts.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Values.integers.GetValueOrDefault(key, fallback);

    /// <summary>
    /// The single | runs both sides. With || a changed text would leave the key's old integer in
    /// place.
    /// </summary>
    public static void SetText(string key, string value) => SaveIf(Put(Values.texts, key, value) | Values.integers.Remove(key));

    public static void SetInt(string key, int value) => SaveIf(Put(Values.integers, key, value) | Values.texts.Remove(key));

    public static void Delete(string key) => SaveIf(Values.texts.Remove(key) | Values.integers.Remove(key));

    public static void DeleteAll()
    {
        // Counted before the store is replaced, so that clearing an empty one writes nothing
        // unless an earlier write failed.
        var hadAny = Values.texts.Count + Values.integers.Count > 0;
        loaded = new Store();
        SaveIf(hadAny);
    }

    /// <summary>Tries once more to write what a failed write left unsaved.</summary>
    internal static void Flush() => SaveIf(changed: false);

    /// <summary>
    /// Drops the values without saving them, so the next access loads the file again.
    /// </summary>
    internal static void Reset() => (loaded, lastWriteFailed) = (null, false);

    private static bool Put<T>(Dictionary<string, T> values, string key, T value) where T : IEquatable<T>
    {
        var changed = !values.TryGetValue(key, out var old) || !old.Equals(value);
        values[key] = value;
        return changed;
    }

    private static void SaveIf(bool changed)
    {
        if (changed || lastWriteFailed)
            lastWriteFailed = !Files.Save(FileName, Values);
    }

    private sealed class Store
    {
        public Dictionary<string, string> texts = [];
        public Dictionary<string, int> integers = [];
    }
}
