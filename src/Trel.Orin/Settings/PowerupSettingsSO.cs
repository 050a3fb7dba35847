namespace Trel.Orin;

using Trel.Settings;

/// <summary>The prices and reach of the powerups.</summary>
public sealed class PowerupSettingsSO : SettingsSO
{
    public int spikeBallCost = 200;
    public int bombCost = 200;
    public int spikeBallUnlockLevel;
    public int bombUnlockLevel;
    public float bombRadius = 5;
}
