namespace Trel.Engine;

/// <summary>
/// Plays a graph on its node and those under it. It can be steered before it is enabled. Disabling puts everything back at
/// rest and clears the triggers; booleans keep their values.
/// </summary>
public sealed class Animator(AnimationGraph graph) : Component
{
    private readonly Playhead[] playheads = Array.ConvertAll(graph.Entries, static entry => new Playhead(entry));
    private Binding[] bindings = [];
    private HashSet<string>? reported;
    private ulong values;
    private bool isAsleep;
    private bool hasPlayed;

    public IReadOnlyList<AnimationParameter> Parameters => graph.Parameters;

    /// <summary>The name of the first layer's current state.</summary>
    public string State => playheads[0].State.Name;

    /// <summary>How fast clips and fades play: 1 is normal.</summary>
    public float Speed
    {
        get;
        set => field = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Clips play forwards.");
    } = 1;

    /// <summary>Set it to play on while the game is paused.</summary>
    public bool UsesUnscaledTime { get; set; }

    public void SetTrigger(string name) => Set(BitOf(name, ParameterKind.Trigger), true);

    public void ResetTrigger(string name) => Set(BitOf(name, ParameterKind.Trigger), false);

    public void SetBool(string name, bool value) => Set(BitOf(name, ParameterKind.Boolean), value);

    public bool GetBool(string name) => (values & BitOf(name, ParameterKind.Boolean)) != 0;

    /// <summary>Whether any layer is in that state.</summary>
    public bool IsIn(string state) => graph.FindState(state) is { } found && playheads[found.Layer].State.Name == state;

    /// <summary>Jumps to the first frame of a state, without a fade, even out of a final one.</summary>
    public void Play(string state)
    {
        if (graph.FindState(state) is not { } found)
        {
            if (IsNews(state))
                Log.Warning($"{this} has no state \"{state}\".");
            return;
        }

        Enter(found, fade: 0);
        Show(seconds: 0);
    }

    internal override void OnAnimate()
    {
        if (isAsleep)
            return;

        // Whatever happens from here on, an event's doing included, wakes it again.
        isAsleep = true;
        TakeTransitions();
        hasPlayed = true;

        var seconds = Speed * (UsesUnscaledTime ? Clock.UnscaledDelta : Clock.Delta);
        for (var i = 0; i < playheads.Length && IsActive; i++)
        {
            isAsleep &= playheads[i].IsStill;
            playheads[i].Advance(this, seconds);
        }

        Show(seconds);
    }

    protected override void OnCreate()
    {
        bindings = new Binding[graph.Channels.Length];
        for (var i = 0; i < bindings.Length; i++)
            bindings[i] = Bind(graph.Channels[i].Path, graph.Channels[i].Channel);
    }

    protected override void OnEnable() => Show(seconds: 0);

    protected override void OnDisable()
    {
        (values, isAsleep, hasPlayed) = (values & ~graph.Triggers, false, false);
        for (var i = 0; i < playheads.Length; i++)
            playheads[i] = new Playhead(graph.Entries[i]);
        foreach (ref var binding in bindings.AsSpan())
            binding.Release();
    }

    private void TakeTransitions()
    {
        // Every layer sees a trigger before it is used up.
        var used = 0ul;
        foreach (ref var playhead in playheads.AsSpan())
        {
            if (playhead.FindExit(values) is not { } exit)
                continue;
            used |= exit.Bit & graph.Triggers;

            // Fading out of a pose that nobody has seen would flash it.
            Enter(exit.To, hasPlayed ? exit.Fade : 0);
        }

        values &= ~used;
    }

    private void Enter(AnimationState next, float fade)
    {
        var previous = playheads[next.Layer].State;
        (playheads[next.Layer], isAsleep) = (new Playhead(next), false);
        for (var i = 0; i < bindings.Length && IsActive; i++)
        {
            if (previous.Curves[i] is not null || next.Curves[i] is not null)
                bindings[i].BeginFade(fade);
        }
    }

    private void Show(float seconds)
    {
        for (var i = 0; i < bindings.Length && IsActive; i++)
        {
            bindings[i].Show(playheads, i, seconds);
            isAsleep &= !bindings[i].IsFading;
        }
    }

    private void Set(ulong bit, bool on)
    {
        var changed = on ? values | bit : values & ~bit;
        isAsleep &= changed == values;
        values = changed;
    }

    private Binding Bind(string path, Channel channel)
    {
        var node = Node.Find(path);
        var target = node is null ? null : Binding.TargetOn(node, channel);
        if (target is null && IsNews(path))
            Log.Error($"{this} cannot animate \"{path}\": {(node is null ? "there is no such child" : $"it has no {channel}")}.");
        return new Binding(target, channel);
    }

    private ulong BitOf(string name, ParameterKind kind)
    {
        var bit = graph.BitOf(name, kind);
        if (bit == 0 && IsNews(name))
            Log.Warning($"{this} has no {(kind == ParameterKind.Trigger ? "trigger" : "boolean")} \"{name}\".");
        return bit;
    }

    /// <summary>True only the first time that a name is found wanting.</summary>
    private bool IsNews(string name) => (reported ??= []).Add(name);
}
