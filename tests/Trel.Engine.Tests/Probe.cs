/*
 * Records the hooks of a component in a list that the test owns, so that several probes sharing
 * one list show the order across nodes. Each hook goes through Note, which adds the entry before
 * it runs the action, so a hook whose action throws is still on record.
 */
namespace Trel.Engine.Tests;

/// <summary>Writes down the hooks that it gets, as "name.hook", and can act on them.</summary>
internal sealed class Probe(List<string> calls, Action<Probe, string>? act = null) : Component
{
    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnAppQuit() => Note("quit");

    private void Note(string hook)
    {
        calls.Add($"{Name}.{hook}");
        act?.Invoke(this, hook);
    }
}
