namespace Trel.SlotMachine;

using Trel.Engine;

/// <summary>A machine's symbols, reels, timing and base reward. Times are in seconds.</summary>
public sealed class SlotMachineConfig : Asset
{
    public required SlotDatasContainer allSlotDatas;
    public required SlotMachineRow rowPrefab;
    public int numberOfRows = 3;
    public float delayBetweenStartSpins = 0.2f;

    /// <summary>How many passes a reel makes before it lands.</summary>
    public int numberOfSpins = 5;

    /// <summary>How long one pass takes.</summary>
    public float spinDuration = 1;

    public float landingSpeed = 10;
    public float delayBeforeRewards = 0.5f;

    /// <summary>The coins paid for a spin without a full line.</summary>
    public int BaseReward;

    public Node? BaseRewardFeedback;
}
