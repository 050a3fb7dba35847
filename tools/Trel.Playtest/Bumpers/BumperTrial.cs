namespace Trel.Playtest;

using Trel.Economy;
using Trel.Engine;
using Trel.Events;
using Trel.GameState;
using Trel.Orin;
using Trel.Orin.Content;
using Trel.UI.Windows;

/// <summary>
/// The careful bot plays a level as people do, while the bumpers are watched: it waits a while on each fresh board before
/// its first tap, restarts the level from the pause screen after a couple of taps, and buys a revive when its moves run out.
/// Apart from that, the same level on the same seed is loaded once more and left alone, to see how soon its board fills.
/// </summary>
/// <param name="Idle">Seconds that the player waits on each fresh board, after a load and after a revive, before tapping.</param>
/// <param name="Plays">Whether it plays, or only watches the board fill.</param>
public sealed record BumperTrial(int Level, int Seed, string? Content = null, float Idle = 0, bool Plays = true) : IJob<BumperReport>
{
    /// <summary>Long enough for a board that has jammed to free itself, or to show that it does not.</summary>
    public const float FillWindow = 30;

    /// <summary>Half as wide again as the largest holder: the pile leaves no such gap, but a jam does.</summary>
    private const float RoomRadius = 1.05f;

    private const float RoomStep = 0.2f;

    /// <summary>Where the holders come to a stop at the top of the view.</summary>
    private const float UnderTheChain = 2.4f;

    private const float SecondsBetweenTaps = 1.25f;
    private const float SecondsBetweenLooks = 0.25f;
    private const float LongestGame = 900;
    private const int TapsBeforeRestart = 2;
    private const int MostRevives = 1;

    // The seed of the levels command, so that its games and these deal the same boards.
    private int GameSeed => Seed * 1009 + Level;

    public BumperReport Run()
    {
        var filled = WatchFill();
        return filled.Fault is not null || !Plays ? filled : Play() with { FillSeconds = filled.FillSeconds };
    }

    public BumperReport Failed(string reason) => new([], Fault: reason);

    private static void Press(HeadlessHost game, Window window, string name) =>
        game.Click(Screens.ButtonsOf(window).Find(button => button.Name == name)?.Node
            ?? throw new InvalidOperationException($"{window.Name} has no {name} button to press."));

    /// <summary>From the level's first frame, how soon the board fills, as <see cref="BoardFill{THolder}"/> tells it.</summary>
    private BumperReport WatchFill()
    {
        using var game = new Game(Apps.For(Content), Level, GameSeed);
        try
        {
            game.RunToSetUp();
            var (start, stage) = (Clock.Time, StagesController.Instance.currentStage);
            var bottom = stage.Node.Position.Y - Board.ViewHeight / 2;
            bool InView(PieceHolder holder) => holder.Node.Position.Y > bottom;
            var (fill, nextLook) = (new BoardFill<PieceHolder>(), 0.0);
            while (Clock.Time - start < FillWindow)
            {
                game.Step();
                var time = Clock.Time - start;
                foreach (var holder in stage.GetAllPieceHoldersInside())
                    fill.Look(time, holder, InView(holder), holder.rig.Velocity.Length());
                if (time >= nextLook)
                {
                    nextLook += SecondsBetweenLooks;
                    if (HasRoom(stage.Node.Position.XY()))
                        fill.SawRoom(time + SecondsBetweenLooks);
                }
            }

            var filled = fill.Seconds(stage.GetAllPieceHoldersInside().Where(InView), FillWindow);
            return game.Errors.FirstOrDefault() is { } error ? Failed(error) : new BumperReport([], filled);
        }
        catch (TimeoutException neverStarted)
        {
            return Failed(neverStarted.Message);
        }
    }

    /// <summary>Whether the view of a stage, centred there, has a place where a holder larger than any fits and touches nothing.</summary>
    private static bool HasRoom(Vector2 middle)
    {
        for (var x = RoomRadius - Board.HalfWidth; x <= Board.HalfWidth - RoomRadius; x += RoomStep)
        {
            for (var y = RoomRadius - Board.ViewHeight / 2; y <= UnderTheChain - RoomRadius; y += RoomStep)
            {
                if (Physics.OverlapCircleAll(middle + new Vector2(x, y), RoomRadius, LayerMask.All).TrueForAll(static shape => shape.IsTrigger))
                    return true;
            }
        }

        return false;
    }

