namespace Trel.Engine;

/// <summary>Where one layer of an animator stands.</summary>
internal struct Playhead(AnimationState state)
{
    private bool hasPlayedThrough;

    public readonly AnimationState State => state;

    public float Time { get; private set; }

    /// <summary>Whether more time would change nothing.</summary>
    public readonly bool IsStill => hasPlayedThrough && !Repeats;

    private readonly bool Repeats => state.Clip is { Loops: true, Length: > 0 };

    public readonly Transition? FindExit(ulong parameters)
    {
        foreach (var exit in state.Exits)
        {
            var isOpen = exit.Condition switch
            {
                Condition.ClipEnded => hasPlayedThrough,
                Condition.False => (parameters & exit.Bit) == 0,
                _ => (parameters & exit.Bit) != 0,
            };
            if (isOpen)
                return exit;
        }

        return null;
    }

    public void Advance(Animator animator, float seconds)
    {
        if (IsStill)
            return;

        // An event may move this very playhead, so all is settled before the first is called.
        var (clip, from, to) = (state.Clip, Time, Time + seconds);
        var reachesEnd = to >= clip.Length;
        var intoNextLap = reachesEnd && Repeats ? to % clip.Length : 0;
        Time = reachesEnd && Repeats ? intoNextLap : MathF.Min(to, clip.Length);
        hasPlayedThrough |= reachesEnd;

        clip.Announce(animator, from, reachesEnd ? float.PositiveInfinity : to);
        clip.Announce(animator, 0, intoNextLap);
    }
}
