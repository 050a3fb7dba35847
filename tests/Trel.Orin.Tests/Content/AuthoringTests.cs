/*
 * Checks the random draws that turn authored settings into lock goals, kinds of lock, piece counts
 * and stages. Where chance is involved, `Draws` repeats a draw and reduces it to its distinct
 * results in order, so a test states the whole set of possible outcomes, not one sample.
 */
namespace Trel.Orin.Tests;

using Trel.Engine;
using Trel.GameLevels;

public sealed class AuthoringTests
{
    /// <summary>
    /// Both ends of the range are the same number, which takes chance out of the draw and leaves
    /// only the rounding to the nearest five.
    /// </summary>
    [Theory]
    [InlineData(12, 10)]
    [InlineData(13, 15)]
    public void A_drawn_goal_is_rounded_to_fives(int drawn, int goal) =>
        Assert.Equal(goal, new LockGenerationSettingsData { colorLockAmountRange = new Int2(drawn, drawn) }.GetColorLockAmount());

    [Fact]
    public void A_roll_of_zero_picks_the_first_kind_of_lock_and_a_second_lock_never_takes_any_colour()
    {
        using var host = new HeadlessHost();
        var settings = new LockGenerationSettingsData
        {
            possibleLockTypes =
            [
                new() { lockType = new NormalLockData() },
                new() { lockType = new SwitchingTargetLockData(), weight = 1 },
            ],
        };

        // The first entry is given no weight and is still drawn. A draw that found no lock would
        // show up as a null in the list.
        Assert.Equal([LockType.Normal, LockType.SwitchColor], Draws(() => settings.GetLock(isSecondLock: false)?.type));
        Assert.Equal([LockType.SwitchColor], Draws(() => settings.GetLock(isSecondLock: true)?.type));
    }

    [Fact]
    public void A_fill_is_drawn_by_weight_and_a_half_goes_to_the_even_number()
    {
        using var host = new HeadlessHost();
        var settings = new PiecesAmountSettings
        {
            amountSettings = [new() { fillPercentage = 1 }, new() { fillPercentage = 0.5f, weight = 3 }],
        };

        // Half of 5 is 2.5, which becomes 2. The full fill would give 5, but it has no weight set
        // and does not turn up.
        Assert.Equal([2], Draws(() => settings.GetAmount(5)));
        Assert.Equal(1, new PiecesAmountSettings().GetAmount(5));
    }

    [Fact]
    public void A_random_stage_is_never_a_tutorials_and_a_missing_one_is_reported()
    {
        using var game = TestGame.Start(Levels.OneStage());
        var stages = new StagesSettingsContainerSO
        {
            allGroups = [new() { matchingStages = [Of(StageType.Onboarding), Of(StageType.Wind), Of(StageType.Gates)] }],
        };

        // The group answers to Easy but not to Hard when Wind is asked for by name, yet a random
        // type is still found for Hard.
        Assert.Equal([StageType.Gates, StageType.Wind], Draws(() => TypeDrawnFor(StageDifficulty.Hard, StageType.Random)));
        Assert.Equal([StageType.Wind], Draws(() => TypeDrawnFor(StageDifficulty.Easy, StageType.Wind)));
        Assert.Null(TypeDrawnFor(StageDifficulty.Hard, StageType.Wind));
        Assert.Equal(["Failed to get StageSettingsSO with difficulty Hard and type Wind"], game.Errors);
        // The error was expected; left in the log, it would fail the test when the game is
        // disposed.
        game.ClearLog();

        StageSettingsSO Of(StageType type) => new() { stagePrefab = game.Stages.currentStage, stageType = type };
        StageType? TypeDrawnFor(StageDifficulty level, StageType type) =>
            stages.GetRandomByDifficultyAndType(level, type)?.stageType;
    }

    /// <summary>
    /// Sorting makes the result independent of the order of the draws. An outcome with an even
    /// chance is missed by all fifty only once in 2^50 runs.
    /// </summary>
    private static IEnumerable<T> Draws<T>(Func<T> draw) => Enumerable.Range(0, 50).Select(_ => draw()).Distinct().Order();
}
