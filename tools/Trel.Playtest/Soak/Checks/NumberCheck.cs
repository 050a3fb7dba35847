/*
 * Walks the node trees of all scenes depth first and reports the first active node whose local
 * numbers are not finite.
 */
namespace Trel.Playtest;

using Trel.Engine;

/// <summary>No active node's place, size or turn is NaN or infinite.</summary>
internal sealed class NumberCheck : ICheck
{
    public string? FindProblem() =>
        Scenes.All.Select(static scene => FindLost(scene.Roots)).OfType<Node>().FirstOrDefault() is { } lost
            ? $"{lost} is at {lost.LocalPosition}, with the scale {lost.LocalScale} and the rotation {lost.LocalRotation}."
            : null;

    private static Node? FindLost(IReadOnlyList<Node> nodes)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            // An inactive node is passed over with its whole subtree, and a lost node is reported
            // before its children are looked at.
            if (nodes[i].IsActive && (IsLost(nodes[i]) ? nodes[i] : FindLost(nodes[i].Children)) is { } lost)
                return lost;
        }

        return null;
    }

    /// <summary>
    /// One NaN or infinity carries through the squares into the sum, so a single test covers every
    /// component. A huge finite value fails too: 1e20 squared overflows a float.
    /// </summary>
    private static bool IsLost(Node node) => !float.IsFinite(
        node.LocalPosition.LengthSquared() + node.LocalScale.LengthSquared() + node.LocalRotation.LengthSquared());
}
