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
    private const int AttemptsOnEachVisit = 3;

    /// <summary>The share of a sitting in which the pools of contacts, particles and voices fill. It is weighed apart.</summary>
    private const double WarmUp = 0.25;

    private readonly Game game;
    private readonly RudePlayer player;
    private readonly Random random;
    private readonly int[] route;
    private readonly Tally tally;
    private readonly NumberCheck numbers;
    private readonly LedgerCheck ledger;
    private readonly LeakCheck leaks = new();
    private readonly HashSet<int> visited = [];
    private ICheck[] checks = [];
    private bool isPlaying;
    private double played;

    public SoakRig(App app, int seed, int[] route, Tally tally)
    {
        (this.route, this.tally, random) = (route, tally, new Random(~seed));
        var reports = new OutcomeCheck(tally);
        var watched = app with { Scenes = [app.Scenes[0], .. app.Scenes.Skip(1).Select(scene => scene with { Build = () => Enter(scene) })] };
        game = new Game(watched, new Platform { Seed = seed, IsDevelopmentBuild = true, Analytics = reports });
        (numbers, ledger) = (new NumberCheck(game), new LedgerCheck(tally));
        player = new RudePlayer(game, random, tally);

        void Enter(SceneRecipe scene)
        {
            reports.BeginAttempt();
            if (isPlaying)
                BetweenScenes(reports);
            scene.Build();
        }
    }

    public SittingReport Play(double seconds)
    {
        var cold = WeighHeap();
        var failure = PlayUntil(seconds * WarmUp);
        var warm = failure is null ? WeighHeap() : cold;
        failure ??= PlayUntil(seconds);
        var last = failure is null ? WeighHeap() : warm;
        return new SittingReport(played, warm - cold, last - warm, [.. visited], tally.Counts, failure);
    }

    public void Dispose() => game.Dispose();

    private Failure? PlayUntil(double seconds)
    {
        isPlaying = true;
        Game.Levels.Reload();
        game.Step();

        Failure? failure = null;
        for (; played < seconds && failure is null; played += Clock.UnscaledDelta)
        {
            game.Runtime.Step(player.Act());
            failure = Inspect();
        }

        isPlaying = false;
        return failure;
    }

    private void BetweenScenes(OutcomeCheck outcomes)
    {
        leaks.TakeStock();
        var (visit, attempt) = Math.DivRem(tally[Tally.SceneLoads], AttemptsOnEachVisit);
        if (attempt == 0)
            Game.GoTo(route[visit % route.Length]);
        if (random.Next(4) == 0)
            ledger.Give(GameplaySettings.Current.costSettings.reviveCost);

        tally.Note(Tally.SceneLoads);
        visited.Add(Game.Levels.LevelIndex + 1);
        player.BeginAttempt();
        checks = [numbers, new PlaceCheck(tally), new PieceCheck(), ledger, outcomes, new ProgressCheck(game), leaks];
    }

    private Failure? Inspect()
    {
        if (game.Lines.Count > 0 && game.Errors.FirstOrDefault() is { } error)
            return Fail("the log", error);
        game.ClearLog();

        foreach (var check in Clock.Frame % FramesBetweenInspections == 0 ? checks : [])
        {
            if (check.FindProblem() is { } problem)
                return Fail(check.GetType().Name, problem);
        }

        return null;

        static Failure Fail(string check, string problem) => new(Clock.Frame, Game.Levels.LevelIndex + 1, check, problem);
    }

    /// <summary>The live bytes with the first level freshly loaded, so that one weighing compares with another.</summary>
    private long WeighHeap()
    {
        checks = [];
        player.BeginAttempt();
        Game.GoTo(1);
        game.Step(2);
        Game.Levels.Reload();
        game.Step(3);

        // Until the next picture, the engine still holds what it drew in the last.
        game.Runtime.Draw(numbers);
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
