namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>The art, the font and the sounds that the build leaves beside the binary.</summary>
public static class Baked
{
    public static Atlas Art { get; } = new(PathOf("atlas"));

    public static Font Lettering { get; } = new(PathOf("fonts/LilitaOne.ttf"));

    public static AudioClip Sound(string name) => new(PathOf($"sounds/{name}.wav"));

    /// <summary>The full path of something in the content folder, whatever the working folder is.</summary>
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "content", name);
}
