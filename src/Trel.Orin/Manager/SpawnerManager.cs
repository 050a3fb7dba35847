namespace Trel.Orin;

using Trel.Engine;
using Trel.Events;
using Trel.GameLevels;
using Trel.GameState;

/// <summary>Keeps the board filled, with holders that it sends up from below one at a time.</summary>
public sealed class SpawnerManager : SceneSingleton<SpawnerManager>
{
    public required Node spawnHeight;

    private PieceHoldersPoolSettings? poolSettings;

    /// <summary>Holders that have popped, by the template that they were made from, to be sent out again.</summary>
    private readonly Dictionary<PieceHolder, Stack<PieceHolder>> popped = [];

    /// <summary>The board's load: the slots that its holders were spawned with.</summary>
    public int currentAmount { get; private set; }

    private GameplaySettings gameplaySettings => field ??= GameplaySettings.Current;

    public void Init(GameLevelData levelData)
    {
        poolSettings = levelData.pieceHoldersPool;
        GameplayEvents.OnBoardElementCleared += TrySpawnNew;
        CoreEvents.OnRevive += PlayerRevived;
        _ = Fill();
    }

    public void TrySpawnNew(BoardElement element)
    {
        if (!Shorthand.IsPlaying || element is not PieceHolder holder)
            return;
        currentAmount -= holder.originalSlotsAmount;
        _ = Fill();
    }

    public void PlayerRevived()
    {
        currentAmount = 0;

        // A last chain that gave way under the revive screen has ended the level by now.
        if (GameStateProvider.Instance.CurrentState is not (GameState.EndOfLevel or GameState.Win))
            _ = Fill();
    }

    /// <summary>Takes back a holder that has popped, switched off under the spawner, unless it has been destroyed.</summary>
    public bool TakeBack(PieceHolder holder)
    {
        if (holder.spawnedFrom is not { } template || !holder.Node.Exists() || holder.Node.AwaitsDestruction)
            return false;
        holder.Node.Active = false;
        holder.Node.SetParent(Node, keepWorld: false);
        (popped.TryGetValue(template, out var spare) ? spare : popped[template] = []).Push(holder);
        return true;
    }

    protected override void OnDestroy()
    {
        GameplayEvents.OnBoardElementCleared -= TrySpawnNew;
        CoreEvents.OnRevive -= PlayerRevived;
    }

    /// <summary>Several fills can run side by side; they share the one count.</summary>
    private async Flow Fill()
    {
        while (poolSettings is not null && currentAmount < gameplaySettings.maxPiecesAllowed)
        {
            SpawnBoardElement(poolSettings.GetRandomPrefab());
            await gameplaySettings.delayBetweenSpawns.Seconds();
        }
    }

    private void SpawnBoardElement(PieceHolder template)
    {
        var x = Rng.Between(-gameplaySettings.maxMoveRange, gameplaySettings.maxMoveRange);
        var place = new Vector3(x, spawnHeight.Position.Y, 0);
        var holder = Take(template, place, StagesController.Instance.currentStage.pieceHolders);
        holder.Setup();
        currentAmount += holder.originalSlotsAmount;
        holder.rig.AddImpulse(Vector2.UnitY * gameplaySettings.spawnForce);
    }

    /// <summary>A holder of that template that has popped, or else a new one. A caged one is always new.</summary>
    private PieceHolder Take(PieceHolder template, Vector3 place, Node parent)
    {
        if (!popped.TryGetValue(template, out var spare) || !spare.TryPop(out var holder))
        {
            var made = template.Instantiate(place, parent);
            if (made.Node.GetInTree<PieceHolderLockController>() is null)
                made.spawnedFrom = template;
            return made;
        }

        holder.Node.SetParent(parent, keepWorld: false);
        (holder.Node.Position, holder.Node.Angle) = (place, 0);
        holder.Node.Active = true;
        holder.Respawn();
        return holder;
    }
}
