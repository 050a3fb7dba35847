/*
 * Runs one offer from its first frame, where it shows the price, sets up the button and borrows
 * the HUD's stage row, to Revive or SkipRevive. Revive takes the coins before it resumes the
 * level, SkipRevive fails the level, and both end in Close. Close hands the row back before the
 * window goes.
 */
namespace Trel.Orin;

using Trel.Economy;
using Trel.Engine;
using Trel.GameModes;
using Trel.UI.Windows;

/// <summary>Offers the moves back and a fresh board for coins, and shows how far the player had come.</summary>
public sealed class OrinReviveScreenWindow : Window
{
    public required MultipleImageButton button;
    public Label[] priceTexts = [];

    /// <summary>Where the HUD's stage row stands while the screen is open.</summary>
    public required Node stagesRoot;

    private Node? stagesUI;

    private GameplaySettings settings => field ??= GameplaySettings.Current;

    private int Cost => settings.costSettings.reviveCost;

    public void Revive()
    {
        // A tap while the window is closing, or with too few coins, must not pay.
        if (IsClosing || !CurrencyManager.Instance.CanSpend(Currency.Coins, Cost))
            return;
        CurrencyManager.Instance.SpendCurrency(Currency.Coins, Cost);
        GameModeProvider.Instance.SaveProgress();
        LevelManager.Instance.Revive();
        Close();
    }

    public void SkipRevive()
    {
        if (IsClosing)
            return;
        LevelManager.Instance.LevelFailed();
        Close();
    }

    public void BorrowStagesUI()
    {
        stagesUI = StagesUiController.Instance.layoutGroup;
        stagesUI.SetParent(stagesRoot, keepWorld: false);
        stagesUI.LocalPosition = Vector3.Zero;
    }

    public void GiveBackStagesUI()
    {
        // There is no row to return if Close came before the first frame, and clearing the field
        // makes a second call do nothing.
        if (stagesUI.Exists())
            StagesUiController.Instance.ReceiveStagesUI(stagesUI);
        stagesUI = null;
    }

    public override void Close()
    {
        GiveBackStagesUI();
        base.Close();
    }

    protected override void OnFirstFrame()
    {
        // Borrowing the row after Close would leave it in a window that has already done its
        // handing back.
        if (IsClosing)
            return;

        settings.soundSettings.reviveShownSound.Play();
        foreach (var price in priceTexts)
            price.Show(Cost);
        button.SetState(CurrencyManager.Instance.CanSpend(Currency.Coins, Cost));
        button.GetStateButton(ButtonState.Active)?.OnClick += Revive;
        BorrowStagesUI();
    }
}
