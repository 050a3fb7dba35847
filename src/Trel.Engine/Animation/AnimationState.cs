namespace Trel.Engine;

/// <summary>A state of a graph, with every name worked out.</summary>
/// <param name="Curves">What its clip does to each of the graph's channels, if anything.</param>
internal sealed record AnimationState(string Name, int Layer, AnimationClip Clip, ChannelCurve?[] Curves)
{
    /// <summary>The ways out, of which the first that is open is taken.</summary>
    public List<Transition> Exits { get; } = [];
}

/// <summary>A way into a state.</summary>
/// <param name="Bit">The parameter that its condition reads.</param>
internal sealed record Transition(Condition Condition, ulong Bit, AnimationState To, float Fade);

/// <summary>What opens a transition.</summary>
internal enum Condition
{
    Trigger,
    True,
    False,
    ClipEnded,
}
