using Trel.Engine;

/// <summary>What an authoring tool builds a hinged chain from, and the links that it has built.</summary>
public sealed class JointCreator : Component
{
    public Node? chainParent;
    public JointPiece? jointPrefab;
    public bool attachEndChainToAnchor;
    public float scaleFactor = 1;
    public float stretchReductionFactor = 1;
    public int extraChains;
    public Node? startingPoint;
    public Node? endingPoint;
    public List<JointPiece?> chainsCreated = [];

    public event Action? OnChainDestroyed;

    /// <summary>Destroys the links from the last to the first, and says so even when there were none.</summary>
    public void DestroyChain()
    {
        for (var i = chainsCreated.Count - 1; i >= 0; i--)
        {
            if (chainsCreated[i] is var link && link.Exists())
                link.Node.Destroy();
        }

        chainsCreated.Clear();
        OnChainDestroyed?.Invoke();
    }
}
