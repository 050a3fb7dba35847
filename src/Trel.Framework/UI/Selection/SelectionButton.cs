using Trel.Engine;

/// <summary>A button that shows Active while it is selected, and Inactive otherwise.</summary>
public class SelectionButton : Component, ISelectable
{
    public required MultipleImageButton Button;

    public virtual Action<ISelectable, bool>? OnSelect { get; set; }

    public virtual void SetSelection(bool state)
    {
        OnSelect?.Invoke(this, state);
        Button.SetState(state);
    }
}
