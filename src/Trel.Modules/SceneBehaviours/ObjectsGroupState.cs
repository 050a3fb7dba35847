/*
 * Sets Active on a list of nodes: to startEnabled on creation, and to a requested value later
 * through a timed flow. ChangeObjectsState starts Change without waiting for it, so the two
 * callbacks are how a caller learns of progress. The first comes after the initial delay, and the
 * second after the last node.
 */
using Trel.DebugsController;
using Trel.Engine;

/// <summary>Switches a group of nodes on or off, at once or one after another.</summary>
public sealed class ObjectsGroupState : Component
{
    public Node?[] targetObjects = [];
    public bool startEnabled;
    public bool hasDelayEnable;
    public float delayEnable;
    public bool hasDelayDisable;
    public float delayDisable;
    public bool hasDelayBetweenObjects;
    public float delayBetweenObjects;
    public Action? OnStateChangeStarted;
    public Action<bool>? OnStateChangeFinished;

    /// <summary>Changes that overlap run side by side, and the last to reach a node wins.</summary>
    public void ChangeObjectsState(bool newState) => _ = Change(newState);

    protected override void OnCreate()
    {
        foreach (var target in targetObjects)
        {
            if (target.Exists())
                target.Active = startEnabled;
        }
    }

    private async Flow Change(bool newState)
    {
        if (newState ? hasDelayEnable : hasDelayDisable)
            await (newState ? delayEnable : delayDisable).Seconds();

        OnStateChangeStarted?.Invoke();
        foreach (var target in targetObjects)
        {
            if (!target.Exists())
            {
                DebugsController.Send(
                    "There was a empty reference on TargetObjects array. Check if there is missing any objects.",
                    DebugType.Warning);
                continue;
            }

            target.Active = newState;
            // The pause follows each node that is switched, the last included: three nodes at 0.5
            // seconds finish 1.5 seconds after the start. An empty entry is passed over without a
            // pause.
            if (hasDelayBetweenObjects)
                await delayBetweenObjects.Seconds();
        }

        OnStateChangeFinished?.Invoke(newState);
    }
}
