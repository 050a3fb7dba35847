namespace Trel.Engine;

/// <summary>The circle round a shape's node that holds the whole shape, in world units.</summary>
internal readonly record struct Bounds(Vector2 Centre, float Radius);
