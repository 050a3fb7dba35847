namespace Trel.Bake.Atlas;

/// <summary>An SVG that cannot be baked, and why.</summary>
public sealed class BrokenArtException(string file, string message, Exception? cause = null) : Exception(message, cause)
{
    public string File { get; } = file;
}
