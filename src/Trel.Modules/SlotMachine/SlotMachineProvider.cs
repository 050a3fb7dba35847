/*
 * Tracks machines in the order they are announced, by listening to the static generated and
 * destroyed events. CurrenctSlotMachine reads the last entry of the list, so when the newest
 * machine goes, the one before it becomes current again.
 */
namespace Trel.SlotMachine;

using Trel.DebugsController;

/// <summary>Keeps the live machines, of which the newest is the current one. It only hears of those created after it.</summary>
public sealed class SlotMachineProvider : PersistentSingleton<SlotMachineProvider>
{
    public readonly List<SlotMachineController> slotMachinesStored = [];

    /// <summary>
    /// An empty list is reported as an error, so code for which having no machine is normal reads
    /// slotMachinesStored instead, as SpinSlotMachineButton does.
    /// </summary>
    public SlotMachineController? CurrenctSlotMachine()
    {
        if (slotMachinesStored is [.., var newest])
            return newest;
        DebugsController.Send(
            "Failed to get CurrentSlotMachine from provider. List is empty. Returning null...", DebugType.Error);
        return null;
    }

    public void AddSlotMachine(SlotMachineController newSlotMachine)
    {
        // Remove takes out only the first match, so a machine listed twice would stay in the list
        // after its destruction.
        if (!slotMachinesStored.Contains(newSlotMachine))
        {
            slotMachinesStored.Add(newSlotMachine);
            return;
        }

        DebugsController.Send(
            "Tried to add a existing SlotMachineController to the provider. " +
            "This should be prevented as it can cause weird behaviours.",
            DebugType.Warning);
    }

    public void RemoveSlotMachine(SlotMachineController destroyedSlotMachine)
    {
        if (slotMachinesStored.Remove(destroyedSlotMachine))
            return;

        DebugsController.Send(
            "Tried to remove a SlotMachineController that doesnt exist in the provider. " +
            "This should be prevented as it can cause weird behaviours.",
            DebugType.Warning);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The events are static, so an instance flagged as destroyed returns before it subscribes.
        // Its OnDestroy is still harmless, since removing a handler that was not added does
        // nothing.
        if (wasDestroyed)
            return;
        SlotMachineEvents.OnSlotMachineGenerated += AddSlotMachine;
        SlotMachineEvents.OnSlotMachineDestroyed += RemoveSlotMachine;
    }

    protected override void OnDestroy()
    {
        SlotMachineEvents.OnSlotMachineGenerated -= AddSlotMachine;
        SlotMachineEvents.OnSlotMachineDestroyed -= RemoveSlotMachine;
    }
}
