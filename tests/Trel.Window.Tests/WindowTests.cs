namespace Trel.Window.Tests;

public sealed class WindowTests
{
    private static readonly Vector2 StirButton = new(860, 290);
    private static readonly Vector2 NameField = new(360, 290);

    [Theory]
    [InlineData(1200, 500)]
    [InlineData(300, 1000)]
    public void Instant_clicks_and_keys_all_arrive_whatever_the_shape_of_the_window(int width, int height)
    {
        using var desk = new Desk();
        var demo = StartDemo(desk);
        desk.Use("Demo: bubbles", width, height);

        desk.Click(StirButton, times: 10);
        desk.Click(NameField, button: 3);
        desk.Do("key", "--delay", "0", "space");
        desk.Click(NameField);
        desk.Do("key", "--delay", "0", "A", "d", "x", "BackSpace", "a", "Return");

        Assert.Equal("Hello, Ada!", demo.WaitFor("Hello"));
        Assert.Equal(12, demo.Lines.Count(line => line == "Stirred."));
    }

    [Theory]
    [InlineData("TERM", false)]
    [InlineData("HUP", false)]
    [InlineData("HUP", true)]
    public void A_signal_raises_quit_and_ends_with_code_0(string signal, bool isIgnoredByTheRunner)
    {
        using var desk = new Desk();
        Child demo;

        // As in a run of the tests under nohup, which ignores hang-ups from its start.
        using (isIgnoredByTheRunner ? IgnoredSignal.Of(signal) : null)
            demo = StartDemo(desk);

        demo.Signal(signal);

        Assert.Equal(0, demo.WaitForExit());
        Assert.Contains("Bubbles popped: 0.", demo.Lines);
        Assert.DoesNotContain("Paused.", demo.Lines);
    }

    [Fact]
    public void Losing_focus_pauses_and_lets_go_of_a_press_without_clicking()
    {
        using var desk = new Desk();
        var demo = StartDemo(desk);
        desk.Use("Demo: bubbles");
        desk.PointAt(StirButton);
        desk.Do("mousedown", "1");

        desk.Hide();
        demo.WaitFor("Paused.");
        desk.Do("mouseup", "1");
        desk.Show();
        demo.WaitFor("Resumed.");
        desk.Click(NameField);
        desk.Do("key", "Return");

        demo.WaitFor("Hello");
        Assert.DoesNotContain("Stirred.", demo.Lines);
    }

    [Fact]
    public void The_game_opens_without_a_sound_device_and_makes_its_data_folder()
    {
        using var desk = new Desk();
        var game = desk.Start("Orin");
        desk.Use("Orin");

        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.Single(game.Lines, line => line.Contains("no sound device", StringComparison.Ordinal));
        Assert.True(Directory.Exists(Path.Combine(desk.Data.FullName, "Trel/Orin")));
    }

    [Fact]
    public void A_double_click_on_no_thanks_leaves_the_failure_window_on_the_screen()
    {
        using var desk = new Desk();
        desk.Start("Orin");
        desk.Use("Orin", 540, 960);

        // The tap hint along the bottom shows once the level is in play, and only then does the cheat lose it.
        WaitToSee(() => IsPaper(desk.ColourAt(new Vector2(140, 180))) && IsPaper(desk.ColourAt(new Vector2(940, 180))));

        // The testers' way into the cheats, the top corners left, right, right, left, is tried until the panel shows.
        var (panel, paper) = (new Vector2(220, 1550), new Vector2(200, 1120));
        for (var tries = 0; !(IsPurple(desk.ColourAt(panel)) && IsPaper(desk.ColourAt(paper))); tries++)
        {
            Assert.True(tries < 20, "The cheats did not open.");
            foreach (var corner in (Vector2[])[new(10, 1910), new(1070, 1910), new(1070, 1910), new(10, 1910)])
                desk.Click(corner);
            Thread.Sleep(TimeSpan.FromSeconds(1));
        }

        // Every window waits a moment before it takes a click, and a busy machine draws slowly.
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        desk.Click(new Vector2(350, 1060));
        var reviveRibbon = new Vector2(220, 1310);
        WaitToSee(() => desk.ColourAt(reviveRibbon) is { R: > 200, G: < 100 } && IsPaper(desk.ColourAt(paper)));
        Thread.Sleep(TimeSpan.FromSeconds(1.5));

        // "No, thanks" goes with its card at the first click, and "Retry" springs in under the pointer: it covers the point
        // a tenth of a second after the failure window opens. The second click comes after that, and well inside that
        // window's hold, which is then all that can turn it away.
        var noThanks = new Vector2(540, 720);
        desk.Click(noThanks);
        WaitToSee(() => desk.ColourAt(reviveRibbon) is not { R: > 200, G: < 100 });
        Thread.Sleep(TimeSpan.FromSeconds(0.15));
        desk.Click(noThanks);

        // The purple ribbon of "Level failed", over the paper of its card, once a retry would have loaded the board afresh.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        Vector2[] card = [paper, new(880, 1120), new(200, 720)];
        Assert.True(IsPurple(desk.ColourAt(new Vector2(220, 1420))), "The failure window has gone.");
        Assert.All(card, point => Assert.True(IsPaper(desk.ColourAt(point)), $"The failure card is not at {point}."));

        static bool IsPaper(Rgb colour) => colour is { R: > 240, G: > 230, B: > 200 };
        static bool IsPurple(Rgb colour) => colour is { R: > 150, G: < 130, B: > 220 };
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 1024)]
    [InlineData(1024, 600)]
    public void The_game_opens_whole_and_centred_on_its_screen(int width, int height)
    {
        using var desk = Desk.OfSize(width, height);
        desk.Start("Orin");

        var (x, y, windowWidth, windowHeight) = desk.Find("Orin");

        Assert.Equal(9 * windowHeight, 16 * windowWidth);
        Assert.InRange(windowHeight, height * 0.8, height);
        Assert.Equal(((width - windowWidth) / 2, (height - windowHeight) / 2), (x, y));
    }

    [Theory]
    [InlineData("no display")]
    [InlineData("OpenGL")]
    public void What_is_missing_is_told_in_one_sentence_with_a_failing_code(string missing)
    {
        using var desk = new Desk("-extension", "GLX") { IsUnplugged = missing == "no display" };

        var game = desk.Start("Orin");

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(missing, Assert.Single(game.Lines));
    }

    private static void WaitToSee(Func<bool> isSeen)
    {
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); !isSeen(); Thread.Sleep(50))
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "What was awaited did not show.");
    }

    private static Child StartDemo(Desk desk)
    {
        var demo = desk.Start("Trel.Demos", "bubbles");
        demo.WaitFor("Click a bubble");
        return demo;
    }
}
