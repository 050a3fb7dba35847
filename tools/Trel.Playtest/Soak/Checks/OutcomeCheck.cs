namespace Trel.Playtest;

using Trel.Engine;
using Trel.GameState;
using Trel.Orin;
using Trel.UI.Windows;

/// <summary>An attempt has one outcome, which the analytics, the state and the screen agree on, and nothing follows it.</summary>
internal sealed class OutcomeCheck(Tally tally) : ICheck, IAnalytics
{
    private bool? wasWon;
    private string? afterTheEnd;

    public void BeginAttempt() => wasWon = null;

    public void LevelStarted(string level) => Hear("a start");

    public void LevelFinished(string level, bool won, int score)
    {
        Hear(won ? "a win" : "a loss");
        tally.Note(won ? Tally.Wins : Tally.Losses);
        wasWon = won;
    }

    public void CustomEvent(string name)
    {
        Hear(name);
        if (name.StartsWith("Revive:", StringComparison.Ordinal))
            tally.Note(Tally.Revives);
    }

    public string? FindProblem()
    {
        var results = WindowCreator.Instance.CurrentWindows
            .Where(static window => window is ResultWindow or OrinReviveScreenWindow).ToList();

        // A level is won as its last lock's count reaches 0; the lock breaks, which a pause may hold up, and the celebration
        // plays before the screen opens.
        var agree = (wasWon, Game.State, results) is (true, GameState.Win, [OrinWinScreenWindow])
            or (true, GameState.Play or GameState.Pause or GameState.EndOfLevel, [])
            or (false, GameState.Lose, [OrinLoseScreenWindow])
            or (null, GameState.Lose, [OrinReviveScreenWindow])
            or (null, not (GameState.Win or GameState.Lose), []);

        return afterTheEnd ?? (agree
            ? null
            : $"The attempt is {wasWon switch { true => "won", false => "lost", null => "open" }}, the state is {Game.State}, "
                + $"and the screen shows [{string.Join(", ", results.Select(static window => window.Name))}].");
    }

    private void Hear(string report)
    {
        if (wasWon is not null)
            afterTheEnd ??= $"The attempt had ended when it reported {report}.";
    }
}
