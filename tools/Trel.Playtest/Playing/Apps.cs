namespace Trel.Playtest;

using Trel.Engine;
using Trel.Orin.Content;

/// <summary>Reads a content folder once for all the games that a worker plays on it.</summary>
public static class Apps
{
    private static readonly Dictionary<string, App> Loaded = [];

    /// <param name="folder">Without one, the content that the build has put beside this program.</param>
    public static ContentFolder ContentAt(string? folder) => folder is null ? ContentFolder.Shipped : ContentFolder.At(folder);

    /// <inheritdoc cref="ContentAt" path="/param"/>
    public static App For(string? folder) =>
        Loaded.GetValueOrDefault(folder ?? "") ?? (Loaded[folder ?? ""] = OrinApp.Create(ContentAt(folder)));
}
