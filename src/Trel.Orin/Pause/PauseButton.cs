namespace Trel.Orin.Pause;

using Trel.Engine;

/// <summary>Makes the button on its node pause the game.</summary>
public sealed class PauseButton : Component
{
    private Button button => Node.Require<Button>();

    public void PauseGame() => PauseController.Instance.ShowPauseScreen();

    protected override void OnCreate() => button.Clicked += PauseGame;
}
