namespace Trel.Orin;

using Trel.Engine;
using Trel.Settings;

/// <summary>The fewest and the most colours of a generated level.</summary>
public sealed class ColorSettingsSO : SettingsSO
{
    public Int2 colorsAmountRange;

    public int GetRandomAmount() => Rng.Between(colorsAmountRange.X, colorsAmountRange.Y);
}

/// <summary>The lowest and the highest rigging of a generated stage, in per cent.</summary>
public sealed class RigPercentageSettingsSO : SettingsSO
{
    public Int2 percentageRange;

    public int GetRandomAmount() => Rng.Between(percentageRange.X, percentageRange.Y);
}
