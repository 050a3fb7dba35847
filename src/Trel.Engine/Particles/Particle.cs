/*
 * Draws its random traits once, at birth, and from then on only ages: Advance moves it and reports
 * when its life is over, and Draw works its look out from its age, changing nothing. Advance must
 * run on the stored element itself, since on a copy of the struct the movement would be lost.
 */
namespace Trel.Engine;

/// <summary>One living particle, in world coordinates or its emitter's.</summary>
internal struct Particle
{
    private readonly float life;
    private readonly float size;
    private readonly float angle;
    private readonly float spin;
    private readonly Vector2 gravity;
    private readonly Color color;
    private Vector2 position;
    private Vector2 velocity;
    private float age;

    /// <param name="origin">The emitter's pose in the space that the particle lives in.</param>
    public Particle(ParticleEffect effect, in Pose origin, Color tint)
    {
        var (start, direction) = effect.Shape.Pick();
        // A mirrored emitter, with X scale -2, still doubles size and gravity, without flipping
        // either.
        var scale = MathF.Abs(origin.Scale.X);
        position = origin.ToWorld(start.WithZ()).XY();
        velocity = Vector3.Transform(direction.WithZ() * origin.Scale, origin.Rotation).XY() * effect.Speed.Pick();
        (life, angle, spin) = (effect.Life.Pick(), effect.Angle.Pick(), effect.Spin.Pick());
        (size, gravity) = (effect.Size.Pick() * scale, effect.Gravity * scale);
        color = effect.Palette.Count > 0 ? tint * effect.Palette[Rng.Cosmetic.Next(effect.Palette.Count)] : tint;
    }

    /// <param name="damping">The share of its speed that it keeps over that time.</param>
    /// <returns>Whether it is still alive.</returns>
    public bool Advance(float seconds, float damping)
    {
        // Gravity comes before damping, and the new velocity moves the particle: from rest,
        // gravity -10 over 0.1 s undamped gives velocity -1 and a move of -0.1.
        velocity = (velocity + gravity * seconds) * damping;
        position += velocity * seconds;
        age += seconds;
        return age < life;
    }

    public readonly void Draw(DrawContext context, ParticleEffect effect, Sprite sprite, Color tint, Blend blend)
    {
        var spent = age / life;
        var extent = sprite.SizeAtWidth(size * (effect.SizeOverLife?.Evaluate(spent) ?? 1));
        var turn = angle + spin * age;
        if (effect.AlignsToVelocity || effect.Stretch > 0)
        {
            turn += velocity.Angle();
            // Width lies along the travel once turned: speed 5 with a stretch of 0.1 adds 0.5.
            extent.X += velocity.Length() * effect.Stretch;
        }

        var shade = (color * tint).Faded(effect.OpacityOverLife?.Evaluate(spent) ?? 1);
        context.Stamp(sprite, position, extent, Vectors.FromAngle(turn), shade, blend);
    }
}
