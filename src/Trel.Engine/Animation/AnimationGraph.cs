namespace Trel.Engine;

/// <summary>
/// The state machine that animators share. Its layers play side by side; where two drive one channel, offsets add up,
/// scales multiply, and otherwise the later wins. Its parameters are those that its transitions name.
/// <code>
/// new AnimationGraph(
///     new AnimationLayer("Idle").State("Flinch", flinch, on: "Hit", then: "Idle").Final("Gone", burst, on: "Destroy"),
///     new AnimationLayer("Calm").State("Warning", blink).While("Close", from: "Calm", to: "Warning"));
/// </code>
/// </summary>
public sealed class AnimationGraph : Asset
{
    private const int MostParameters = 64;

    private readonly List<AnimationParameter> parameters = [];
    private readonly Dictionary<string, AnimationState> states = [];

    public AnimationGraph(params AnimationLayer[] layers)
    {
        ArgumentOutOfRangeException.ThrowIfZero(layers.Length);
        var curves = layers.SelectMany(layer => layer.States).SelectMany(state => state.Clip?.Curves ?? []);
        Channels = [.. curves.Select(curve => (curve.Path, curve.Channel)).Distinct()];
        Entries = [.. layers.Select(AddLayer)];
    }

    public IReadOnlyList<AnimationParameter> Parameters => parameters;

    /// <summary>Everything that any of its clips drives.</summary>
    internal (string Path, Channel Channel)[] Channels { get; }

    /// <summary>The first state of each layer.</summary>
    internal AnimationState[] Entries { get; }

    /// <summary>The bits of all the triggers.</summary>
    internal ulong Triggers { get; private set; }

    internal AnimationState? FindState(string name) => states.GetValueOrDefault(name);

    /// <summary>The bit in which an animator keeps that parameter; 0 when there is none.</summary>
    internal ulong BitOf(string name, ParameterKind kind)
    {
        // Field by field: until a published build has compiled it again, the default comparer of an enum boxes both.
        for (var index = 0; index < parameters.Count; index++)
        {
            if (parameters[index].Kind == kind && parameters[index].Name == name)
                return 1ul << index;
        }

        return 0;
    }

    private AnimationState AddLayer(AnimationLayer layer, int index)
    {
        foreach (var plan in layer.States)
        {
            var clip = plan.Clip ?? AnimationClip.Empty;
            var curves = Array.ConvertAll(Channels, channel => Array.Find(clip.Curves, c => (c.Path, c.Channel) == channel));
            if (!states.TryAdd(plan.Name, new AnimationState(plan.Name, index, clip, curves)))
                throw new ArgumentException($"Two states are named \"{plan.Name}\".");
        }

        // Triggers go first and the ends of clips last; a way out of one state goes before a way out of any.
        foreach (var plan in layer.Transitions.OrderBy(plan => plan.Condition).ThenBy(plan => plan.From is null))
        {
            var transition = new Transition(plan.Condition, Declare(plan), Require(plan.To, index), plan.Fade);
            var only = plan.From is null ? null : Require(plan.From, index);
            foreach (var source in layer.States.Where(state => !state.IsFinal && (only is null || only.Name == state.Name)))
                states[source.Name].Exits.Add(transition);
        }

        return states[layer.States[0].Name];
    }

    private AnimationState Require(string name, int layer) => FindState(name) is { } state && state.Layer == layer
        ? state
        : throw new ArgumentException($"A transition names \"{name}\", which is no state of its layer.");

    private ulong Declare(AnimationLayer.TransitionPlan plan)
    {
        if (plan.Parameter is not { } name)
            return 0;

        var kind = plan.Condition == Condition.Trigger ? ParameterKind.Trigger : ParameterKind.Boolean;
        if (BitOf(name, kind) == 0)
            parameters.Add(new AnimationParameter(name, kind));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(parameters.Count, MostParameters);

        if (kind == ParameterKind.Trigger)
            Triggers |= BitOf(name, kind);
        return BitOf(name, kind);
    }
}
