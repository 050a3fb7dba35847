/*
 * Polls four keys each frame and passes each press to the currency manager or to RunningLevel.
 */
namespace Trel.Cheats;

using Trel.DebugsController;
using Trel.Economy;
using Trel.Engine;
using Trel.GameModes;

/// <summary>Keyboard shortcuts: 1 gives coins, 0 completes the level, 9 fails it and 8 reloads it.</summary>
public sealed class EditorCheats : SceneSingleton<EditorCheats>
{
    private const int Gift = 500;

    protected override void OnFrame()
    {
        // The tests are independent, so keys pressed in the same frame all act, in this order.
        if (Keyboard.WentDown(Key.D1))
            GiveCoins();
        if (Keyboard.WentDown(Key.D0))
            CompleteLevel();
        if (Keyboard.WentDown(Key.D9))
            FailLevel();
        if (Keyboard.WentDown(Key.D8))
            ReloadLevel();
    }

    private static void GiveCoins() => CurrencyManager.Instance.AddCurrency(Currency.Coins, Gift);

    /// <summary>
    /// Decide closes the pause screen first and logs a missing level. Its answer is dropped, as
    /// there is no panel to close.
    /// </summary>
    private static void CompleteLevel() => RunningLevel.Decide(static level => level.LevelCompleted());

    private static void FailLevel() => RunningLevel.Decide(static level => level.LevelFailed());

    private static void ReloadLevel()
    {
        // Checked first because RunningLevel.Levels uses the provider without a test.
        if (GameModeLevelsProvider.Instance.Exists())
            RunningLevel.Levels.Reload();
        else
            DebugsController.MissingReference("GameModeLevelsProvider");
    }
}
