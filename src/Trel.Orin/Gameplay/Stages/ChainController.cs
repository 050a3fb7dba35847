namespace Trel.Orin;

using Trel.Engine;
using Trel.GameLevels;

/// <summary>
/// A stage's chain. It hangs the locks on its links, hands them the counted pieces and reports when all are broken.
/// </summary>
public sealed class ChainController : Component
{
    public StageSettings? settings;

    /// <summary>The locks whose break has not ended, in the order they were placed.</summary>
    public List<Lock> locks = [];

    public required Node chainParent;
    public float lockScale = 2.5f;
    public Vector3 lockLocalPosition;

    /// <summary>The links, from one end to the other.</summary>
    public List<Node> chainsCreated = [];

    // What the chain was built from. Nothing reads these in play.
    public Lock? lockPrefab;
    public Node? squarePrefab;
    public Node? chainPrefab;
    public LayerMask chainLayer;
    public bool attachEndChainToSquare;
    public float chainScale;
    public float stretchReductionFactor;
    public int extraChains;
    public Node? startingPoint;
    public Node? endingPoint;

    /// <summary>Raised when the last lock has broken.</summary>
    public event Action? OnCompleteAction;

    private GameplaySettings gameplaySettings => field ??= GameplaySettings.Current;

    public void Setup(StageSettings s)
    {
        settings = s;
        GenerateLocks(s.locks ?? []);
    }

    public bool IsCompleted() => locks.Count == 0;

    /// <summary>Offers a piece to every lock, so that one piece advances all that take its colour.</summary>
    public void UpdateProgress(Piece piece)
    {
        foreach (var chainLock in locks)
            chainLock.UpdateProgress(piece);
    }

    public void CheckCompletion(Lock completedLock)
    {
        locks.Remove(completedLock);
        if (IsCompleted())
            OnCompleteAction?.Invoke();
    }

    /// <summary>Destroys the links, and the locks with them. The anchors stay.</summary>
    public void DestroyChain()
    {
        foreach (var child in chainParent.Children)
        {
            if (child.Get<Hinge>() is not null)
                child.Destroy();
        }
    }

    private void GenerateLocks(StageLockData?[] lockSettings)
    {
        var step = chainsCreated.Count / (lockSettings.Length + 1);
        for (var i = 0; i < lockSettings.Length; i++)
        {
            if (lockSettings[i] is not { } data)
                continue;

            var placed = gameplaySettings.goalsSettings.TemplateFor(data.type).Instantiate(chainsCreated[step * (i + 1)]);
            (placed.Node.LocalScale, placed.Node.LocalPosition) = (new Vector3(lockScale), lockLocalPosition);
            placed.OnCompleteAction += CheckCompletion;
            placed.Setup(data);
            locks.Add(placed);
        }
    }
}
