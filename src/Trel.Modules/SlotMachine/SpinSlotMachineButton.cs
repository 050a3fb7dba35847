namespace Trel.SlotMachine;

using Trel.DebugsController;
using Trel.Economy.Buttons;
using Trel.Engine;

/// <summary>Sells spins of the current machine. It sells none while the reels turn, or when there is nothing to spin.</summary>
public sealed class SpinSlotMachineButton : Component
{
    public required NormalCurrencyButton button;

    private static SlotMachineController? Current =>
        SlotMachineProvider.Instance.Exists() && SlotMachineProvider.Instance.slotMachinesStored is [.., var machine]
            ? machine
            : null;

    /// <summary>Why a spin that was paid for would not start, if it would not.</summary>
    private string? Fault => Current is { } machine ? machine.DataFault : $"{this} has no slot machine to spin.";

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
        FollowMachine();
        SlotMachineEvents.OnMachineStartSpin += FollowMachine;
        SlotMachineEvents.OnMachineFinishedSpin += FollowMachine;
        SlotMachineEvents.OnSlotMachineGenerated += RefreshOffer;
        SlotMachineEvents.OnSlotMachineDestroyed += RefreshOffer;
    }

    protected override void OnDestroy()
    {
        button.OnPurchase -= PurchaseResult;
        button.BuyConditions.Remove(HasMachineToSpin);
        SlotMachineEvents.OnMachineStartSpin -= FollowMachine;
        SlotMachineEvents.OnMachineFinishedSpin -= FollowMachine;
        SlotMachineEvents.OnSlotMachineGenerated -= RefreshOffer;
        SlotMachineEvents.OnSlotMachineDestroyed -= RefreshOffer;
    }

    private bool HasMachineToSpin() => Fault is null;

    /// <summary>
    /// Takes clicks unless the current machine is turning. Any machine's start or stop calls for a look, for another
    /// machine may stop while the current one still turns, and its spin would then be paid for and not start.
    /// </summary>
    private void FollowMachine() => UpdateCurrencyButtonState(Current is not { canSpin: false });

    private void RefreshOffer(SlotMachineController machine)
    {
        if (!IsActive)
            return;
        button.UpdateButton();
        FollowMachine();
    }
}
