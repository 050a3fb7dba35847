/*
 * OnCreate finds the selectable and subscribes to its OnSelect, each selection raised there sets
 * the animator's bool parameter, and OnDestroy unsubscribes.
 */
using Trel.DebugsController;
using Trel.Engine;

/// <summary>Tells an animator whether the selectable on its node is selected.</summary>
public sealed class SelectionButtonFeedbacks : Component
{
    public Animator? anim;
    public string selectedBoolString = "";
    private ISelectable? selectableComponent;

    protected override void OnCreate()
    {
        selectableComponent = Node.Get<ISelectable>();
        if (selectableComponent is null)
        {
            DebugsController.Send(
                $"Failed to get ISelectable component from game object {Name}. This script will do nothing!", DebugType.Warning);
            return;
        }

        // Adds to the handlers already in the property; a plain assignment would drop others, such
        // as that of SingleSelectButtonController.
        selectableComponent.OnSelect += SelectableIsSelected;
        DebugsController.Send($"Found ISelectable component from game object {Name}. This script is good to go!");
    }

    /// <summary>
    /// The field is null when OnCreate found no selectable, and then nothing needs unsubscribing.
    /// </summary>
    protected override void OnDestroy() => selectableComponent?.OnSelect -= SelectableIsSelected;

    private void SelectableIsSelected(ISelectable selectable, bool isSelected)
    {
        // The animator is optional: without one, a selection is only logged.
        if (anim.Exists())
            anim.SetBool(selectedBoolString, isSelected);
        else
            DebugsController.Send($"Animator from game object {Name}. No animations will be played", DebugType.Warning);

        DebugsController.Send($"ISelectable component on game object named {Name} was called. Result: {isSelected}");
    }
}
