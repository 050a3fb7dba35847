namespace Trel.Cheats;

using Trel.Engine;

/// <summary>A tab of the cheat panel: its button, and the page that shows while it is selected.</summary>
public sealed class CheatsTab
{
    public required MultipleImageButton button;
    public required Node TargetParent;
    public Action<CheatsTab>? OnButtonClicked;

    public void AddListeners()
    {
        button.GetStateButton(ButtonState.Active)?.OnClick += InvokeEvent;
        button.GetStateButton(ButtonState.Inactive)?.OnClick += InvokeEvent;
    }

    public void InvokeEvent() => OnButtonClicked?.Invoke(this);

    public void UpdateState(bool newState)
    {
        button.SetState(newState);
        TargetParent.Active = newState;
    }
}
