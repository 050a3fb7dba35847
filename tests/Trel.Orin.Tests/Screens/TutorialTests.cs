/*
 * Follows the tutorials from their first appearance to completion, and checks that a finished one
 * does not come back. Each test starts a level with one tutorial type, and most fetch that
 * tutorial from the scene to read its hand, text or completion. The tap tutorial advances with
 * matches or ends with the level; the feature tutorials open a window that blocks input until it
 * is closed.
 */
namespace Trel.Orin.Tests;

using Trel.Engine;
using Trel.GameState;
using Trel.Onboarding;

public sealed class TutorialTests
{
    [Fact]
    public void The_hand_points_at_the_largest_cluster_until_three_matches_are_made()
    {
        using var game = TestGame.Start(Levels.OneStage(), tutorial: typeof(ControlOnboarding));
        var tutorial = game.Only<ControlOnboarding>();
        // The board is empty, so even after 3 seconds there is nothing for the hand to point at.
        game.Run(3);
        Assert.False(tutorial.tappingHand.IsActive);

        game.Place("b", -1, 1);
        // Two red holders together outweigh the single blue one, which makes their cluster the
        // expected target.
        var best = game.PlaceCluster("r", holders: 2)[0];
        game.RunUntil(() => tutorial.tappingHand.IsActive);
        // Both points are on the screen, and less than one unit apart.
        Assert.InRange(Vector2.Distance(game.ScreenPointOf(best.Node), tutorial.tappingHand.Position.XY()), 0, 1);

        // This is the first of three matches. The hand hides while it plays out, returns after the
        // second, and the third removes the tutorial.
        game.Tap(best);
        Assert.False(tutorial.tappingHand.IsActive);
        game.RunUntil(() => !best.Exists());
        game.Pop("w");
        Assert.True(tutorial.tappingHand.IsActive);

        game.Pop("w");
        Assert.False(tutorial.Exists());
        game.Restart();
        Assert.False(game.Has<ControlOnboarding>());
    }

    /// <summary>
    /// The rainbow text is right only if all the locks take any colour. The increasing lock here
    /// has no colour either, so it keeps that text, while one red or switching lock is enough to
    /// change it.
    /// </summary>
    [Theory]
    [InlineData("rainbow", "The rainbow lock takes every colour")]
    [InlineData("rainbow, increasing", "The rainbow lock takes every colour")]
    [InlineData("red", "Gather its colour to break the lock")]
    [InlineData("rainbow, red", "Gather its colour to break the lock")]
    [InlineData("switching", "Gather its colour to break the lock")]
    public void The_tap_hint_says_what_breaks_the_locks_that_it_points_at(string kinds, string reason)
    {
        var locks = kinds.Split(", ").Select(kind => kind switch
        {
            "rainbow" => Levels.Lock(99),
            "increasing" => Levels.Increasing(99, 5, 10),
            "switching" => Levels.Switching(99, 2, 5),
            _ => Levels.Lock(99, kind),
        });
        using var game = TestGame.Start(Levels.OneStage(string.Join(", ", locks)), tutorial: typeof(ControlOnboarding));
        var tutorial = game.Only<ControlOnboarding>();

        game.PlaceCluster("r", holders: 2);
        game.RunUntil(() => tutorial.controlMessageRoot.IsActive);

        Assert.Equal(reason, tutorial.controlMessageRoot.Find("Reason")?.Get<Label>()?.Text);
    }

    [Fact]
    public void The_tap_tutorial_is_done_when_the_level_ends_before_it_does()
    {
        // A lock of 1 ends the level after a single match, two short of what the tutorial waits
        // for.
        using var game = TestGame.Start(Levels.OneStage(Levels.Lock(1)), tutorial: typeof(ControlOnboarding));
        var tutorial = game.Only<ControlOnboarding>();

        game.Pop("r");
        game.RunUntil(() => game.State == GameState.EndOfLevel);

        // The tutorial must be recorded as completed as well as gone, or it would be shown again.
        Assert.Equal((false, true), (tutorial.Exists(), tutorial.TargetData.AlreadyCompleted()));
    }

    [Theory]
    [InlineData(typeof(LockedPieceHoldersOnboarding), "locked")]
    [InlineData(typeof(PaintingGateOnboarding), "gate")]
    public void A_feature_is_explained_once_on_the_first_level_that_has_it_and_blocks_taps_meanwhile(Type tutorial, string layout)
    {
        // A level without the feature must not use the tutorial up: no window, no blocked input,
        // and still not completed.
        using (var plain = TestGame.Start(Levels.OneStage(), tutorial: tutorial))
            Assert.True(plain.InputEnabled && plain.Find("Close") is null && !plain.Only<Onboarding>().IsCompleted);

        using var game = TestGame.Start(Levels.OneStage(layout: layout), tutorial: tutorial);
        var input = game.Only<PlayerInputSystem>();
        Assert.Equal(1, input.disablesAmount);

        // Adds a second block beside the tutorial's own. Closing the window must take the count
        // from 2 back to 1; a tutorial that cleared all blocks would leave 0.
        input.IsEnabled = false;
        game.Choose("Close");
        game.Run(1);
        Assert.Equal(1, input.disablesAmount);

        game.Restart();
        // A second showing would block input again, so enabled input proves that the explanation
        // was not repeated.
        Assert.True(game.InputEnabled);
    }
}
