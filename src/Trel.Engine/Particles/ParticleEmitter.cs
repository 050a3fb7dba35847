namespace Trel.Engine;

/// <summary>
/// Plays a particle effect at its node. Nothing is born before the frame's animation, so whoever makes or starts one can
/// still place and colour it. Disabling it removes its particles.
/// </summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Visual
{
    private const float PrewarmStep = 1f / 20;

    private ParticleBuffer particles = new();
    private bool needsPrewarming;
    private float time;
    private float owed;

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>The colour of those born from now on, where <see cref="Visual.Color"/> tints the living too.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>A look to draw the particles with in place of the effect's sprite and blend.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether it is still giving birth.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>How many particles are alive.</summary>
    public int Count => particles.Count;

    internal override bool IsBlank => Count == 0;

    /// <summary>Starts the effect from its beginning. Particles that are alive carry on.</summary>
    public void Play() => (IsPlaying, needsPrewarming, time, owed) = (true, effect.Prewarms && Count == 0, 0, 0);

    /// <summary>Stops giving birth. The living play out their lives, unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        (IsPlaying, needsPrewarming) = (false, false);
        if (clear || Count == 0)
            particles.Release();
    }

    internal override void OnAnimate()
    {
        if (!IsPlaying && Count == 0)
            return;

        for (var left = needsPrewarming ? effect.Life.Max : 0; left > 0; left -= PrewarmStep)
            Advance(PrewarmStep);
        needsPrewarming = false;
        Advance(effect.UsesUnscaledTime ? Clock.UnscaledDelta : Clock.Delta);
    }

    protected internal override void Draw(DrawContext context)
    {
        if (effect.InWorldSpace)
            context.UseWorldSpace();

        var (sprite, blend) = (Material?.Sprite ?? effect.Sprite, Material?.Blend ?? effect.Blend);
        var tint = Color * (Material?.Color ?? Color.White);
        foreach (ref readonly var particle in particles.Alive)
            particle.Draw(context, effect, sprite, tint, blend);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop(clear: true);

    private void Advance(float seconds)
    {
        particles.Advance(seconds, effect.Drag);
        if (IsPlaying)
            Emit(seconds);
        if (!IsPlaying && Count == 0)
            particles.Release();
    }

    private void Emit(float seconds)
    {
        var end = time + seconds;
        for (; end >= effect.Duration && IsPlaying; end -= effect.Duration)
        {
            Owe(effect.Duration, burstsBefore: float.PositiveInfinity);
            (time, IsPlaying) = (0, effect.Loops);
        }

        if (IsPlaying)
            Owe(end, burstsBefore: end);

        for (; owed >= 1; owed--)
            particles.Add(new Particle(effect, effect.InWorldSpace ? Node.Pose : Pose.Identity, StartColor));
    }

    /// <summary>Moves on to a later time of this lap, counting the births that fall due on the way.</summary>
    private void Owe(float until, float burstsBefore)
    {
        owed += effect.Rate * (until - time);
        for (var i = 0; i < effect.Bursts.Count; i++)
        {
            if (effect.Bursts[i].Time >= time && effect.Bursts[i].Time < burstsBefore)
                owed += effect.Bursts[i].Count;
        }

        time = until;
    }
}
