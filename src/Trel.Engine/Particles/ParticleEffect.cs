namespace Trel.Engine;

/// <summary>How particles are born, move and look. Lengths are in the emitter's own units, and times in seconds.</summary>
public sealed class ParticleEffect : Asset
{
    public required Sprite Sprite { get; init; }

    public Blend Blend { get; init; }

    /// <summary>Colours of which each particle takes one, tinted by <see cref="ParticleEmitter.StartColor"/>.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [];

    /// <summary>How many are born at once, and when within the duration: <c>[(0, 12)]</c>.</summary>
    public IReadOnlyList<(float Time, int Count)> Bursts { get; init; } = [];

    /// <summary>How many are born a second, throughout the duration.</summary>
    public float Rate { get; init; }

    /// <summary>How long it gives birth for. Its particles live on beyond that.</summary>
    public float Duration
    {
        get;
        init => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "It must last a while.");
    } = 1;

    public bool Loops { get; init; }

    /// <summary>Whether it starts as if it had been playing for a lifetime already.</summary>
    public bool Prewarms { get; init; }

    public EmissionShape Shape { get; init; } = EmissionShape.Point;

    public Spread Life { get; init; } = 1;

    public Spread Speed { get; init; }

    /// <summary>The width; the height keeps the sprite's proportions.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>At birth, in degrees anticlockwise.</summary>
    public Spread Angle { get; init; }

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>An acceleration, so falling takes a negative Y.</summary>
    public Vector2 Gravity { get; init; }

    /// <summary>How quickly speed is lost: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; init; }

    /// <summary>A factor of the size, from birth at time 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>A factor of the opacity, from birth at time 0 to death at 1.</summary>
    public Curve? OpacityOverLife { get; init; }

    /// <summary>Whether a particle's angle counts from the way it is going.</summary>
    public bool AlignsToVelocity { get; init; }

    /// <summary>Aligns each particle, and lengthens it by the way that it covers in that many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Clear it to carry the particles along with their emitter.</summary>
    public bool InWorldSpace { get; init; } = true;

    /// <summary>Set it to play on while the game is paused.</summary>
    public bool UsesUnscaledTime { get; init; }
}
