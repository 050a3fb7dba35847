namespace Trel.Orin;

using Trel.DebugsController;
using Trel.Engine;

/// <summary>How full a generated holder is.</summary>
public sealed class PiecesAmountSettings : Asset
{
    public AmountSettings[] amountSettings = [];

    public int GetAmount(int maxAmount)
    {
        if (amountSettings.Length == 0)
        {
            DebugsController.Send(
                "AmountSettings are empty. Make sure it has at least 1. Returning amount of 1 to prevent issues.",
                DebugType.Error);
            return 1;
        }

        var fill = amountSettings.DrawByWeight(entry => entry.weight, lowestRoll: 1)?.fillPercentage ?? 0;
        DebugsController.Send($"Fill percentage generated: {fill}%");
        return (int)MathF.Round(fill * maxAmount);
    }
}

/// <summary>A share of a holder's slots, from 0 to 1, and how often it is drawn.</summary>
public sealed class AmountSettings
{
    public float fillPercentage;
    public int weight;
}
