namespace Trel.UI;

using Trel.Engine;

/// <summary>Lets at most one of the selectables on and under its node be selected.</summary>
public sealed class SingleSelectButtonController : Component
{
    public ISelectable[] Selectables = [];

    public void SelectButton(ISelectable wasSelected, bool state)
    {
        if (!state)
            return;

        foreach (var selectable in Selectables)
        {
            if (selectable != wasSelected)
                selectable.SetSelection(false);
        }
    }

    protected override void OnCreate()
    {
        Selectables = [.. Node.GetAllInTree<ISelectable>(includeInactive: true)];
        foreach (var selectable in Selectables)
            selectable.OnSelect += SelectButton;
    }
}
