namespace Trel.Powerups;

using System.Globalization;
using Trel.Economy;
using Trel.Engine;
using Trel.GameModes;

/// <summary>A shop button that shows a powerup as locked, owned or for sale. A game mode derives its powerups from it.</summary>
public abstract class PowerupButton : Component
{
    /// <summary>The currency in which the player's stock of this powerup is kept.</summary>
    public required Currency targetCurrency;
    public required MultipleImageButton buttons;

    /// <summary>An animation boolean, for subclasses.</summary>
    public string selectedBoolKey = "Selected";
    public Label[] priceTexts = [];

    /// <summary>What shows only while the player owns none.</summary>
    public Node[] priceReferences = [];
    public required Label lockText;

    /// <summary>Takes the level at which it unlocks.</summary>
    public string lockTextWrapper = "Level {0}";

    /// <summary>The badge that shows only while the player owns some.</summary>
    public required Node counterRoot;
    public Label[] ownCurrencyCounter = [];

    protected int CurrentLevel => levelsSystem.ShownLevelIndex;

    protected bool HasOwnCurrency => OwnCurrencyAmount > 0;

    protected int CoinsAmount => CurrencyManager.Instance.GetAmountOf(Currency.Coins);

    protected int OwnCurrencyAmount => CurrencyManager.Instance.GetAmountOf(targetCurrency);

    protected LevelsSystem levelsSystem => GameModeProvider.Instance.LevelsSystem;

    protected virtual void Setup()
    {
        lockText.Text = string.Format(CultureInfo.CurrentCulture, lockTextWrapper, UnlockLevel());
        Show(priceTexts, BuyCost());
        Show(ownCurrencyCounter, OwnCurrencyAmount);
        buttons.GetStateButton(ButtonState.Active)?.OnClick += Action;
        CurrencyEvents.OnNewTransaction += CheckTransaction;
        UpdateButtons();
    }

    protected virtual void CheckTransaction(Transaction transaction)
    {
        if (transaction.currency == Currency.Coins || transaction.currency == targetCurrency)
            UpdateButtons();
    }

    protected virtual void UpdateButtons()
    {
        if (IsLocked())
        {
            buttons.SetState(ButtonState.Locked);
            return;
        }

        var ownsSome = HasOwnCurrency;
        buttons.SetState(ownsSome || CanBuy());
        foreach (var decoration in priceReferences)
            decoration.Active = !ownsSome;
        if (ownsSome)
            Show(ownCurrencyCounter, OwnCurrencyAmount);
        counterRoot.Active = ownsSome;
    }

    protected abstract bool CanBuy();

    protected abstract bool IsLocked();

    protected abstract int UnlockLevel();

    protected abstract int BuyCost();

    /// <summary>What a click on the Active look does: buy the powerup, use it, or both.</summary>
    protected abstract void Action();

    protected virtual void BeforeDestroy() => CurrencyEvents.OnNewTransaction -= CheckTransaction;

    protected override void OnFirstFrame() => Setup();

    protected override void OnDestroy() => BeforeDestroy();

    private static void Show(Label[] labels, int number)
    {
        foreach (var label in labels)
            label.Text = number.ToString(CultureInfo.CurrentCulture);
    }
}
