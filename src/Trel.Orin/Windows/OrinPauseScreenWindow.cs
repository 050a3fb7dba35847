namespace Trel.Orin;

using Trel.Orin.Pause;
using Trel.UI.Windows;

/// <summary>The pause screen. Closing it releases the pause that it was opened with.</summary>
public sealed class OrinPauseScreenWindow : Window
{
    public override void Close()
    {
        if (!IsClosing)
            PauseController.Instance.IsPaused = false;
        base.Close();
    }
}
