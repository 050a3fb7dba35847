/*
 * Moves, turns and scales nodes. The named methods only fix the kind and call Transform, whose
 * form with both a start and an end does the work by handing Start a setter from the table. The
 * forms without a start fetch it through Read and turn a speed into seconds on the way.
 * RotateAround stands apart: it builds one quaternion and runs the Turn routine in a Task, without
 * the table.
 */
namespace Trel.Tween;

using Trel.Engine;
using static Trel.Tween.ValueRoutines;

/// <summary>
/// Starts tweens of scene objects. Each writes first after the call has returned, and then once a physics step. A form with
/// no start value reads it at the call, and the callback runs only when the end value has been written.
/// </summary>
public static partial class Animate
{
    /// <summary>
    /// Each setter writes the whole value, so two tweens of one kind on one node overwrite each
    /// other. Rotations are blended as angles and converted only here: from 350 to 10 degrees goes
    /// back through 180, not forward through 360.
    /// </summary>
    private static readonly Dictionary<AnimationType.Transform, Action<Node, Vector3>> animationActions = new()
    {
        [AnimationType.Transform.Move] = (node, value) => node.Position = value,
        [AnimationType.Transform.MoveLocal] = (node, value) => node.LocalPosition = value,
        [AnimationType.Transform.Rotate] = (node, value) => node.Rotation = Rotations.FromEuler(value),
        [AnimationType.Transform.RotateLocal] = (node, value) => node.LocalRotation = Rotations.FromEuler(value),
        [AnimationType.Transform.Scale] = (node, value) => node.LocalScale = value,
    };

    /// <summary>Rotations are given as Euler angles, in degrees.</summary>
    public static Task Transform(
        Node transform, AnimationType.Transform animType, Vector3 from, Vector3 to, float duration,
        Easing.Type easingType, Action? callback = null)
    {
        // A kind with no entry acts as Move, which is also what Read falls back to.
        var set = animationActions.GetValueOrDefault(animType) ?? animationActions[AnimationType.Transform.Move];
        return Start(transform, from, to, duration, easingType, value => set(transform, value), callback);
    }

    public static Task Transform(
        Node transform, AnimationType.Transform animType, Vector3 to, float duration,
        Easing.Type easingType, Mode mode = Mode.Time, Action? callback = null)
    {
        // Read once, so that the distance is measured from the value that the tween starts at.
        var from = Read(transform, animType);
        // From (0, 0, 0) to (3, 4, 0) is 5, so a speed of 2 takes 2.5 seconds. For rotations the
        // distance is in degrees, over the three angles together.
        return Transform(transform, animType, from, to, mode.Seconds(duration, Vector3.Distance(from, to)), easingType, callback);
    }

    /// <summary>Ends on the value that the target has now, and does not follow it.</summary>
    public static Task Transform(
        Node transform, AnimationType.Transform animType, Node target, float duration,
        Easing.Type easingType, Mode mode = Mode.Time, Action? callback = null) =>
        Transform(transform, animType, Read(target, animType), duration, easingType, mode, callback);

    /// <summary>
    /// With a start value no Mode is taken, and the duration is in seconds.
    /// </summary>
    public static Task Move(
        Node transform, Vector3 from, Vector3 to, float duration, Easing.Type easingType, Action? callback = null) =>
        Transform(transform, AnimationType.Transform.Move, from, to, duration, easingType, callback);

    public static Task Move(
        Node transform, Vector3 to, float duration, Easing.Type easingType, Mode mode = Mode.Time, Action? callback = null) =>
        Transform(transform, AnimationType.Transform.Move, to, duration, easingType, mode, callback);

    public static Task MoveLocal(
        Node transform, Vector3 from, Vector3 to, float duration, Easing.Type easingType, Action? callback = null) =>
        Transform(transform, AnimationType.Transform.MoveLocal, from, to, duration, easingType, callback);

    public static Task MoveLocal(
        Node transform, Vector3 to, float duration, Easing.Type easingType, Mode mode = Mode.Time, Action? callback = null) =>
        Transform(transform, AnimationType.Transform.MoveLocal, to, duration, easingType, mode, callback);

    /// <summary>
    /// The angles are used as given, so from 0 to 360 makes a full turn.
    /// </summary>
    public static Task Rotate(
        Node transform, Vector3 from, Vector3 to, float duration, Easing.Type easingType, Action? callback = null) =>
        Transform(transform, AnimationType.Transform.Rotate, from, to, duration, easingType, callback);

    /// <summary>
    /// The start is worked out from the node's rotation, so it may be a different set of angles
    /// from the one last written, for the same pose.
    /// </summary>
    public static Task Rotate(
        Node transform, Vector3 to, float duration, Easing.Type easingType, Mode mode = Mode.Time, Action? callback = null) =>
        Transform(transform, AnimationType.Transform.Rotate, to, duration, easingType, mode, callback);

    public static Task RotateLocal(
        Node transform, Vector3 from, Vector3 to, float duration, Easing.Type easingType, Action? callback = null) =>
        Transform(transform, AnimationType.Transform.RotateLocal, from, to, duration, easingType, callback);

    public static Task RotateLocal(
        Node transform, Vector3 to, float duration, Easing.Type easingType, Mode mode = Mode.Time, Action? callback = null) =>
        Transform(transform, AnimationType.Transform.RotateLocal, to, duration, easingType, mode, callback);

    public static Task Scale(
        Node transform, Vector3 from, Vector3 to, float duration, Easing.Type easingType, Action? callback = null) =>
        Transform(transform, AnimationType.Transform.Scale, from, to, duration, easingType, callback);

    /// <summary>
    /// At a speed, growing from 1 to 2 on all three axes covers about 1.73, not 1.
    /// </summary>
    public static Task Scale(
        Node transform, Vector3 to, float duration, Easing.Type easingType, Mode mode = Mode.Time, Action? callback = null) =>
        Transform(transform, AnimationType.Transform.Scale, to, duration, easingType, mode, callback);

    /// <summary>Ends turned by that many degrees about a world axis, and goes there the short way round.</summary>
    public static Task RotateAround(
        Node transform, float amount, Vector3 axis, float duration,
        Easing.Type easingType, Mode mode = Mode.Time, Action? callback = null)
    {
        // The axis need not have length 1. An amount of 270 ends where -90 would, and so goes back
        // a quarter turn.
        var turn = Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(amount));
        // The amount serves as the distance, so a speed is in degrees a second: 180 at 90 takes 2
        // seconds.
        return new Task(Turn(transform, turn, mode.Seconds(duration, amount), easingType, callback));
    }

    /// <summary>
    /// Gives the start of a tween, and its end when another node is the target. It must read what
    /// the table writes, or a tween would begin with a jump.
    /// </summary>
    private static Vector3 Read(Node node, AnimationType.Transform animType) => animType switch
    {
        AnimationType.Transform.MoveLocal => node.LocalPosition,
        AnimationType.Transform.Rotate => node.Rotation.Euler(),
        AnimationType.Transform.RotateLocal => node.LocalRotation.Euler(),
        AnimationType.Transform.Scale => node.LocalScale,
        _ => node.Position,
    };
}
