namespace Trel.Engine;

/// <summary>A TrueType font.</summary>
public sealed class Font(string path) : Asset
{
    public string Path => path;
}
