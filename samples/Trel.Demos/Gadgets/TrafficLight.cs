/*
 * Runs a three-lamp light as a state machine whose states are the lamps themselves. Build makes
 * the lenses, links the states in the circle stop, go, wait, stop, and ticks the machine every
 * frame. Each lamp keeps its own time and press flag, which the transition conditions read, and
 * resets them on entry.
 */
namespace Trel.Demos.Gadgets;

using Trel.Engine;
using Trel.Orin.Content;

/// <summary>A state machine of three lamps, which waits at red until its button is pressed.</summary>
internal static class TrafficLight
{
    public static void Build(Node card)
    {
        var stop = new Stop(Lens(-1, Palette.Red));
        var wait = new Wait(Lens(0, Palette.Yellow));
        var go = new Go(Lens(1, Palette.Green));
        var machine = new StateMachine();
        // Red has no time limit and leaves only on a press; green lasts just over 2 seconds and
        // yellow just over 1.
        machine.AddTransition(stop, go, () => stop.WasPressed);
        machine.AddTransition(go, wait, () => go.Seconds > 2);
        machine.AddTransition(wait, stop, () => wait.Seconds > 1);
        foreach (var lamp in (Lamp[])[stop, wait, go])
            machine.AddState(lamp);
        machine.SetState(stop, restartState: false);
        card.EveryFrame(machine.Tick);

        // The text is the state's class name, so renaming a class changes what the player reads.
        card.Child("State").At(0, -28).Title("", 50).Follow(machine.GetCurrentState, static state => $"{state?.GetType().Name}");
        // The press goes to whichever lamp is current. Only stop's flag is read, so a press at
        // green or yellow has no effect.
        card.Child("Cross").Sized(400, 128).At(0, -135)
            .TextButton("Cross", Palette.Green, () => machine.GetCurrentState()?.OnInteract(machine), 50);

        // Places -1, 0 and 1 become x -135, 0 and 135. Lenses start dim, and entering a state
        // lights its own.
        Image Lens(int place, Hue hue)
        {
            var socket = card.Child("Socket").Sized(120, 120).At(135 * place, 80).Picture("peg").Node;
            socket.Child("Hollow").Stretched(8).Picture("badge");
            return socket.Child("Lens").Stretched(16).Picture("dot", hue.Base with { A = Lamp.Unlit });
        }
    }

    private abstract class Lamp(Image lens) : IState
    {
        public const float Unlit = 0.18f;

        public float Seconds { get; private set; }

        public bool WasPressed { get; private set; }

        public void Tick(StateMachine stateMachine) => Seconds += Clock.Delta;

        /// <summary>
        /// Without the reset, the second round would find the old time and press still there and
        /// move on at once.
        /// </summary>
        public void EnterState(StateMachine stateMachine) =>
            (Seconds, WasPressed, lens.Color) = (0, false, lens.Color with { A = 1 });

        public void ExitState(StateMachine stateMachine) => lens.Color = lens.Color with { A = Unlit };

        public void OnInteract(StateMachine stateMachine) => WasPressed = true;
    }

    // Transitions belong to a state's class, so each lamp has its own.
    private sealed class Stop(Image lens) : Lamp(lens);

    private sealed class Wait(Image lens) : Lamp(lens);

    private sealed class Go(Image lens) : Lamp(lens);
}
