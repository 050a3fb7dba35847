namespace Trel.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Until
{
    private Until(RoutinePhase phase, float seconds = 0, Routine? other = null) =>
        (Phase, Seconds, Other) = (phase, seconds, other);

    public static Until NextFrame => default;

    /// <summary>Just after the next step of the physics.</summary>
    public static Until PhysicsStep => new(RoutinePhase.PhysicsStep);

    /// <summary>After this frame's animation and layout.</summary>
    public static Until EndOfFrame => new(RoutinePhase.EndOfFrame);

    internal RoutinePhase Phase { get; }

    internal float Seconds { get; }

    internal Routine? Other { get; }

    /// <summary>A later frame, once that many scaled seconds have passed.</summary>
    public static Until Elapsed(float seconds) => new(RoutinePhase.Frame, seconds);

    /// <summary>A later frame, once that routine has ended or been stopped.</summary>
    public static Until Ended(Routine routine) => new(RoutinePhase.Frame, other: routine);
}

internal enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
