namespace Trel.Engine;

/// <summary>
/// Declares states, of which one plays at a time, and the ways between them. Each call answers a longer layer and leaves
/// this one as it was. A state without a clip is the rest pose, and a fade is in seconds.
/// </summary>
public sealed class AnimationLayer
{
    private const float ShortFade = 0.06f;

    /// <summary>Begins a layer with the state that it enters when its animator is enabled.</summary>
    public AnimationLayer(string entry, AnimationClip? clip = null) : this([new StatePlan(entry, clip, IsFinal: false)], []) { }

    private AnimationLayer(StatePlan[] states, TransitionPlan[] transitions) => (States, Transitions) = (states, transitions);

    internal StatePlan[] States { get; }

    internal TransitionPlan[] Transitions { get; }

    /// <param name="on">A trigger that starts it from any state, or starts it again.</param>
    /// <param name="then">The state that follows when its clip ends.</param>
    public AnimationLayer State(
        string name, AnimationClip? clip = null, string? on = null, string? then = null, float fade = ShortFade)
    {
        var layer = With(new StatePlan(name, clip, IsFinal: false), on, fade);
        return then is null ? layer : layer.AtEnd(name, then, fade);
    }

    /// <summary>Adds a state that no transition leaves.</summary>
    /// <param name="on">A trigger that starts it from any other state.</param>
    public AnimationLayer Final(string name, AnimationClip? clip = null, string? on = null, float fade = ShortFade) =>
        With(new StatePlan(name, clip, IsFinal: true), on, fade);

    /// <summary>Goes to a state when a trigger is set; from any state, itself included, unless one is given.</summary>
    public AnimationLayer OnTrigger(string trigger, string to, string? from = null, float fade = ShortFade) =>
        With(new TransitionPlan(Condition.Trigger, trigger, from, to, fade));

    /// <summary>Goes from one state to another when a boolean has that value.</summary>
    public AnimationLayer When(string boolean, bool value, string from, string to, float fade = ShortFade) =>
        With(new TransitionPlan(value ? Condition.True : Condition.False, boolean, from, to, fade));

    /// <summary>Goes from one state to another when a boolean is true, and back when it is false.</summary>
    public AnimationLayer While(string boolean, string from, string to, float fade = ShortFade) =>
        When(boolean, true, from, to, fade).When(boolean, false, to, from, fade);

    /// <summary>Goes on when a state's clip has played through once.</summary>
    public AnimationLayer AtEnd(string from, string to, float fade = ShortFade) =>
        With(new TransitionPlan(Condition.ClipEnded, Parameter: null, from, to, fade));

    private AnimationLayer With(StatePlan state, string? trigger, float fade)
    {
        var layer = new AnimationLayer([.. States, state], Transitions);
        return trigger is null ? layer : layer.OnTrigger(trigger, state.Name, fade: fade);
    }

    private AnimationLayer With(TransitionPlan transition) => new(States, [.. Transitions, transition]);

    internal sealed record StatePlan(string Name, AnimationClip? Clip, bool IsFinal);

    internal sealed record TransitionPlan(Condition Condition, string? Parameter, string? From, string To, float Fade);
}
