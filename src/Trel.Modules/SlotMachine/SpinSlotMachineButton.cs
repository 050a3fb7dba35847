namespace Trel.SlotMachine;

using Trel.DebugsController;
using Trel.Economy.Buttons;
using Trel.Engine;

/// <summary>Sells spins of the current machine. It sells none while the reels turn, or when there is nothing to spin.</summary>
public sealed class SpinSlotMachineButton : Component
{
    public required NormalCurrencyButton button;

    /// <summary>Why a spin that was paid for would not start, if it would not.</summary>
    private string? Fault =>
        SlotMachineProvider.Instance.Exists() && SlotMachineProvider.Instance.slotMachinesStored is [.., var machine]
            ? machine.DataFault
            : $"{this} has no slot machine to spin.";

    /// <summary>Sets whether the Active and Inactive looks take clicks.</summary>
    public void UpdateCurrencyButtonState(bool newState)
    {
        button.button.GetStateButton(ButtonState.Active)?.button.Interactable = newState;
        button.button.GetStateButton(ButtonState.Inactive)?.button.Interactable = newState;
    }

    public void PurchaseResult(bool result)
    {
        if (Fault is { } fault)
            DebugsController.Send(fault, DebugType.Error);
        else if (result)
            _ = SlotMachineProvider.Instance.CurrenctSlotMachine()?.StartSpin();
    }

    protected override void OnCreate()
    {
        button.OnPurchase += PurchaseResult;
        button.BuyConditions.Add(HasMachineToSpin);
    }

    protected override void OnFirstFrame()
    {
        UpdateCurrencyButtonState(true);
        SlotMachineEvents.OnMachineStartSpin += StopSelling;
        SlotMachineEvents.OnMachineFinishedSpin += ResumeSelling;
        SlotMachineEvents.OnSlotMachineGenerated += RefreshOffer;
        SlotMachineEvents.OnSlotMachineDestroyed += RefreshOffer;
    }

    protected override void OnDestroy()
    {
        button.OnPurchase -= PurchaseResult;
        button.BuyConditions.Remove(HasMachineToSpin);
        SlotMachineEvents.OnMachineStartSpin -= StopSelling;
        SlotMachineEvents.OnMachineFinishedSpin -= ResumeSelling;
        SlotMachineEvents.OnSlotMachineGenerated -= RefreshOffer;
        SlotMachineEvents.OnSlotMachineDestroyed -= RefreshOffer;
    }

    private bool HasMachineToSpin() => Fault is null;

    private void StopSelling() => UpdateCurrencyButtonState(false);

    private void ResumeSelling() => UpdateCurrencyButtonState(true);

    private void RefreshOffer(SlotMachineController machine)
    {
        if (IsActive)
            button.UpdateButton();
    }
}
