namespace Trel.Orin;

using Trel.UI.Windows;

/// <summary>The settings screen, which blocks taps on the board while it is open.</summary>
public sealed class OrinSettingsWindow : Window
{
    private bool blocksInput;

    public override void Close()
    {
        if (blocksInput)
            PlayerInputSystem.Instance.IsEnabled = true;
        blocksInput = false;
        base.Close();
    }

    protected override void OnFirstFrame()
    {
        blocksInput = !IsClosing;
        if (blocksInput)
            PlayerInputSystem.Instance.IsEnabled = false;
    }
}
