namespace Trel.Match;

using Trel.Engine;

/// <summary>One place in the tray.</summary>
public sealed class MatchTraySlot : Component
{
    /// <summary>The element that was sent here last, even if it has left since.</summary>
    public MatchElement? CurrentMatchElementInside;

    public void AssignElement(MatchElement element)
    {
        CurrentMatchElementInside = element;
        element.Node.SetParent(Node);
        element.GoToSlot();
    }
}
