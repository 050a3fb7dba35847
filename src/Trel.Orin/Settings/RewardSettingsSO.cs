namespace Trel.Orin;

using Trel.Settings;

/// <summary>What the player is given: coins for an attempt, and moves for a stage.</summary>
public sealed class RewardSettingsSO : SettingsSO
{
    public int loseReward = 10;
    public int winReward = 25;
    public int movesRewardPerStage = 10;
}

/// <summary>What the player pays, in coins.</summary>
public sealed class CostSettingsSO : SettingsSO
{
    public int reviveCost = 100;
}
