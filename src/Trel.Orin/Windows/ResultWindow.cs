namespace Trel.Orin;

using Trel.Economy;
using Trel.Engine;
using Trel.Haptics;
using Trel.UI.Windows;

/// <summary>
/// A screen that ends an attempt, and shows its coins as it opens. The level manager has paid and saved them already, with
/// the progress, so the screen only has the displays hear of them.
/// </summary>
public abstract class ResultWindow : Window
{
    public required Label coinRewardText;

    protected GameplaySettings settings => field ??= GameplaySettings.Current;

    protected void ShowReward(int coins, HapticsSettings haptic)
    {
        haptic.PlayHaptic();
        coinRewardText.Show(coins);
        if (LevelManager.Instance is OrinLevelManager manager && manager.TakeUnannouncedPayment() is { } paid)
            CurrencyManager.Announce(paid);
    }
}

/// <summary>The screen of a won level.</summary>
public sealed class OrinWinScreenWindow : ResultWindow
{
    protected override void OnFirstFrame() =>
        ShowReward(settings.rewardSettings.winReward, settings.hapticsContainer.successHaptic);
}

/// <summary>The screen of a failed level.</summary>
public sealed class OrinLoseScreenWindow : ResultWindow
{
    protected override void OnFirstFrame() =>
        ShowReward(settings.rewardSettings.loseReward, settings.hapticsContainer.failureHaptic);
}
