namespace Trel.Match;

/// <summary>What match elements and their tray announce.</summary>
public static class MatchEvents
{
    public static Action<MatchElement>? OnMatchElementPressed;
    public static Action<MatchElement>? OnMatchElementFinishedMoving;

    /// <summary>Raised when one arrival has removed more than one group.</summary>
    public static Action? OnCombo;

    /// <summary>Raised for each element that arrives while the tray is full.</summary>
    public static Action? OnTrayFull;
}
