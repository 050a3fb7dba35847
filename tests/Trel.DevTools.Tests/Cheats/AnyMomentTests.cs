/*
 * Tries every listed cheat at every listed moment of a level and checks that the game can still be
 * played afterwards. Reach brings a fresh game to the moment, the cheat is clicked in the panel,
 * and PlayOn follows the open windows back to a board. A level may report at most one finish, and
 * a last pop must still cost a move.
 */
namespace Trel.DevTools.Tests;

using Trel.Cheats;
using Trel.Engine;
using Trel.GameState;
using Trel.Orin;
using Trel.Orin.Tests;
using Trel.SceneManagement;
using Trel.UI.Windows;

public sealed class AnyMomentTests
{
    private static readonly string[] Moments =
        ["intro", "play", "pause", "climb", "revive screen", "celebration", "won", "failed"];

    /// <summary>
    /// The part before the slash is the tab to open, the part after it the button to click.
    /// </summary>
    private static readonly string[] Cheats =
    [
        "Play/Complete level", "Play/Fail level", "Play/Lose", "Play/Clear stage", "Play/Set Moves", "Play/Restart level",
        "Play/Faster", "Progress/Go", "Progress/Reset levels", "Info/Close",
    ];

    public static TheoryData<string, string> Cases
    {
        get
        {
            TheoryData<string, string> cases = [];
            // Pairs each of the 8 moments with each of the 10 cheats, which makes 80 cases.
            foreach (var (moment, cheat) in Moments.SelectMany(_ => Cheats, ValueTuple.Create))
                cases.Add(moment, cheat);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_cheat_gives_a_second_outcome_or_leaves_the_game_stuck(string moment, string cheat)
    {
        using var game = TestGame.Start(Levels.TwoStages(Levels.Endless), coins: 10_000, tune: Unhurried);
        var state = Reach(game, moment);
        game.OpenPanel(tab: cheat.Split('/')[0]);
        // Opening the panel must not end the moment itself, or the cheat would be tried in the
        // wrong state.
        Assert.Equal((state, moment == "climb"), (game.State, game.Stages.IsClimbing));

        game.Click(cheat.Split('/')[1]);
        game.Run(8);
        Assert.InRange(game.Analytics.OfType<AnalyticsEvent.Finished>().Count(), 0, 1);
        PlayOn(game);

        // State and input flags could look right on a dead board, so a real pop has to use up one
        // move.
        var moves = game.Moves;
        game.Pop("w");
        Assert.Equal(moves - 1, game.Moves);
    }

    /// <summary>Leaves the time to open the panel within each moment.</summary>
    private static void Unhurried(GameplaySettings settings) =>
        settings.cameraStartMoveDuration = settings.stageSettings.moveStageDuration = settings.delayBeforePop = 2;

    /// <summary>
    /// Returns the state reached, for comparison once the panel is open. "play" has no case because
    /// a fresh game is already there.
    /// </summary>
    private static GameState Reach(TestGame game, string moment)
    {
        switch (moment)
        {
            case "intro": game.Cheat("Restart level"); break;
            case "pause": game.Click("Pause"); break;
            case "climb": game.Cheat("Clear stage"); break;
            case "revive screen": game.Cheat("Lose"); break;
            case "won": game.Cheat("Complete level"); break;
            case "failed": game.Cheat("Fail level"); break;
            case "celebration":
                // The level has two stages, so clearing both ends it; the wait then stops at the
                // end-of-level state, before the outcome screen is dealt with.
                game.Cheat("Clear stage");
                game.Cheat("Clear stage");
                game.RunUntil(() => game.State == GameState.EndOfLevel);
                break;
        }

        return game.State;
    }

    /// <summary>Takes the way on that each window offers a player, until a board can be played.</summary>
    private static void PlayOn(TestGame game)
    {
        // One window may lead to another, so up to four are followed. If that is not enough, the
        // assertion below fails.
        for (var turn = 0; turn < 4; turn++)
        {
            // The last window in the list that offers a way on is taken; windows without one are
            // passed over.
            var way = WindowCreator.Instance.CurrentWindows.Select(WayOn).LastOrDefault(name => name is not null);
            if (way is null)
                break;
            game.Click(way);
            game.Run(8);
        }

        Assert.Equal((GameState.Play, true), (game.State, game.InputEnabled));
    }

    /// <summary>
    /// Gives the name of the button to click, or null if the window offers none. Result windows are
    /// asked for their scene-changing button, since its name is not fixed here.
    /// </summary>
    private static string? WayOn(Window window) => window switch
    {
        CheatsWindow => "Close",
        OrinPauseScreenWindow => "Resume",
        OrinReviveScreenWindow => "Revive",
        ResultWindow => window.Node.GetInTree<ChangeSceneButton>()?.Name,
        _ => null,
    };
}
