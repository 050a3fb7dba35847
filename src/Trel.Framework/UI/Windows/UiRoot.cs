namespace Trel.UI.Windows;

using Trel.Engine;

public enum UiRootType
{
    World = 1,
    Local = 2,
}

/// <summary>Marks a canvas as a place where windows open.</summary>
public sealed class UiRoot : Component
{
    public required UiRootType RootType;
    public Node? OverrideWindowsParent;

    public Node WindowsParent() => OverrideWindowsParent.Exists() ? OverrideWindowsParent : Node;
}
