namespace Trel.Playtest;

using Trel.GameState;
using Trel.Orin;

/// <summary>One bot's try at one level, from a fresh save to the win screen or the offer of a revive.</summary>
/// <param name="Content">A folder to play in place of the shipped content.</param>
public sealed record Attempt(int Level, BotKind Bot, int Seed, string? Content = null) : IJob<Outcome>
{
    private const float SecondsBetweenTaps = 1.25f;
    private const float SecondsBetweenLooks = 0.25f;
    private const float LongestGame = 600;

    // With one seed for all, every level would be dealt the same luck.
    private int GameSeed => Seed * 1009 + Level;

    public Outcome Run()
    {
        using var game = new Game(Apps.For(Content), Level, GameSeed);
        try
        {
            game.RunToPlay();
            var outcome = Play(game, Bot == BotKind.Careful ? new CarefulBot() : new RandomBot(new Random(~GameSeed)));
            return game.Errors.FirstOrDefault() is { } error ? Failed(error) : outcome;
        }
        catch (TimeoutException neverStarted)
        {
            return Failed(neverStarted.Message);
        }
    }

    public Outcome Failed(string reason) => new(Won: false, Taps: 0, FewestMoves: 0, Seconds: 0, reason);

    private Outcome Play(Game game, IBot bot)
    {
        var manager = OrinLevelManager.Current;
        var (taps, fewestMoves) = (0, manager.currentMoves);

        while (Game.State is not (GameState.Win or GameState.Lose))
        {
            if (Engine.Clock.Time > LongestGame)
                return Failed($"It had not ended after {LongestGame} seconds.");

            // The game lets taps go free between the last move and the loss. A budget must not count on that.
            var mayTap = manager.currentMoves != 0 && Game.State == GameState.Play && PlayerInputSystem.Instance.IsEnabled;
            if (game.TryDismissTutorial())
            {
                game.Run(SecondsBetweenTaps);
            }
            else if (mayTap && bot.Choose(BoardView.Of(game)) is { } holder)
            {
                game.Click(holder.Point);
                (taps, fewestMoves) = (taps + 1, Math.Min(fewestMoves, manager.currentMoves));
                game.Run(SecondsBetweenTaps);
            }
            else
            {
                game.Run(SecondsBetweenLooks);
            }
        }

        return new Outcome(Game.State == GameState.Win, taps, fewestMoves, manager.timePassed);
    }
}
