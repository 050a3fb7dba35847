namespace Trel.Playtest;

using Trel.Engine;

/// <summary>Paints nothing, so that all the game's own drawing code can run without a window.</summary>
internal sealed class BlindPainter : IPainter
{
    public void Begin(Color background) { }

    public void Clip(in Rect area) { }

    public void Paint(Sprite sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend) { }

    public void Paint(in Glyph glyph) { }
}
