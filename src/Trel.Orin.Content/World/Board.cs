namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>The measures of a stage, in world units from the middle of the screen that shows it.</summary>
public static class Board
{
    public const float ViewHeight = 11.2f;
    public const float HalfWidth = 2.9f;

    /// <summary>Where the chain is anchored. Its middle bows up from there, until the locks just clear the HUD.</summary>
    public const float ChainHeight = 2.55f;

    /// <summary>Far enough under the view for a full board to leave room.</summary>
    public const float SpawnHeight = -8.5f;

    public const float Buoyancy = 13;

    /// <summary>The screen units in a world unit.</summary>
    public const float Pixels = Screen.Height / ViewHeight;

    /// <summary>Left and right, as factors of X.</summary>
    internal static readonly float[] Sides = [-1, 1];

    /// <summary>Reads a point that lies in view, between the walls and under the chain, with that much to spare.</summary>
    internal static Vector2 PlaceOf(Field point, float margin = 0) => point.Pair(
        min: new Vector2(Rounded(margin - HalfWidth), -5.4f),
        max: new Vector2(Rounded(HalfWidth - margin), Rounded(2.4f - margin)));

    private static float Rounded(float limit) => MathF.Round(limit, 2);
}
