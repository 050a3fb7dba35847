namespace Trel.Orin;

using Trel.Economy;
using Trel.Engine;
using Trel.GameModes;
using Trel.Haptics;
using Trel.UI.Windows;

/// <summary>A screen that ends an attempt, and pays its coins as it opens. The progress is saved with them.</summary>
public abstract class ResultWindow : Window
{
    public required Label coinRewardText;

    protected GameplaySettings settings => field ??= GameplaySettings.Current;

    protected void Pay(int coins, HapticsSettings haptic)
    {
        haptic.PlayHaptic();
        coinRewardText.Show(coins);
        CurrencyManager.Instance.AddCurrency(Currency.Coins, coins);
        GameModeProvider.Instance.SaveProgress();
    }
}

/// <summary>The screen of a won level.</summary>
public sealed class OrinWinScreenWindow : ResultWindow
{
    protected override void OnFirstFrame() => Pay(settings.rewardSettings.winReward, settings.hapticsContainer.successHaptic);
}

/// <summary>The screen of a failed level.</summary>
public sealed class OrinLoseScreenWindow : ResultWindow
{
    protected override void OnFirstFrame() => Pay(settings.rewardSettings.loseReward, settings.hapticsContainer.failureHaptic);
}
