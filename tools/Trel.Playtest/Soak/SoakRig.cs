namespace Trel.Playtest;

using Trel.Engine;
using Trel.Orin;

/// <summary>
/// The game, the rude player and the checks, frame by frame. The rig itself reaches into the game only between two scenes,
/// to choose a level and to hand over coins.
/// </summary>
internal sealed class SoakRig : IDisposable
{
    private const int FramesBetweenInspections = 12;
    private const int AttemptsOnEachVisit = 2;

    /// <summary>The share of a sitting in which the pools of contacts, particles and voices fill. It is weighed apart.</summary>
    private const double WarmUp = 1 / 3.0;

    private readonly Game game;
    private readonly RudePlayer player;
    private readonly Random random;
    private readonly int[] route;
    private readonly Tally tally;
    private readonly OutcomeCheck outcomes;
    private readonly BlindPainter painter = new();
    private readonly LedgerCheck ledger;
    private readonly LeakCheck leaks = new();
    private readonly HashSet<int> visited = [];
    private ICheck[] checks = [];
    private PopCheck? pops;
    private CelebrationCheck? celebration;
    private bool isPlaying;
    private double played;

    public SoakRig(App app, int seed, int[] route, Tally tally)
    {
        (this.route, this.tally, random) = (route, tally, new Random(~seed));
        outcomes = new OutcomeCheck(tally);
        var watched = app with { Scenes = [.. app.Scenes.Select(scene => scene with { Build = BetweenScenes + scene.Build })] };
        game = new Game(watched, new Platform { Seed = seed, IsDevelopmentBuild = true, Analytics = outcomes });
        (ledger, player) = (new LedgerCheck(tally), new RudePlayer(game, random, tally));
    }

    public SittingReport Play(double seconds)
    {
        var cold = WeighHeap();
        var failure = PlayUntil(seconds * WarmUp);
        long? warm = failure is null ? WeighHeap() : null;
        var lists = LeakCheck.WeighEngineLists();
        failure ??= PlayUntil(seconds);
        var last = failure is null ? WeighHeap() : warm;
        if (failure is null && LeakCheck.FindGrownList(lists, LeakCheck.WeighEngineLists()) is { } grown)
            failure = Fail(nameof(LeakCheck), grown);
        return new SittingReport(
            played, (warm ?? cold) - cold, (last ?? cold) - (warm ?? cold), [.. visited], tally.Counts, failure,
            Environment.ProcessId, warm ?? 0);
    }

    public void Dispose() => game.Dispose();

    private static Failure Fail(string check, string problem) => new(Clock.Frame, Game.Levels.LevelIndex + 1, check, problem);

    private Failure? PlayUntil(double seconds)
    {
        isPlaying = true;
        Game.Levels.Reload();
        game.Step();

        Failure? failure = null;
        for (; played < seconds && failure is null; played += Clock.UnscaledDelta)
            failure = PlayOneFrame();

        isPlaying = false;
        return failure;
    }

    private Failure? PlayOneFrame()
    {
        try
        {
            game.Runtime.Step(player.Act());
            return Inspect();
        }
        catch (Exception crash)
        {
            return Fail("a crash", crash.ToString());
        }
    }

    private void BetweenScenes()
    {
        outcomes.BeginAttempt();
        if (!isPlaying)
            return;

        leaks.TakeStock();
        var (visit, attempt) = Math.DivRem(tally[Tally.SceneLoads], AttemptsOnEachVisit);
        if (attempt == 0)
            Game.GoTo(route[visit % route.Length]);
        if (random.Next(4) == 0)
            ledger.Give(GameplaySettings.Current.costSettings.reviveCost);

        tally.Note(Tally.SceneLoads, $"level {Game.Levels.LevelIndex + 1}");
        visited.Add(Game.Levels.LevelIndex + 1);
        player.BeginAttempt();
        (pops, celebration) = (new PopCheck(), new CelebrationCheck());
        checks =
        [
            new NumberCheck(), new PlaceCheck(tally), new PieceCheck(), pops, ledger, outcomes, celebration, new HoldCheck(),
            new ProgressCheck(game), leaks,
        ];
    }

    private Failure? Inspect()
    {
        if (game.Lines.Count > 0 && game.Errors.FirstOrDefault() is { } error)
            return Fail("the log", error);
        game.ClearLog();
        pops?.Watch();
        celebration?.Watch();
        if (Clock.Frame % FramesBetweenInspections != 0)
            return null;

        game.Runtime.Draw(painter);
        foreach (var check in checks)
        {
            if (check.FindProblem() is { } problem)
                return Fail(check.GetType().Name, problem);
        }

        return null;
    }

    /// <summary>The live bytes with the first level freshly loaded, so that one weighing compares with another.</summary>
    private long WeighHeap()
    {
        (checks, pops, celebration) = ([], null, null);
        player.BeginAttempt();

        // The player lets go. Clicks still queued would otherwise land on the level loaded for the weighing.
        game.Runtime.HasFocus = true;
        while (!game.Runtime.Input.IsEmpty)
            game.Step();
        Game.GoTo(1);
        game.Step(2);

        // The scene left behind may end its attempt in its last frame, and so move the level on; the next cannot.
        Game.Levels.Reload();
        game.Step();
        Game.GoTo(1);
        Game.Levels.Reload();
        game.Step(3);

        // Until the next picture, the engine still holds what it drew in the last.
        game.Runtime.Draw(painter);
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
