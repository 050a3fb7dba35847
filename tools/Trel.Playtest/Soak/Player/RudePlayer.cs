namespace Trel.Playtest;

using Trel.Engine;
using Trel.Orin;
using Trel.UI.Windows;

/// <summary>
/// Plays well enough to win and badly enough to lose, and interrupts the game whenever it is in the middle of something.
/// All that it has is the pointer, the keys of a development build, the focus and the length of the next frame.
/// </summary>
internal sealed class RudePlayer(HeadlessHost game, Random random, Tally tally)
{
    /// <summary>Stray taps keep under the HUD, where the way into the cheats is.</summary>
    private const float HighestStrayTap = 0.8f * Screen.Height;

    private CarefulBot? plan;
    private double restartChance;
    private Moment moment;
    private Window? dialog;
    private bool isHasty;
    private int framesToTurn;
    private int framesToMischief;
    private int framesAway;
    private int oddFrames;
    private int tapsInBurst;

    /// <summary>Each attempt finds it in another mood.</summary>
    public void BeginAttempt() =>
        (plan, restartChance, dialog) = (Chance(0.45) ? new CarefulBot() : null, Chance(0.3) ? 0.5 : 0.02, null);

    /// <summary>Does whatever it does before the next frame.</summary>
    /// <returns>How long that frame takes, in seconds.</returns>
    public float Act()
    {
        WatchForAMoment();
        WatchForADialog();
        if (--framesToMischief == 0)
            MakeMischief();
        if (--framesToTurn <= 0)
            framesToTurn = dialog is not null ? Answer(dialog) : Tap();

        game.Runtime.HasFocus = --framesAway <= 0;
        return --oddFrames < 0 ? HeadlessHost.FrameLength : OneOf([0, 0.001f, 0.05f, 0.1f, 0.5f, 30]);
    }

    private void WatchForAMoment()
    {
        if (Moments.Now() is not { } now || now == moment)
            return;

        // Pulls are so many that it would otherwise do nothing but interrupt them.
        moment = now;
        if (Chance(now is Moment.Play or Moment.Pull ? 0.08 : 0.6))
            framesToMischief = 1 + random.Next(OneOf([1, 10, 20, now is Moment.Celebration or Moment.LastMove ? 240 : 80]));

        // Taps are free until the loss falls due, and late ones are still under way beneath the revive screen.
        if (now == Moment.LastMove && Chance(0.7))
            (framesToTurn, tapsInBurst) = (random.Next(130, 235), random.Next(3, 12));
    }

    private void WatchForADialog()
    {
        if (Screens.Dialog == dialog)
            return;

        (dialog, isHasty) = (Screens.Dialog, Chance(0.5));
        framesToTurn = isHasty ? 0 : random.Next(90);
    }

    private void MakeMischief()
    {
        tally.Note($"interruptions: {Moments.Now()?.ToString() ?? "under a window"}");
        switch (random.Next(5))
        {
            case 0 when Chance(0.25):
                PressAKey();
                break;
            case 0:
                tally.Note("losses of focus");
                framesAway = random.Next(2, 60);
                break;
            case 1:
                tally.Note("runs of odd frames");
                oddFrames = random.Next(1, 20);
                break;
            case 2:
                tally.Note("sudden bursts of taps");
                (tapsInBurst, framesToTurn) = (random.Next(2, 8), 0);
                break;
            default:
                Press(OneOf(Screens.ButtonsOf(Screens.Hud)));
                break;
        }

        if (Chance(0.3))
            framesToMischief = random.Next(1, 10);
    }

    /// <returns>The frames until its next turn.</returns>
    private int Answer(Window window)
    {
        var wantsToRestart = Chance(restartChance);
        if (Screens.ButtonsOf(window).FindAll(button => wantsToRestart || button.Name != "Restart") is { Count: > 0 } buttons)
            Press(OneOf(buttons));
        return random.Next(3, isHasty ? 10 : 45);
    }

    /// <inheritdoc cref="Answer"/>
    private int Tap()
    {
        if (plan is not null && tapsInBurst <= 0)
        {
            if (OrinLevelManager.Current.currentMoves != 0 && plan.Choose(BoardView.Of(game)) is { } best)
                Click(best.Point);
            return random.Next(40, 90);
        }

        Click(Chance(0.85) && Screens.TappableHolders(game) is { Count: > 0 } holders
            ? game.ScreenPointOf(OneOf(holders).Node)
            : new Vector2(Screen.Width * random.NextSingle(), HighestStrayTap * random.NextSingle()));
        if (--tapsInBurst > 0)
            return random.Next(2, 8);

        tapsInBurst = plan is null ? random.Next(1, 7) : 0;
        return random.Next(10, 120);
    }

    /// <summary>The keys of a development build that win, fail or reload the level, at whatever moment it is.</summary>
    private void PressAKey()
    {
        var (key, name) = OneOf([(Key.D0, "win"), (Key.D9, "fail"), (Key.D8, "reload")]);
        tally.Note($"developer keys: {name}");
        for (var presses = OneOf([1, 1, 2]); presses > 0; presses--)
        {
            game.Runtime.Input.SetKey(key, down: true);
            game.Runtime.Input.SetKey(key, down: false);
        }
    }

    private void Press(Button button)
    {
        tally.Note($"clicks: {button.Node.GetInParents<Window>()?.Name}, {button.Name}");
        for (var clicks = OneOf([1, 1, 1, 2, 3]); clicks > 0; clicks--)
            Click(game.ScreenPointOf(button.Node));
    }

    private void Click(Vector2 point)
    {
        tally.Note("clicks in all", point);
        game.Runtime.Input.MovePointer(point);
        game.Runtime.Input.SetButton(PointerButton.Primary, down: true);
        game.Runtime.Input.SetButton(PointerButton.Primary, down: false);
    }

    private bool Chance(double share) => random.NextDouble() < share;

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
