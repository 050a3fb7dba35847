namespace Trel.Engine.Desktop;

/// <summary>Where the picture lies in a window: as large as fits, centred, on whole pixels from the top left.</summary>
internal readonly record struct Letterbox(Xna.Rectangle Pixels)
{
    /// <summary>The pixels in one screen unit.</summary>
    public float Scale => (float)Pixels.Height / Screen.Height;

    public static Letterbox Fit(int width, int height)
    {
        var size = Screen.Size * MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
        size = Vector2.Max(Vector2.Round(size), Vector2.One);
        return new Letterbox(new Xna.Rectangle((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y));
    }

    /// <summary>The point of the screen that shows in the middle of a pixel of the window.</summary>
    public Vector2 ToScreen(int x, int y) =>
        new Vector2(x + 0.5f - Pixels.Left, Pixels.Bottom - y - 0.5f) / new Vector2(Pixels.Width, Pixels.Height) * Screen.Size;

    /// <summary>The part of the screen's plane that a rectangle of the window's pixels shows.</summary>
    public Rect ToScreen(in Xna.Rectangle area) => new(Unscaled(area.Left, area.Bottom), Unscaled(area.Right, area.Top));

    public Vector2 ToWindow(Vector2 point) => new(
        Pixels.Left + point.X * Pixels.Width / Screen.Width, Pixels.Bottom - point.Y * Pixels.Height / Screen.Height);

    public Xna.Rectangle ToWindow(in Rect area)
    {
        var (low, high) = (Vector2.Round(ToWindow(area.Min)), Vector2.Round(ToWindow(area.Max)));
        return new Xna.Rectangle((int)low.X, (int)high.Y, (int)(high.X - low.X), (int)(low.Y - high.Y));
    }

    private Vector2 Unscaled(int x, int y) =>
        new Vector2(x - Pixels.Left, Pixels.Bottom - y) / new Vector2(Pixels.Width, Pixels.Height) * Screen.Size;
}
