using Trel.Engine;

/// <summary>The replacements that an authoring tool makes in a scene's fonts.</summary>
public sealed class EditorFontChanger : Component
{
    public List<FontsLink> links = [];
}

/// <summary>A font, and the one that takes its place.</summary>
public sealed class FontsLink
{
    public Font? oldFont;
    public Font? newFont;
}
