/*
 * Examines the hundred shipped levels as data and in play: their layouts, the order of teaching,
 * the colours on offer, the cages, the bumpers and whether they can be won. SetUp starts a game on
 * a level and stops once it is built; Mode and Levels read the running game's provider, so a test
 * calls SetUp before it uses them. LayoutsOf, SpawnedCages and FeaturesOf then look into the level
 * data and its templates without spawning anything. The last test is the long one, and hands its
 * attempts to a pool of workers.
 */
namespace Trel.Playtest.Tests;

using Trel.Engine;
using Trel.GameLevels;
using Trel.GameModes;
using Trel.Onboarding;
using Trel.Orin;

public sealed class ShippedLevelsTests
{
    /// <summary>
    /// Compared with a zero-based index below, so it covers levels 1 to 25.
    /// </summary>
    private const int TeachingLevels = 25;

    private static readonly int[] Numbers = [.. Enumerable.Range(1, 100)];

    private static GameMode Mode => GameModeProvider.Instance.CurrentGameMode;

    /// <summary>
    /// Builds a new array at each read, but the level objects in it are the same, so they can be
    /// compared between reads.
    /// </summary>
    private static GameLevelData[] Levels => [.. Mode.levelsContainer.gameLevels.Cast<GameLevelData>()];

    [Fact]
    public void A_hundred_levels_use_every_layout_and_every_type_of_stage()
    {
        using var game = SetUp(level: 1);

        var used = Levels.SelectMany(LayoutsOf).ToHashSet();

        Assert.Equal(Numbers.Select(number => $"{number:000}"), Levels.Select(level => level.Name));
        // Works both ways: a stage file that no level uses fails, and so does a used layout
        // without a file. Both sides are sorted because only the sets matter.
        Assert.Equal(Apps.ContentAt(null).PathsIn("stages").Order(), used.Select(layout => $"stages/{layout.Name}.json").Order());
        Assert.InRange(used.Count, 30, int.MaxValue);
        // Random must be the one stage type that no layout has; a new type left unused would fail
        // here.
        Assert.Equal([StageType.Random], Enum.GetValues<StageType>().Except(used.Select(layout => layout.stageType)));
    }

    [Fact]
    public void Only_the_first_level_cannot_be_lost_and_the_teaching_is_never_replayed()
    {
        using var game = SetUp(level: 1);

        Assert.Equal([Levels[0]], Levels.Where(level => level.movesAmount == GameLevelData.UnlimitedMoves));
        // After the last level, play goes back to a level past the teaching: as an index, 25 is
        // the 26th level and the last one is 99.
        Assert.InRange(Mode.levelsContainer.restartOnLevel, TeachingLevels, Levels.Length - 1);
    }

    [Fact]
    public void The_teaching_levels_bring_in_everything_one_thing_at_a_time()
    {
        using var game = SetUp(level: 1);
        HashSet<string> known = [];

        foreach (var (index, level) in Levels.Index())
        {
            // Add returns true only for a name not seen before, so the filter picks the new
            // features and remembers them in one go. A feature that a level has twice counts once.
            string[] fresh = [.. FeaturesOf(level).Where(known.Add)];
            // One new feature at most in each of the first 25 levels and none after them, so a
            // late arrival fails just as two at once do.
            var allowed = index < TeachingLevels ? 1 : 0;
            Assert.True(fresh.Length <= allowed, $"Level {level.Name} brings in {string.Join(", ", fresh)}.");
        }
    }

    [Fact]
    public void Each_tutorial_shows_on_its_level()
    {
        Assert.Equal(3, Tutorials().Count);
        Assert.All(Tutorials(), tutorial =>
        {
            using var game = SetUp(tutorial.TargetLevelIndex);

            game.RunToPlay();

            Assert.Contains(tutorial, OnboardingManager.Instance.pendingOnboardings);
        });

        static List<OnboardingData> Tutorials()
        {
            // This game serves to read the list, which is copied before the game is disposed. The
            // caller then starts a game for each tutorial.
            using var game = SetUp(level: 1);
            return [.. OnboardingManager.Instance.TargetOnboardingsContainer?.AllOnboardingDatas ?? []];
        }
    }

