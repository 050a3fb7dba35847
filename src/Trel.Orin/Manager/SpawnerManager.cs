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
        var holder = template.Instantiate(place, StagesController.Instance.currentStage.pieceHolders);
        holder.Setup();
        currentAmount += holder.originalSlotsAmount;
        holder.rig.AddImpulse(Vector2.UnitY * gameplaySettings.spawnForce);
    }
}
