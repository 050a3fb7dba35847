using Trel.Engine;

public enum ButtonState
{
    Active,
    Inactive,
    Locked,
}

/// <summary>One look of a <see cref="MultipleImageButton"/>: a child button, and what a click on it does.</summary>
public sealed class ImageButtonData
{
    public required ButtonState state;
    public required Button button;
    public Label? textDisplay;
    public Action? OnClick;
}
