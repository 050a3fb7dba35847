namespace Trel.SlotMachine;

using Trel.DebugsController;
using Trel.Economy;
using Trel.Engine;

/// <summary>Pays when the reels stop: a full line runs its symbol's action, and any other earns the base reward.</summary>
public sealed class SlotMachineActions : Component
{
    private const float FeedbackLife = 4;

    public SlotMachineController? Controller => SlotMachineProvider.Instance.CurrenctSlotMachine();

    public void TryDoAction()
    {
        if (Controller is not { rows: var rows })
            return;

        if (rows is [{ WantedData: { } wanted }, ..] && rows.TrueForAll(row => row.WantedData == wanted))
            wanted.Action();
        else
            GiveBaseReward();
    }

    public void GiveBaseReward()
    {
        if (Controller is not { Config: var config })
            return;

        DebugsController.Send("Giving Base Reward...");
        CurrencyManager.Instance.AddCurrency(Currency.Coins, config.BaseReward);
        if (config.BaseRewardFeedback.Exists())
            Instantiator.Create(config.BaseRewardFeedback, Screen.Bounds.Centre.WithZ(), destroy: true, FeedbackLife);
    }

    protected override void OnFirstFrame() => SlotMachineEvents.OnMachineFinishedSpin += TryDoAction;

    protected override void OnDestroy() => SlotMachineEvents.OnMachineFinishedSpin -= TryDoAction;
}
