/*
 * Runs a countdown in a headless game and compares the text on its label and the order of its
 * events. The constructor puts state provider, label, timer and display on one node, subscribes to
 * the static timer events and sets up 90 seconds with a warning at 10. The tests then move game
 * time on, mostly through ShownAfter, which changes the game state first when it is given one.
 */
namespace Trel.Modules.Tests.Timer;

using Trel.Engine;
using Trel.GameState;
using Trel.Timer;

public sealed class TimerTests : IDisposable
{
    private readonly HeadlessHost game = new();
    private readonly List<string> heard = [];
    private readonly TimerController timer;
    private readonly TimerDisplay display;

    public TimerTests()
    {
        var node = new Node("Timer");
        node.Add<GameStateProvider>();
        node.Add<Label>();
        timer = node.Add(new TimerController { statesWithTimerEnabled = GameState.Play | GameState.Busy });
        var graph = new AnimationGraph(new AnimationLayer("Calm").State("Low").While("Low", "Calm", "Low"));
        display = node.Add(new TimerDisplay { anim = node.Add(new Animator(graph)), lowTimerBoolString = "Low" });
        TimerEvents.OnLowTimer += isLow => heard.Add(isLow ? "Low" : "Calm");
        TimerEvents.OnTimerEnded += () => heard.Add("Ended");
        TimerEvents.OnTimeAdded += () => heard.Add("Added");
        TimerEvents.OnTimerReset += () => heard.Add("Reset");
        timer.SetupTimer(startTime: 90, lowTimerThreshold: 10);
    }

    public void Dispose()
    {
        // The event fields are static, so handlers left in them would outlive this test and be
        // called during later ones.
        game.Dispose();
        TimerEvents.OnLowTimer = null;
        TimerEvents.OnTimerEnded = TimerEvents.OnTimeAdded = TimerEvents.OnTimerReset = null;
    }

    [Fact]
    public void It_counts_only_in_the_allowed_states_warns_once_and_ends_once()
    {
        Assert.Equal("1:30", ShownAfter(1, state: null));
        // Leaves 60.5 seconds, shown as 1:00 because the fraction is dropped. The pause takes
        // nothing, one second of Busy leaves 59.5, and fifty more leave 9.5, under the threshold
        // of 10.
        Assert.Equal("1:00", ShownAfter(29.5f, GameState.Play));
        Assert.Equal("1:00", ShownAfter(5, GameState.Pause));
        Assert.Equal("0:59", ShownAfter(1, GameState.Busy));
        Assert.Equal("0:09", ShownAfter(50, state: null));
        Assert.True(display.anim?.GetBool("Low"));
        Assert.Equal("0:00", ShownAfter(20, state: null));
        Assert.Equal(["Low", "Ended"], heard);
    }

    [Fact]
    public void Added_time_ends_the_warning_but_only_a_reset_restarts_a_finished_countdown()
    {
        ShownAfter(85.5f, GameState.Play);
        timer.AddTime(15);
        Assert.Equal("0:18", ShownAfter(1, state: null));

        game.Run(20);
        // Five seconds given to a finished countdown raise Low and Added again, as 5 is under the
        // threshold, but the label stays at 0:00.
        timer.AddTime(5);
        Assert.Equal("0:00", ShownAfter(1, state: null));

        timer.ResetTimer(enabledState: true);
        Assert.Equal("1:28", ShownAfter(1.5f, state: null));
        Assert.Equal("Low Calm Added Low Ended Low Added Calm Reset", string.Join(' ', heard));
    }

    [Fact]
    public void A_timer_that_was_set_up_twice_leaves_no_listener_behind()
    {
        // The constructor has already set the timer up, so a second subscription that destruction
        // did not remove would still be in the list.
        timer.SetupTimer(startTime: 30, lowTimerThreshold: 5);
        timer.Node.DestroyNow();

        Assert.DoesNotContain(GameStateEvents.OnGameStateChange?.GetInvocationList() ?? [], listener => listener.Target == timer);
    }

    private string ShownAfter(float seconds, GameState? state)
    {
        if (state is { } next)
            GameStateProvider.Instance.ChangeGameState(next);
        game.Run(seconds);
        return display.textComponent.Text;
    }
}
