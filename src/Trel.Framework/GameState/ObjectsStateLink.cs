namespace Trel.GameState;

using Trel.Engine;

/// <summary>The nodes that show in one game state.</summary>
public sealed class ObjectsStateLink
{
    public required GameState TargetState;
    public List<Node> RespectiveObjects = [];

    /// <summary>Hides the nodes that the other link does not share.</summary>
    public void CompareBeforeDisable(ObjectsStateLink comparingLink)
    {
        foreach (var node in RespectiveObjects)
        {
            if (comparingLink.RespectiveObjects.Contains(node))
                continue;

            if (node.Get<AnimatedObject>() is { } animated)
                animated.Close();
            else
                node.Active = false;
        }
    }

    /// <summary>Shows the nodes that are hidden, or on their way out.</summary>
    public void EnableObjects()
    {
        foreach (var node in RespectiveObjects)
        {
            var animated = node.Get<AnimatedObject>();
            if (node.IsActive && animated is not { IsClosing: true })
                continue;

            node.Active = true;
            animated?.Open();
        }
    }
}
