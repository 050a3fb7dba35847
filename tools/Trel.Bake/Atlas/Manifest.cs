namespace Trel.Bake.Atlas;

/// <summary>What atlas.json holds.</summary>
public sealed record Manifest(IReadOnlyList<PageEntry> Pages, IReadOnlyList<SpriteEntry> Sprites);

/// <summary>A straight-alpha PNG beside the manifest.</summary>
public sealed record PageEntry(string File, int Width, int Height);

/// <summary>A rectangle of a page in pixels from its top left, with pixels per unit and nine-slice borders in units.</summary>
public sealed record SpriteEntry(string Name, int Page, int X, int Y, int Width, int Height, float Scale, float[] Slice);
