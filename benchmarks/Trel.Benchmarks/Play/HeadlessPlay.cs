namespace Trel.Benchmarks;

using System.Diagnostics;
using Trel.Engine;
using Trel.Orin;
using Trel.Orin.Content;

internal sealed record HeadlessFigures(
    double FrameMs, double Holders, Measure FrameOverPhysics, double HoldersAt4x, Measure CostAt4x)
{
    public override string ToString() =>
        $"a frame takes {FrameMs:0.000} ms with {Holders:0} holders, and {FrameMs * CostAt4x.Value:0.000} ms with {HoldersAt4x:0}";
}

/// <summary>Times busy play without a window, on the usual board and on one with four times the holders.</summary>
internal static class HeadlessPlay
{
    public const string Command = "headless";

    private const int Rounds = 7;
    private const int Taps = 60;
    private const float SecondsToFill = 15;

    public static int Run()
    {
        // The first games only get the code compiled. After them the two sizes take turns, to meet the same noise.
        var rounds = Enumerable.Range(0, 1 + Rounds).Select(seed => (Usual: Play(seed, 1), Crowded: Play(seed, 4))).ToList()[1..];
        return Programs.Answer(new HeadlessFigures(
            rounds.Measure(round => round.Usual.FrameMs).Value,
            rounds.Measure(round => round.Usual.Holders).Value,
            rounds.Measure(round => round.Usual.FrameOverPhysics),
            rounds.Measure(round => round.Crowded.Holders).Value,
            rounds.Measure(round => round.Crowded.FrameMs / round.Usual.FrameMs)));
    }

    private static (double FrameMs, double FrameOverPhysics, double Holders) Play(int seed, int crowding)
    {
        using var game = new HeadlessHost(BusyBoard.CreateApp(), new Platform { Seed = seed });
        game.RunUntil(static () => Scenes.FindFirst<SpawnerManager>() is not null);
        Crowd(crowding);
        game.Run(SecondsToFill);

        var (board, holders, frameTime, solverBefore) = (new BusyBoard(seed), 0.0, TimeSpan.Zero, Physics.SolverTime);
        for (var tap = 0; tap < Taps; tap++)
        {
            board.Tap(game.Runtime.Input);
            var start = Stopwatch.GetTimestamp();
            game.Step(BusyBoard.FramesBetweenTaps);
            frameTime += Stopwatch.GetElapsedTime(start);
            holders += BusyBoard.Holders;
        }

        board.CheckWasPlayed();
        if (game.Errors.FirstOrDefault() is { } error)
            throw new InvalidOperationException(error);
        var frameMs = frameTime.TotalMilliseconds / (Taps * BusyBoard.FramesBetweenTaps);
        return (frameMs, frameTime / (Physics.SolverTime - solverBefore), holders / Taps);
    }

    /// <summary>Multiplies the spawner's budget, and lowers the spawner and the floor to make room for the pile.</summary>
    private static void Crowd(int factor)
    {
        var room = Vector3.UnitY * (Board.ViewHeight * (factor - 1));
        SpawnerManager.Instance.spawnHeight.LocalPosition -= room;
        StagesController.Instance.currentStage.bottomCollider.LocalPosition -= room;
        GameplaySettings.Current.maxPiecesAllowed *= factor;
    }
}
