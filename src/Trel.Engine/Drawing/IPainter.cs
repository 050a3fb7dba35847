namespace Trel.Engine;

/// <summary>What a host draws with. Calls come back to front, and everything is in screen units.</summary>
public interface IPainter
{
    /// <summary>Starts a picture, filled with one colour and unclipped.</summary>
    void Begin(Color background);

    /// <summary>All that the window shows, in screen units; see <see cref="Screen.Window"/>.</summary>
    Rect Window => Screen.Bounds;

    /// <summary>Keeps what follows inside a rectangle.</summary>
    void Clip(in Rect area);

    /// <summary>Draws a piece of a sprite between four corners, given in order round the outline.</summary>
    void Paint(Sprite sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend);

    void Paint(in Glyph glyph);
}

/// <summary>A corner of a drawn shape.</summary>
/// <param name="Uv">The point of the sprite that shows here, from (0, 0) at its bottom left to (1, 1) at its top right.</param>
public readonly record struct Corner(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>One character to draw.</summary>
/// <param name="Transform">From ems, with the origin at the pen's place on the baseline, to the screen.</param>
/// <param name="Swell">How far, in ems, its outline is grown on every side. Outlines and bold are made so.</param>
public readonly record struct Glyph(Font Font, char Character, Matrix3x2 Transform, Color Color, float Swell);

/// <summary>How a picture meets what is behind it.</summary>
public enum Blend
{
    Normal,

    /// <summary>It only adds light.</summary>
    Glow,
}
