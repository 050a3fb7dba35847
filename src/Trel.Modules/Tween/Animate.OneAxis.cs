/*
 * Moves a node along one axis, in world or local coordinates. The named methods and the form
 * without a start value all end in the first TransformOneAxis, which picks a setter from the table
 * and gives it to Start. Read is the table's counterpart and fetches the coordinate that the
 * setter will write. A tween changes its own axis only: MoveX to 5 on a node at (1, 2, 3) ends at
 * (5, 4, 3) if MoveY to 4 runs beside it.
 */
namespace Trel.Tween;

using Trel.Engine;
using static Trel.Tween.ValueRoutines;

public static partial class Animate
{
    // Each reads the other two coordinates as it writes, so that tweens of different axes combine.
    private static readonly Dictionary<AnimationType.TransformOneAxis, Action<Node, float>> animationOneAxisActions = new()
    {
        [AnimationType.TransformOneAxis.MoveX] = (node, x) => node.Position = node.Position with { X = x },
        [AnimationType.TransformOneAxis.MoveY] = (node, y) => node.Position = node.Position with { Y = y },
        [AnimationType.TransformOneAxis.MoveZ] = (node, z) => node.Position = node.Position with { Z = z },
        [AnimationType.TransformOneAxis.MoveLocalX] = (node, x) => node.LocalPosition = node.LocalPosition with { X = x },
        [AnimationType.TransformOneAxis.MoveLocalY] = (node, y) => node.LocalPosition = node.LocalPosition with { Y = y },
        [AnimationType.TransformOneAxis.MoveLocalZ] = (node, z) => node.LocalPosition = node.LocalPosition with { Z = z },
    };

    public static Task TransformOneAxis(
        Node transform, AnimationType.TransformOneAxis animType, float from, float to, float duration,
        Easing.Type easingType, Action? callback = null)
    {
        // A kind with no entry falls back to MoveX, as it does in Read.
        var set = animationOneAxisActions.GetValueOrDefault(animType)
            ?? animationOneAxisActions[AnimationType.TransformOneAxis.MoveX];
        return Start(transform, from, to, duration, easingType, value => set(transform, value), callback);
    }

    /// <summary>
    /// The start is read now, so a move along this axis made before the first write is overwritten
    /// by it.
    /// </summary>
    public static Task TransformOneAxis(
        Node transform, AnimationType.TransformOneAxis animType, float to, float duration,
        Easing.Type easingType, Action? callback = null) =>
        TransformOneAxis(transform, animType, Read(transform, animType), to, duration, easingType, callback);

    public static Task MoveX(Node tr, float to, float duration, Easing.Type easingType, Action? callback = null) =>
        TransformOneAxis(tr, AnimationType.TransformOneAxis.MoveX, to, duration, easingType, callback);

    public static Task MoveY(Node tr, float to, float duration, Easing.Type easingType, Action? callback = null) =>
        TransformOneAxis(tr, AnimationType.TransformOneAxis.MoveY, to, duration, easingType, callback);

    public static Task MoveZ(Node tr, float to, float duration, Easing.Type easingType, Action? callback = null) =>
        TransformOneAxis(tr, AnimationType.TransformOneAxis.MoveZ, to, duration, easingType, callback);

    /// <summary>
    /// Must read what the table writes, or a tween would begin with a jump. A new kind needs an
    /// entry in both, or it acts on X.
    /// </summary>
    private static float Read(Node node, AnimationType.TransformOneAxis animType) => animType switch
    {
        AnimationType.TransformOneAxis.MoveY => node.Position.Y,
        AnimationType.TransformOneAxis.MoveZ => node.Position.Z,
        AnimationType.TransformOneAxis.MoveLocalX => node.LocalPosition.X,
        AnimationType.TransformOneAxis.MoveLocalY => node.LocalPosition.Y,
        AnimationType.TransformOneAxis.MoveLocalZ => node.LocalPosition.Z,
        _ => node.Position.X,
    };
}
