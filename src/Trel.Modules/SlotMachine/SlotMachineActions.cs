namespace Trel.SlotMachine;

using Trel.DebugsController;
using Trel.Economy;
using Trel.Engine;

/// <summary>Pays when the reels stop: a full line runs its symbol's action, and any other earns the base reward.</summary>
public sealed class SlotMachineActions : Component
{
    private const float FeedbackLife = 4;

    public SlotMachineController? Controller => SlotMachineProvider.Instance.CurrenctSlotMachine();

    /// <summary>Pays for the current machine's line.</summary>
    public void TryDoAction()
    {
        if (Controller is { } machine)
            TryDoAction(machine);
    }

    /// <summary>Pays for the line of the machine that landed, which need not be the current one.</summary>
    public void TryDoAction(SlotMachineController machine)
    {
        if (machine.rows is [{ WantedData: { } wanted }, ..] && machine.rows.TrueForAll(row => row.WantedData == wanted))
            wanted.Action();
        else
            GiveBaseReward(machine);
    }

    public void GiveBaseReward()
    {
        if (Controller is { } machine)
            GiveBaseReward(machine);
    }

    public void GiveBaseReward(SlotMachineController machine)
    {
        DebugsController.Send("Giving Base Reward...");
        CurrencyManager.Instance.AddCurrency(Currency.Coins, machine.Config.BaseReward);
        if (machine.Config.BaseRewardFeedback.Exists())
            Instantiator.Create(machine.Config.BaseRewardFeedback, Screen.Bounds.Centre.WithZ(), destroy: true, FeedbackLife);
    }

    protected override void OnFirstFrame() => SlotMachineEvents.OnMachineLanded += TryDoAction;

    protected override void OnDestroy() => SlotMachineEvents.OnMachineLanded -= TryDoAction;
}