    private BumperReport Play()
    {
        using var game = new Game(Apps.For(Content), Level, GameSeed);
        var taps = 0;
        void Taken(PieceHolder tapped) => taps++;
        GameplayEvents.OnPieceHolderStartMatch += Taken;
        try
        {
            game.RunToPlay();
            CurrencyManager.Instance.AddCurrency(Currency.Coins, MostRevives * GameplaySettings.Current.costSettings.reviveCost);
            List<BumperLife> lives = [];
            var (watch, bot, revives, restarted) = (new BumperWatch(), new CarefulBot(), 0, false);
            var tapsFrom = Clock.Time + Idle;
            BoardView? before = null;
            while (Game.State != GameState.Win)
            {
                if (Clock.Time > LongestGame)
                    return Failed($"It had not ended after {LongestGame} seconds.");

                watch.Look(taps);
                if (Game.State == GameState.Lose)
                {
                    // One revive, as a player who has the coins for it; after a second loss it gives up.
                    if (Screens.Dialog is OrinReviveScreenWindow { IsClosing: false } offer)
                    {
                        if (revives == MostRevives)
                            break;
                        Press(game, offer, "Revive");
                        (revives, tapsFrom, before) = (revives + 1, Clock.Time + Idle, null);
                        watch.Revived(taps);
                    }
                    else if (Screens.Dialog is ResultWindow)
                    {
                        break;
                    }

                    game.Run(SecondsBetweenLooks);
                    continue;
                }

                if (!restarted && taps == TapsBeforeRestart)
                {
                    lives.AddRange(watch.Lives(abandoned: true));
                    Restart(game);
                    (watch, bot, restarted, tapsFrom, before) = (new BumperWatch(), new CarefulBot(), true, Clock.Time + Idle, null);
                    continue;
                }

                BoardView? view = BoardView.Of(game);
                if (game.TryDismissTutorial())
                {
                    game.Run(SecondsBetweenTaps);
                    view = null;
                }
                else if (Clock.Time >= tapsFrom && view.InvitesTapAfter(before) && bot.Choose(view) is { } holder)
                {
                    game.Click(holder.Point);
                    game.Run(SecondsBetweenTaps);
                }
                else
                {
                    game.Run(SecondsBetweenLooks);
                }

                before = view;
            }

            watch.Look(taps);
            lives.AddRange(watch.Lives(abandoned: false));
            return game.Errors.FirstOrDefault() is { } error ? Failed(error) : new BumperReport(lives, Revives: revives);
        }
        catch (Exception stuck) when (stuck is TimeoutException or InvalidOperationException)
        {
            return Failed(stuck.Message);
        }
        finally
        {
            GameplayEvents.OnPieceHolderStartMatch -= Taken;
        }
    }

    /// <summary>Through the pause screen, as a player does, and on to the new game's play.</summary>
    private static void Restart(Game game)
    {
        var playing = OrinLevelManager.Current;
        game.Click(Screens.ButtonsOf(Screens.Hud).Find(static button => button.Name == "Pause")?.Node
            ?? throw new InvalidOperationException("The HUD has no Pause button."));
        game.RunUntil(static () => Screens.Dialog is OrinPauseScreenWindow { IsClosing: false });
        game.Run(0.5f);
        Press(game, Screens.Dialog!, "Restart");
        game.RunUntil(() => Scenes.FindFirst<OrinLevelManager>() is { } next && next != playing && Game.State == GameState.Play);
    }
}

/// <summary>What became of a level's bumpers in one game, and how soon its board filled in another.</summary>
/// <param name="FillSeconds">From the level's first frame until the view held as many holders as it came to hold.</param>
/// <param name="Revives">The revives that the player bought.</param>
public sealed record BumperReport(List<BumperLife> Lives, double? FillSeconds = null, int Revives = 0, string? Fault = null);
