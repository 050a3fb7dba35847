namespace Trel.Playtest;

using Trel.Engine;

/// <summary>No position is NaN or infinite: neither that of a body, nor that of anything drawn.</summary>
internal sealed class NumberCheck(HeadlessHost game) : ICheck, IPainter
{
    private string? problem;

    public string? FindProblem()
    {
        if (Scenes.FindAll<Body>().Find(static body => !IsFinite(body.Node.Position.XY() + body.Velocity)) is { } lost)
            return $"{lost.Node} is at {lost.Node.Position}, moving at {lost.Velocity}.";

        game.Runtime.Draw(this);
        return problem;
    }

    public void Begin(Color background) => problem = null;

    public void Clip(in Rect area) => Check(area.Centre, "A clipped area");

    public void Paint(Sprite sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend) =>
        Check(a.Position + b.Position + c.Position + d.Position, sprite);

    public void Paint(in Glyph glyph) => Check(Vector2.Transform(Vector2.One, glyph.Transform), "A letter");

    private static bool IsFinite(Vector2 point) => float.IsFinite(point.X + point.Y);

    private void Check(Vector2 point, object what)
    {
        if (!IsFinite(point))
            problem = $"{what} is drawn at {point}.";
    }
}
