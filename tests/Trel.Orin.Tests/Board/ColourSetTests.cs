/*
 * Checks which colours a level plays with once its colour allowance, its locks and the player's
 * losses have been weighed. The tests start a game from level data built in code, then read
 * colours back as strings of letters, one letter a colour, so that order counts as well as
 * content. SetOf does this for the set that pieces are drawn from, and Letters for locks and
 * holders.
 */
namespace Trel.Orin.Tests;

using Trel.GameLevels;
using static TestGame;

public sealed class ColourSetTests
{
    [Theory]
    [InlineData(5, "rbgyp")]
    [InlineData(4, "rbgyr")]
    [InlineData(2, "rbrbr")]
    [InlineData(1, "rrrrr")]
    public void Locks_of_colours_that_the_level_cannot_keep_take_the_kept_ones_in_turn(int colours, string wanted)
    {
        // The two stages name five colours in the order r, b, g, y, p. With four kept, the fifth
        // lock wraps round to the first, giving "rbgyr"; with two, the third lock already starts
        // again, giving "rbrbr".
        string[] stages = [Levels.Stage(Levels.Locks("red", "blue")), Levels.Stage(Levels.Locks("green", "yellow", "purple"))];
        using var game = Start(Levels.Of(stages, colours: colours));

        Assert.Equal(wanted, Letters(game.All<Lock>().Select(chainLock => chainLock.GetTargetData())));
        Assert.Equal("rbgyp"[..colours], SetOf(game));
        // Only the locks in play are recoloured: the level's own data must still name all five
        // colours.
        var written = game.Manager.Level.stages.SelectMany(stage => stage.locks ?? []).Cast<NormalLockData>();
        Assert.Equal("rbgyp", Letters(written.Select(data => data.targetData)));
    }

    [Fact]
    public void Placed_pieces_of_colours_that_the_level_cannot_keep_are_replaced_group_by_group()
    {
        using var game = Start(Levels.OneStage());
        var holder = game.Place("gygyr");
        var pieces = holder.GetAllPieces().ToHashSet();

        // Red and blue are the colours to keep. In "gygyr" the greens are the first group to go
        // and take red, the yellows take blue, and the red stays, hence "rbrbr".
        game.Stages.ReduceDatasAmount([game.Colour('r'), game.Colour('b')]);

        // Each piece that goes back is painted at once in the colour that replaces it.
        Assert.Equal("rbrbr", Letters(holder));
        Assert.Equal(pieces, holder.GetAllPieces().ToHashSet());
    }

    [Fact]
    public void The_set_is_topped_up_with_other_colours_and_answers_even_when_all_are_unwanted()
    {
        using var game = Start(Levels.OneStage(Levels.Locks("green", "red")));
        List<PieceData> set = [.. game.Pieces.possiblePieces.Select(piece => piece.data)];

        Assert.StartsWith("gr", SetOf(game));
        Assert.Equal(4, set.Distinct().Count());
        // Four colours less the first three leave one, so asking for two yields just that one.
        Assert.Equal([set[3]], game.Pieces.GetAmountOfPossibleDatasWithExceptions(2, set[..3]));
        Assert.Contains(game.Pieces.GetPieceTypeDifferentThanList(set), set);
    }

    [Theory]
    [InlineData(3, 9, 0, "rbg")]
    [InlineData(3, 9, 1, "rb")]
    [InlineData(3, 12, 2, "rbg")]
    [InlineData(3, 12, 9, "rb")]
    [InlineData(1, 12, 9, "r")]
    public void Losses_take_one_colour_away_by_the_last_rule_that_has_begun(int colours, int level, int losses, string set)
    {
        // The second rule begins at level 10 and replaces the first. Two losses at level 12
        // therefore cost nothing, though one loss at level 9 already costs a colour. A level of
        // one colour keeps it.
        using var game = Start(
            Levels.Of([Levels.Stage(Levels.Locks("red", "blue", "green"))], colours: colours),
            tune: settings => settings.lossProgressionSettings = [new(), new() { minLevel = 10, minLosses = 3 }]);

        game.Progress.SetShownLevelIndex(level);
        game.Progress._currentLevelData._timesLostInLevel = losses;
        game.Restart();

        Assert.Equal(set, SetOf(game));
    }

    private static string SetOf(TestGame game) => Letters(game.Pieces.possiblePieces.Select(piece => piece.data));
}
