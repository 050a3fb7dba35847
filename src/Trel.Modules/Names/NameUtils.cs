namespace Trel.Names;

using Trel.Engine;

/// <summary>Names for made-up players.</summary>
public static class NameUtils
{
    /// <summary>Where among the resources the list is looked for.</summary>
    public const string ResourcePath = "Names/NamesList";

    private static NamesList namesList = new();
    private static TextAsset? source;

    public static NamesList CurrentNamesList
    {
        get
        {
            // A run builds the resource once, so this reads once a run and no list carries over to the process's next game.
            var text = Resources.Require<TextAsset>(ResourcePath);
            if (text != source)
                (namesList, source) = (Json.Read<NamesList>(text.Text), text);
            return namesList;
        }
    }

    public static string GetRandomName() => CurrentNamesList.names is { Count: > 0 } names
        ? names.RandomValue()
        : throw new InvalidOperationException($"\"{ResourcePath}\" has no names.");

    /// <summary>That many entries of the list, none of them twice.</summary>
    public static List<string> GetRandomNames(int nbNames)
    {
        var names = CurrentNamesList.names.DeepCopy();
        if (names.Count < nbNames)
            throw new InvalidOperationException("Asking for more random names than there actually are!");

        names.Shuffle();
        return [.. names.Take(nbNames)];
    }

    /// <summary>The record that the resource holds.</summary>
    public sealed class NamesList
    {
        public List<string> names = [];
    }
}
