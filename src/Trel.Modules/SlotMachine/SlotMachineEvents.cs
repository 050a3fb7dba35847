namespace Trel.SlotMachine;

/// <summary>What slot machines and their reels announce.</summary>
public static class SlotMachineEvents
{
    public static Action<SlotMachineController>? OnSlotMachineGenerated;
    public static Action<SlotMachineController>? OnSlotMachineDestroyed;

    /// <summary>Raised before any reel moves.</summary>
    public static Action? OnMachineStartSpin;

    /// <summary>Raised when the last reel of a spin has landed, just before <see cref="OnMachineFinishedSpin"/>.</summary>
    public static Action<SlotMachineController>? OnMachineLanded;

    /// <summary>Raised when the last reel of a spin has landed.</summary>
    public static Action? OnMachineFinishedSpin;

    /// <summary>Raised by each reel as it lands.</summary>
    public static Action<SlotMachineRow>? OnSpinFinished;
}
