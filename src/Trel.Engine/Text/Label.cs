namespace Trel.Engine;

/// <summary>
/// A text within its node's rectangle or, where there is none, about the node itself. It understands the tags
/// <c>b</c>, <c>u</c>, <c>color=#RRGGBBAA</c>, <c>size=150%</c>, <c>voffset=1em</c> and <c>space=1em</c>.
/// </summary>
public sealed partial class Label : Visual
{
    private readonly TextLayout layout = new();
    private bool isStale = true;
    private Vector2 room;
    private Vector2 preferredSize;
    private float drawnSize;

    public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>Without one the label keeps its text and draws nothing.</summary>
    public Font? Font { get; set => Change(ref field, value); }

    /// <summary>The height of an em, in the node's own units.</summary>
    public float Size { get; set => Change(ref field, value); } = 48;

    public Anchor Alignment { get; set => Change(ref field, value); }

    /// <summary>Whether a line that is wider than the rectangle is broken between words.</summary>
    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>Whether a text that would overflow the rectangle is drawn smaller than <see cref="Size"/>.</summary>
    public bool ShrinksToFit { get; set => Change(ref field, value); }

    /// <summary>The distance between lines, as a share of the font's own.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>Clear it to show tags as they are written.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    /// <summary>The room that the text takes when it is wrapped but not shrunk.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            LayOut();
            return preferredSize;
        }
    }

    /// <summary>Where the text is drawn, in the node's own coordinates.</summary>
    public Rect Bounds
    {
        get
        {
            LayOut();
            var (size, fraction) = (layout.Size * drawnSize, Alignment.Fraction());
            var corner = Area.At(fraction) - size * fraction;
            return new Rect(corner, corner + size);
        }
    }

    private Rect Area => IsAttached ? Node.Rect?.Area ?? default : default;

    private void LayOut()
    {
        // A rectangle sets no limit along an axis on which it has no size.
        var limits = new Vector2(Area.Width > 0 ? Area.Width : float.MaxValue, Area.Height > 0 ? Area.Height : float.MaxValue);
        if (!isStale && limits == room)
            return;

        (isStale, room, preferredSize, drawnSize) = (false, limits, default, 0);
        if (Font is not { } font || Size <= 0)
            return;

        layout.Read(Text, font, ReadsTags);
        preferredSize = Measure(font, Size);
        drawnSize = ShrinksToFit && !Fits(preferredSize) ? Shrink(font) : Size;
        layout.Place(Alignment.Fraction().X, font.CapHeight);
    }

    /// <summary>Finds the largest size that fits by halving, since each size may break the lines differently.</summary>
    private float Shrink(Font font)
    {
        var size = Size / 1024;
        for (var step = Size / 2; step > Size / 1024; step /= 2)
        {
            if (Fits(Measure(font, size + step)))
                size += step;
        }

        Measure(font, size);
        return size;
    }

    private Vector2 Measure(Font font, float size)
    {
        layout.Break(Wraps ? room.X / size : float.MaxValue, font.LineHeight * LineSpacing);
        return layout.Size * size;
    }

    private bool Fits(Vector2 size) => size.X <= room.X && size.Y <= room.Y;

    private void Change<T>(ref T setting, T value)
    {
        isStale |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}
