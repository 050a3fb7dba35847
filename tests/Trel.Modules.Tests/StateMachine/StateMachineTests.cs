/*
 * Checks a state machine through the log its states write. Every callback adds a line to one
 * shared list, and so does the change listener of the first test, so a single comparison covers
 * which callbacks ran and in what order. xUnit builds a new instance per test, so machine and list
 * start empty.
 */
namespace Trel.Modules.Tests;

public sealed class StateMachineTests
{
    private readonly StateMachine machine = new();
    private readonly List<string> heard = [];

    [Fact]
    public void A_change_needs_no_listener_and_is_announced_between_the_exit_and_the_entry()
    {
        var (idle, stranger) = (new Noted("idle", heard), new Noted("stranger", heard));
        machine.AddState(idle);
        machine.SetState(0);
        machine.OnStateChange += id => heard.Add($"id {id}");

        machine.SetState(idle);
        // Neither the current state nor the unknown id 9 adds to the log. An unregistered state is
        // entered all the same, announced as -1.
        machine.SetState(9);
        machine.SetState(idle, restartState: true);
        machine.SetState(stranger);

        Assert.Equal(["enter idle", "exit idle", "id 0", "enter idle", "exit idle", "id -1", "enter stranger"], heard);
    }

    [Fact]
    public void A_tick_takes_one_transition_by_the_class_of_the_state_and_one_from_any_state_goes_first()
    {
        var (first, twin, other) = (new Noted("first", heard), new Noted("twin", heard), new Other(heard));
        var alarm = false;
        machine.AddTransition(first, other, () => true);
        machine.AddTransition(other, first, () => true);
        machine.AddAnyTransition(other, () => alarm);
        machine.AddAnyTransition(twin, () => alarm);
        machine.Tick();
        machine.SetState(twin);

        machine.Tick();
        alarm = true;
        // The any-state rule to other now matches first. Its goal is already the current state, so
        // nothing is exited, and the rules to twin and to first get no turn.
        machine.Tick();

        Assert.Equal(["enter twin", "exit twin", "enter other", "tick other", "tick other"], heard);
    }

    private class Noted(string name, List<string> heard) : IState
    {
        public void Tick(StateMachine stateMachine) => heard.Add($"tick {name}");

        public void EnterState(StateMachine stateMachine) => heard.Add($"enter {name}");

        public void ExitState(StateMachine stateMachine) => heard.Add($"exit {name}");

        public void OnInteract(StateMachine stateMachine) => heard.Add($"interact {name}");
    }

    private sealed class Other(List<string> heard) : Noted("other", heard);
}
