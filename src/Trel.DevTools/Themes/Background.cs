using Trel.Engine;

/// <summary>A theme that can be unlocked: its looks in the world, in the interface and in the meter, and its price.</summary>
public sealed class Background : Asset
{
    public string backgroundName = "";
    public required Material material;
    public required Sprite texture;
    public required Sprite icon;
    public Color color = Color.White;
    public int price;
}

/// <summary>A theme's place in the schedule.</summary>
public sealed class Backgrounds
{
    public required Background background;
    public int numberOfLevels;

    /// <summary>The level at which the next theme takes over. The list works it out.</summary>
    public int levelToChange;
}
