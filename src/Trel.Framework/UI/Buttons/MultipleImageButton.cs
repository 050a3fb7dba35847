using Trel.DebugsController;
using Trel.Engine;

/// <summary>A button with a look, and an action, for each of its states.</summary>
public sealed class MultipleImageButton : Component
{
    public List<ImageButtonData> ButtonsData = [];
    public ButtonState state;

    /// <param name="newDisplay">A text for the label of every look; the empty text leaves them as they are.</param>
    public void SetState(ButtonState state, string newDisplay = "")
    {
        foreach (var look in ButtonsData)
        {
            look.button.Node.Active = look.state == state;
            if (newDisplay.Length > 0)
                look.textDisplay?.Text = newDisplay;
        }

        this.state = state;
    }

    /// <summary>Shows Active for true and Inactive for false.</summary>
    public void SetState(bool state, string newDisplay = "") =>
        SetState(state ? ButtonState.Active : ButtonState.Inactive, newDisplay);

    /// <summary>The first look of that state, if there is one.</summary>
    public ImageButtonData? GetStateButton(ButtonState state)
    {
        var look = ButtonsData.Find(candidate => candidate.state == state);
        if (look is null)
            DebugsController.Send($"This Button Controller does not have type {state}", DebugType.Error);
        return look;
    }

    /// <summary>What to bind a look to when a click on it should do nothing.</summary>
    public void GenericInactiveFeedback() { }

    protected override void OnFirstFrame()
    {
        foreach (var look in ButtonsData)
            look.button.Clicked += () => look.OnClick?.Invoke();
    }
}
