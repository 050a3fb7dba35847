/*
 * Checks the ways into the cheats: tapped screen corners in a release build, a button and keys in
 * a development build. The corner tests send taps through TapCorners and count the panels that
 * open. Others make sure that the corners do not get in the way of play, and that the keys hold
 * back during typing and report what is missing when there is no level.
 */
namespace Trel.DevTools.Tests;

using Trel.Cheats;
using Trel.Engine;
using Trel.GameState;
using Trel.Orin;
using Trel.Orin.Tests;

public sealed class EntranceTests
{
    private const string Sequence = "TopLeft TopRight TopRight TopLeft";

    /// <summary>
    /// A wrong tap or a long pause discards the progress so far. The wrong tap does not count as a
    /// new start either: in TopLeft followed by the full sequence, the second TopLeft is the
    /// mistake, and the taps left over no longer make up the order.
    /// </summary>
    [Theory]
    [InlineData(Sequence, 1)]
    [InlineData($"{Sequence} {Sequence}", 1)]
    [InlineData($"TopLeft BottomLeft {Sequence}", 1)]
    [InlineData($"TopLeft wait {Sequence}", 1)]
    [InlineData($"TopLeft {Sequence}", 0)]
    [InlineData("TopLeft TopRight wait TopRight TopLeft", 0)]
    public void Only_the_corners_in_order_and_in_time_open_a_panel(string taps, int panels)
    {
        using var game = TestGame.Start(Levels.OneStage(), isRelease: true);

        game.TapCorners(taps);

        Assert.Equal(panels, game.All<CheatsWindow>().Count);
    }

    [Fact]
    public void An_empty_order_opens_nothing_and_any_corner_can_be_part_of_another()
    {
        using var game = TestGame.Start(Levels.OneStage(), isRelease: true);
        // With nothing left to match, an empty order must not count as completed by any tap.
        game.Only<CheatManager>().correctOrder.Clear();

        game.TapCorners(Sequence);
        Assert.False(game.Has<CheatsWindow>());

        game.Only<CheatManager>().correctOrder = [CheatManager.ButtonID.BottomRight, CheatManager.ButtonID.BottomLeft];
        game.TapCorners("BottomRight BottomLeft");
        Assert.True(game.Has<CheatsWindow>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_release_has_the_corners_and_a_development_build_the_button_and_the_keys(bool isRelease)
    {
        using var game = TestGame.Start(Levels.OneStage(), isRelease: isRelease);

        game.Press(Key.D1);
        game.Press(Key.Up);

        Assert.Equal((isRelease, isRelease), (game.Find("TopLeft corner") is not null, game.Find("Open cheats") is null));
        // In a release both keys do nothing. In a development build 1 gives 500 coins and Up
        // raises the speed from 1 to 1.1.
        Assert.Equal(isRelease ? (0, 1f) : (500, 1.1f), (game.Coins, Clock.TimeScale));
    }

    [Fact]
    public void The_corners_cover_no_other_button_and_leave_the_board_its_taps_unless_a_window_is_open()
    {
        using var game = TestGame.Start(Levels.OneStage(), isRelease: true);
        // Splits the button areas in two: true holds the corners, false all other buttons.
        var buttons = game.All<Button>().ToLookup(button => button.Name.EndsWith("corner", StringComparison.Ordinal), AreaOf);
        Assert.All(buttons[true], corner => Assert.DoesNotContain(buttons[false], other => Overlap(corner, other)));

        game.Click("BottomRight corner");
        // A corner lies over the board, so a click on it must still let the pointer through; with
        // the settings window open, the same click is blocked.
        Assert.False(Pointer.IsBlocked());

        game.Click("Settings");
        game.Click("BottomRight corner");
        Assert.True(Pointer.IsBlocked());

        Rect AreaOf(Button button) => Rect.Around(game.ScreenPointOf(button.Node), button.Node.Require<UiRect>().Area.Size);

        // The comparison is strict, so areas that only touch do not overlap: spans 0 to 10 and 10
        // to 20 fail on 10 < 10.
        static bool Overlap(Rect a, Rect b) => Vector2.LessThanAll(a.Min, b.Max) && Vector2.LessThanAll(b.Min, a.Max);
    }

    [Fact]
    public void The_keys_complete_reload_and_fail_but_not_while_a_field_is_being_typed_in()
    {
        using var game = TestGame.Start(Levels.OneStage());
        game.OpenPanel("Progress");
        game.Click("Level number");
        // The field has the focus after the click, so this key is typed into it and must not
        // complete the level.
        game.Press(Key.D0);
        Assert.Equal(GameState.Play, game.State);

        game.Click("Close");
        game.Press(Key.D0);
        Assert.True(game.Has<OrinWinScreenWindow>());

        // The reload has to be back in play before the next key can fail the level.
        game.Press(Key.D8);
        game.RunUntil(() => game.State == GameState.Play);
        game.Press(Key.D9);
        Assert.True(game.Has<OrinLoseScreenWindow>());
    }

    [Fact]
    public void With_no_level_the_keys_only_say_what_is_missing()
    {
        // Only the key handler exists here, in a development build because a release ignores the
        // keys. Each key must log its own missing reference instead of throwing.
        using var game = new HeadlessHost(() => new Node("Keys").Add<EditorCheats>(), new Platform { IsDevelopmentBuild = true });

        game.Press(Key.D0);
        game.Press(Key.D8);

        Assert.Equal(["Missing reference of: LevelManager.", "Missing reference of: GameModeLevelsProvider."], game.Errors);
    }
}
