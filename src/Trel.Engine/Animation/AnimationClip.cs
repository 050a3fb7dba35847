namespace Trel.Engine;

/// <summary>
/// Tracks that play together, such as <c>new AnimationClip(Track.Scale("Look", (0, 1), (0.2f, 1.3f, Ease.OutBack)))</c>.
/// A clip that does not loop holds its last frame.
/// </summary>
public sealed class AnimationClip : Asset
{
    private readonly Cue[] cues;

    public AnimationClip(params Track[] tracks)
    {
        Curves = [.. tracks.SelectMany(track => track.Curves)];
        cues = [.. tracks.Select(track => track.Cue).OfType<Cue>().OrderBy(cue => cue.Time)];
        Length = Curves.Select(curve => curve.Curve.Length).Concat(cues.Select(cue => cue.Time)).Append(0).Max();

        if (Curves.CountBy(curve => (curve.Path, curve.Channel)).FirstOrDefault(uses => uses.Value > 1) is { Value: > 1 } twice)
            throw new ArgumentException($"Two tracks drive {twice.Key.Channel} of \"{twice.Key.Path}\".", nameof(tracks));
    }

    /// <summary>In seconds. Unless it is set, the clip ends with its last key or event.</summary>
    public float Length { get; init; }

    public bool Loops { get; init; }

    internal static AnimationClip Empty { get; } = new();

    internal ChannelCurve[] Curves { get; }

    /// <summary>Calls the events from one time up to, but without, another.</summary>
    internal void Announce(Animator animator, float from, float to)
    {
        foreach (var cue in cues)
        {
            if (cue.Time >= from && cue.Time < to && animator.IsActive)
                Log.Guard(cue.Action, animator.Node);
        }
    }
}
