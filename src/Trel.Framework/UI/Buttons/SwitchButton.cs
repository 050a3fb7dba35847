using Trel.Engine;

/// <summary>A button for one of the player's switches: Active while it is on, and Inactive while it is off.</summary>
public abstract class SwitchButton : Component
{
    public MultipleImageButton button => field ??= Node.Require<MultipleImageButton>();

    public void UpdateState(bool newState) => button.SetState(newState);

    /// <summary>Has a click on either look do that.</summary>
    protected void ToggleWith(Action toggle)
    {
        button.GetStateButton(ButtonState.Active)?.OnClick += toggle;
        button.GetStateButton(ButtonState.Inactive)?.OnClick += toggle;
    }
}
