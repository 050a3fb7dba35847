namespace Trel.Playtest;

using Trel.Events;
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

    public Outcome Run() => Run(static _ => { });

    /// <param name="onLook">Told before each look how many taps the game has taken, and once more at the end.</param>
    public Outcome Run(Action<int> onLook)
    {
        using var game = new Game(Apps.For(Content), Level, GameSeed);
        try
        {
            game.RunToPlay();
            var outcome = Play(game, Bot == BotKind.Careful ? new CarefulBot() : new RandomBot(new Random(~GameSeed)), onLook);
            return game.Errors.FirstOrDefault() is { } error ? Failed(error) : outcome;
        }
        catch (TimeoutException neverStarted)
        {
            return Failed(neverStarted.Message);
        }
    }

    public Outcome Failed(string reason) => new(Won: false, Taps: 0, FewestMoves: 0, Seconds: 0, reason);

    /// <summary>What the game would gather for a tap on that holder now. Only the scorer asks; the bots never do.</summary>
    private static Dictionary<PieceData, int>? Collected(SeenHolder seen) =>
        seen.Identity is PieceHolder { CanCompare: true } holder
            ? holder.StartGettingNeighboursRecursive().matchingPieces.CountBy(static piece => piece.data).ToDictionary()
            : null;

    private Outcome Play(Game game, IBot bot, Action<int> onLook)
    {
        var manager = OrinLevelManager.Current;
        var (taps, fewestMoves, guesses) = (0, manager.currentMoves, new Guesses());
        BoardView? before = null;

        // A tap that the game takes starts a pull. A click that it ignores is no tap.
        void Taken(PieceHolder tapped) => taps++;
        GameplayEvents.OnPieceHolderStartMatch += Taken;
        try
        {
            while (Game.State is not (GameState.Win or GameState.Lose))
            {
                if (Engine.Clock.Time > LongestGame)
                    return Failed($"It had not ended after {LongestGame} seconds.");

                onLook(taps);
                BoardView? view = BoardView.Of(game);
                if (game.TryDismissTutorial())
                {
                    game.Run(SecondsBetweenTaps);
                    view = null;
                }
                else if (view.InvitesTapAfter(before) && bot.Choose(view) is { } holder)
                {
                    if (Collected(holder) is { } collected)
                        guesses += Guesses.Compare(holder.Haul(), collected);
                    game.Click(holder.Point);
                    fewestMoves = Math.Min(fewestMoves, manager.currentMoves);
                    game.Run(SecondsBetweenTaps);
                }
                else
                {
                    game.Run(SecondsBetweenLooks);
                }

                before = view;
            }
        }
        finally
        {
            GameplayEvents.OnPieceHolderStartMatch -= Taken;
        }

        onLook(taps);
        return new Outcome(Game.State == GameState.Win, taps, fewestMoves, manager.timePassed, Guesses: guesses);
    }
}
