/*
 * Fills the three pages of the cheat panel with rows of controls and ties them to the cheat
 * components. The first page also creates the window, whose methods its own buttons and the level
 * reset of the second page call, so it has to be built before that one. Row heights and gaps are
 * chosen to add up to the fixed page height, so a new row means resizing the others.
 */
namespace Trel.Orin.Content;

using Trel.Cheats;
using Trel.Economy;
using Trel.Engine;

internal static partial class CheatPanel
{
    /// <summary>Fills the first page, and with it makes the window, which needs one of its captions.</summary>
    private static CheatsWindow PlayPage(Node root, CheatsTab[] tabs)
    {
        var page = tabs[0].TargetParent;
        // These three rows of 132, the speed row of 164 and three gaps of 20 make exactly the 620
        // of PageHeight.
        var (wins, losses, attempt) = (Row(page, "Wins"), Row(page, "Losses"), Row(page, "Attempt"));
        // Made without an action, because the window that handles it needs this button's label
        // first. The action is set once the window exists.
        var lowMoves = Half(attempt, "Set Moves", Palette.Blue);
        var window = root.Add(new CheatsWindow { movesText = lowMoves.FaceOf().Require<Label>(), AllTabs = tabs });

        lowMoves.Action = window.SetLowMoves;
        Half(attempt, "Restart level", Palette.Yellow, window.RestarLevel);
        Half(wins, "Clear stage", Palette.Green, window.ClearCurrentStage);
        Half(wins, "Complete level", Palette.Green, window.CompleteLevel);
        Half(losses, "Lose", Palette.Red, window.Lose);
        Half(losses, "Fail level", Palette.Red, window.FailLevel);

        var speed = Setting(page, "Speed", out var caption);
        // Narrower than the usual 170, as this row holds five items: 140 + 112 + 120 + 112 + 112
        // and four gaps of 20 make 676, the same as the rows of the progress page.
        caption.Node.Sized(140, 80);
        Square(speed, "Slower", "minus", Palette.Blue, window.DecreaseGameSpeed);
        // The text starts empty because SpeedReadout fills it on its first frame. It looks for the
        // label on its own node, so it must be added to that one.
        speed.Child("Speed").Sized(120, 80).Text("", 52).Node.Add<SpeedReadout>();
        Square(speed, "Faster", "plus", Palette.Blue, window.IncreaseGameSpeed);
        Square(speed, "Normal speed", "restart", Palette.Yellow, window.DefaultGameSpeed);
        return window;
    }

    private static void ProgressPage(Node page, CheatsWindow window)
    {
        var jump = Setting(page, "Level", out _);
        jump.Add(new MoveToLevelCheat
        {
            inputField = NumberField(jump, "Level number", 222),
            moveToButton = jump.Child("Go").Sized(244, 118).TextButton("Go", Palette.Green, textSize: 56).Clicking(),
        });

        CurrencyRow(page, Currency.Coins, amount: 500);

        // Two setting rows of 164, this block of 252 and two gaps of 20 fill the 620 of the page.
        // The block has no stack layout, so its children are placed by hand.
        var reset = page.Child("Reset").Sized(Width, 252);
        reset.Picture("panel-inset");
        reset.Child("Warning").At(0, 68).Text("Forgets every level won, and keeps the coins", 34);
        reset.Child("Reset levels").Sized(440, ButtonHeight).At(0, -34)
            .TextButton("Reset levels", Palette.Red, window.ResetLevels, textSize: 52).Clicking();
    }

    private static void CurrencyRow(Node page, Currency currency, int amount)
    {
        var row = Setting(page, currency.ToString(), out var caption);
        var controller = row.Add(new CheatsCurrencyController
        {
            targetCurrency = currency,
            defaultAmount = amount,
            currencyNameText = caption,
            amountInputField = NumberField(row, $"{currency} amount", 222),
            minusButton = Square(row, $"Take {currency}", "minus", Palette.Red),
            plusButton = Square(row, $"Give {currency}", "plus", Palette.Green),
        });
        // Subscribed only now, since the handler belongs to the controller, which takes the field
        // when it is created.
        controller.amountInputField.EditEnded += controller.UpdateAmount;
    }

    private static void InfoPage(Node page)
    {
        // The rows are made as these initialisers run, so their order here is the order in which
        // they join the page.
        page.Add(new LevelInfoDisplay
        {
            stagesText = Fact("Stage count"),
            colorsAmount = Fact("Colour count"),
            pieceHolderPool = Fact("Pool"),
            currentStageDifficulty = Fact("Difficulty"),
            matchingColors = Fact("Matching"),
        });

        Label Fact(string name)
        {
            // Five rows share what four gaps leave: (620 - 80) / 5 = 108 each. A sixth fact needs
            // both numbers changed.
            var row = page.Child($"{name} row").Sized(Width, (PageHeight - 4 * Gap) / 5);
            row.Picture("panel-inset");
            var fact = row.Child(name).Stretched(new Insets(36, 0, 36, 0)).Text("", 40);
            (fact.Alignment, fact.Wraps, fact.ShrinksToFit) = (Anchor.Left, false, true);
            return fact;
        }
    }
}
