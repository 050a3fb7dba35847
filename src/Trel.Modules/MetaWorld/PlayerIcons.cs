using Trel.Engine;

/// <summary>The portraits of rivals.</summary>
public sealed class PlayerIcons : Asset
{
    /// <summary>Where among the resources it is looked for.</summary>
    public const string ResourcePath = "PlayerIcons/PlayerIcons";

    public Sprite[] MaleIcons = [];
    public Sprite[] FemaleIcons = [];
}
