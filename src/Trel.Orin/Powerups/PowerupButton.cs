/*
 * Holds the references and the currency lookups that a powerup button needs, and leaves its rules
 * to subclasses: they decide on locking, price and whether it can be bought. Setup runs once, on
 * the first frame. Amounts are read from the currency manager on each access, so they are current,
 * but what is drawn changes only when a subclass redraws it.
 */
namespace Trel.Orin.Powerups;

using Trel.Economy;
using Trel.Engine;
using Trel.GameModes;

/// <summary>The base of a button that unlocks, sells and selects one powerup.</summary>
public abstract class PowerupButton : Component
{
    public Currency targetCurrency;
    public required MultipleImageButton buttons;
    public string selectedBoolKey = "Selected";
    public Label[] priceTexts = [];
    public Node[] priceReferences = [];
    public Label? lockText;
    /// <summary>
    /// A format string: filled with 12, the default reads "Level 12".
    /// </summary>
    public string lockTextWrapper = "Level {0}";
    public Node? counterRoot;
    public Label[] ownCurrencyCounter = [];

    public int CurrentLevel => levelsSystem.ShownLevelIndex;

    public bool HasOwnCurrency => OwnCurrencyAmount > 0;

    public int CoinsAmount => CurrencyManager.Instance.GetAmountOf(Currency.Coins);

    public int OwnCurrencyAmount => CurrencyManager.Instance.GetAmountOf(targetCurrency);

    public LevelsSystem levelsSystem => GameModeProvider.Instance.LevelsSystem;

    protected abstract void Setup();

    protected abstract void UpdateButtons();

    protected abstract bool CanBuy();

    protected abstract bool IsLocked();

    protected abstract int UnlockLevel();

    protected abstract int BuyCost();

    protected override void OnFirstFrame() => Setup();
}
