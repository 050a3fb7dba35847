namespace Trel.UI.Windows;

using Trel.Engine;

/// <summary>Opens a window when the button on its node is clicked.</summary>
public sealed class OpenWindowButton : Component
{
    public required Window windowPrefab;

    public Button button => field ??= Node.Require<Button>();

    protected override void OnCreate() => button.Clicked += () => WindowCreator.Instance.CreateWindow(windowPrefab);
}
