namespace Trel.Engine;

/// <summary>
/// A look that renderers share and swap: a picture, its tint and how it blends. It also keeps properties by name. "Color"
/// and "Scale" are the two that are drawn; any other is there for a visual of one's own to read, and is 0 until it is set.
/// </summary>
public sealed class Material : Asset
{
    private Dictionary<string, Color> colors = [];
    private Dictionary<string, float> floats = [];
    private Dictionary<string, int> integers = [];

    public required Sprite Sprite { get; init; }

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; init; }

    /// <summary>Its size relative to the renderer's, so that a halo can reach beyond the core drawn over it.</summary>
    public float Scale { get; set; } = 1;

    public Color GetColor(string property) => property == nameof(Color) ? Color : colors.GetValueOrDefault(property);

    public float GetFloat(string property) => property == nameof(Scale) ? Scale : floats.GetValueOrDefault(property);

    public int GetInt(string property) => integers.GetValueOrDefault(property);

    public void SetColor(string property, Color value)
    {
        if (property == nameof(Color))
            Color = value;
        else
            colors[property] = value;
    }

    public void SetFloat(string property, float value)
    {
        if (property == nameof(Scale))
            Scale = value;
        else
            floats[property] = value;
    }

    public void SetInt(string property, int value) => integers[property] = value;

    internal Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.colors, copy.floats, copy.integers) = (new(colors), new(floats), new(integers));
        return copy;
    }
}
