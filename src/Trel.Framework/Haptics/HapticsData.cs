namespace Trel.Haptics;

/// <summary>The saved record of the player's haptics switch.</summary>
public sealed class HapticsData
{
    public bool IsEnabled;
}
