namespace Trel.SlotMachine;

using Trel.Engine;

/// <summary>One symbol of a slot machine.</summary>
public class SlotMachineSlotData : Asset
{
    public Sprite? icon;

    /// <summary>A template that is shown wherever a reel lands on this symbol.</summary>
    public Node? landingOnFeedback;

    /// <summary>What a full line of this symbol pays, in place of the base reward. A plain symbol pays nothing.</summary>
    public virtual void Action() { }
}
