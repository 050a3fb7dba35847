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
    // Kept by the roots themselves, so that opening a window does not walk the whole board to find where it goes.
    private static readonly List<UiRoot> Live = [];

    public required UiRootType RootType;
    public Node? OverrideWindowsParent;

    /// <summary>The roots that are running, in the order they started.</summary>
    public static IReadOnlyList<UiRoot> All => Live;

    public Node WindowsParent() => OverrideWindowsParent.Exists() ? OverrideWindowsParent : Node;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