    /// <summary>
    /// After nine losses one colour is dropped to make the level easier; the check is that the
    /// dropped one is never a colour still needed.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 1)]
    public void Every_wanted_or_painted_colour_keeps_coming(int losses, int coloursDropped) => Assert.All(Numbers, number =>
    {
        using var game = SetUp(number, losses);
        var level = OrinLevelManager.Current.Level;

        var coming = PieceFactoryManager.Instance.possiblePieces.Select(piece => piece.data).ToHashSet();
        // Takes in the cages already in the scene and those that could still arrive from the pool.
        var cages = Scenes.FindAll<PieceHolderLockController>().Concat(SpawnedCages(level));
        var needed = StagesController.Instance.GetAllPieceDataTypes()
            .Concat(cages.Select(cage => cage.targetData).OfType<PieceData>());

        Assert.Equal(level.colorsAmount - coloursDropped, coming.Count);
        // The first argument is the larger set: the needed colours must all be among the coming
        // ones, which may include others.
        Assert.Subset(coming, needed.ToHashSet());
        Assert.All(level.stages, stage => Assert.InRange(stage.lockRigPercentage + stage.boardRigPercentage, 0, 50));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Locked_holders_never_crowd_out_the_others()
    {
        using var game = SetUp(level: 1);

        Assert.All(Levels, level =>
        {
            // One that wanted a colour could wait for ever, and keep its place on the board while more arrive.
            Assert.All(SpawnedCages(level), cage => Assert.Null(cage.targetData));
            // Whole-number division, so a pool of 12 may hold 2 cages and a pool of fewer than 5
            // none.
            Assert.InRange(SpawnedCages(level).Count(), 0, level.pieceHoldersPool.pieceHoldersPrefabs.Length / 5);
        });
    }

    [Fact]
    public void A_board_left_alone_never_wears_down_a_bumper()
    {
        // Picks the levels with a bumper in the first stage, the only stage that is reached
        // without a tap.
        var opening = Numbers.Where(static number =>
        {
            using var game = SetUp(number);
            var first = StagesController.Instance.currentStage.Node;
            return Scenes.FindAll<BouncyObstacle>().Exists(bumper => bumper.Node.IsWithin(first));
        }).ToList();

        // Assert.All passes on an empty list, so this makes sure that there is something to check.
        Assert.NotEmpty(opening);
        Assert.All(opening, number =>
        {
            using var game = SetUp(number);
            game.RunToPlay();
            game.Run(6);

            var first = StagesController.Instance.currentStage.Node;
            // After 6 seconds in which pieces only fell and settled, the bumper must still have
            // its full number of bounces.
            Assert.All(Scenes.FindAll<BouncyObstacle>().Where(bumper => bumper.Node.IsWithin(first)),
                bumper => Assert.Equal(bumper.bounceAmounts, bumper.bouncesLeft));
        });
    }

    [Fact]
    public void The_careful_bot_wins_every_level()
    {
        // The seeds are tried lazily: a level stops at its first win or fault, and only a level
        // that is never won costs all 30 attempts. It then yields null, which the message below
        // reports as never won.
        var outcomes = new WorkerPool<Attempt, Outcome>().Map(Numbers, (worker, level) => Enumerable.Range(0, 30)
            .Select(seed => worker.Run(new Attempt(level, BotKind.Careful, seed)))
            .FirstOrDefault(outcome => outcome.Won || outcome.Fault is not null));

        // Zip pairs by position, so the outcomes must come back in the order of Numbers.
        foreach (var (level, outcome) in Numbers.Zip(outcomes))
            Assert.True(outcome?.Won, $"Level {level}: {outcome?.Fault ?? "it was never won."}");
    }

    /// <summary>
    /// Starts the level with its own number as the seed, so that runs repeat. The caller owns the
    /// game and must dispose it.
    /// </summary>
    private static Game SetUp(int level, int losses = 0)
    {
        var game = new Game(Apps.For(null), level, seed: level);
        // Must come before RunToSetUp, because the colours on offer are settled while the level is
        // built.
        Game.Levels._currentLevelData._timesLostInLevel = losses;
        game.RunToSetUp();
        return game;
    }

    private static IEnumerable<StageSettingsSO> LayoutsOf(GameLevelData level) =>
        level.stages.Select(stage => stage.stageSettings).OfType<StageSettingsSO>();

    /// <summary>
    /// Counts by entry in the pool, so a template listed twice gives its cage twice, which suits a
    /// limit that is a share of the pool.
    /// </summary>
    private static IEnumerable<PieceHolderLockController> SpawnedCages(GameLevelData level) =>
        level.pieceHoldersPool.pieceHoldersPrefabs.SelectMany(holder => PartsOf<PieceHolderLockController>(holder.Node));

    /// <summary>
    /// Templates may hold inactive nodes, and their parts count too.
    /// </summary>
    private static List<T> PartsOf<T>(Node template) where T : class => template.GetAllInTree<T>(includeInactive: true);

    /// <summary>
    /// Gives the names of what a level contains, possibly repeated. Four come from the table; lock
    /// types and obstacle classes name themselves, so a new kind of either counts as a feature
    /// without an entry here.
    /// </summary>
    private static IEnumerable<string> FeaturesOf(GameLevelData level)
    {
        // Kept as a list because it is walked twice, once for cages and once for obstacles.
        var layouts = LayoutsOf(level).Select(layout => layout.stagePrefab.Node).ToList();
        var locks = level.stages.SelectMany(stage => stage.locks ?? []).OfType<StageLockData>().ToList();
        (string Name, bool IsThere)[] features =
        [
            ("two-colour holders", level.twoColorsProbability > 0),
            ("several stages", level.stages.Length > 1),
            ("coloured locks", locks.Exists(goal => goal is NormalLockData { targetData: not null })),
            ("locked holders", SpawnedCages(level).Concat(layouts.SelectMany(PartsOf<PieceHolderLockController>)).Any()),
        ];

        return features.Where(feature => feature.IsThere).Select(feature => feature.Name)
            .Concat(locks.Select(goal => $"{goal.type} locks"))
            .Concat(layouts.SelectMany(PartsOf<Obstacle>).Select(obstacle => obstacle.GetType().Name));
    }
}
