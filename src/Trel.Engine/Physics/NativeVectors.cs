namespace Trel.Engine;

using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

/// <summary>Between our vectors and the physics library's.</summary>
internal static class NativeVectors
{
    public static NativeVector ToNative(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 FromNative(this NativeVector v) => new(v.X, v.Y);
}
