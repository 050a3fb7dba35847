/// <summary>Something that can be shown as selected or not.</summary>
public interface ISelectable
{
    Action<ISelectable, bool>? OnSelect { get; set; }

    void SetSelection(bool state);
}
