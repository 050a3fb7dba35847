using Trel.DebugsController;
using Trel.Engine;
using Trel.Orin.Pause;

/// <summary>Sets the game's speed: Up for faster, Down for slower, Right for normal. It outlives the scene.</summary>
public sealed class GameSpeedController : SceneSingleton<GameSpeedController>
{
    public const float Step = 0.1f;

    public void AdjustTimeScale(float amountAdjust)
    {
        // Rounded, or ten steps down would leave the game creeping on.
        if (TrySet(MathF.Max(0, MathF.Round(Clock.TimeScale + amountAdjust, 4))))
            DebugsController.Send($"Adjusted Time scale to {Clock.TimeScale}");
    }

    public void SetBackToDefault()
    {
        if (TrySet(1))
            DebugsController.Send("Adjusted Time scale back to default.");
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Up))
            AdjustTimeScale(Step);
        if (Keyboard.WentDown(Key.Down))
            AdjustTimeScale(-Step);
        if (Keyboard.WentDown(Key.Right))
            SetBackToDefault();
    }

    private static bool TrySet(float timeScale)
    {
        if (PauseController.Instance.Exists() && PauseController.Instance.IsPaused)
        {
            DebugsController.Send("The game is paused, so its speed stays as it is.", DebugType.Warning);
            return false;
        }

        Clock.TimeScale = timeScale;
        return true;
    }
}
