namespace Trel.Orin;

using Trel.Engine;
using Trel.GameLevels;

/// <summary>
/// The celebration: the view climbs to the end stage, fireworks go up, and every holder that is left pops in turn.
/// </summary>
public sealed class EndOfLevelManager : SceneSingleton<EndOfLevelManager>
{
    public Vector3 movesWorldPosition;
    public GameLevelData? levelData;

    private GameplaySettings settings => field ??= GameplaySettings.Current;

    /// <summary>Completes when the last holder has been told to pop.</summary>
    public async Flow PlayEndOfLevelMoment()
    {
        levelData = OrinLevelManager.Current.Level;
        var stages = StagesController.Instance;
        List<PieceHolder> holders =
            [.. EndOfLevelStage.Instance.GetAllPieceHoldersInside(), .. stages.currentStage.GetAllPieceHoldersInside()];
        holders.ForEach(static holder => holder.FreezeSlots());

        _ = stages.ClimbTo(stages.stageIndex + 1);
        await settings.delayBeforePop.Seconds();
        settings.fireworksVFX?.Instantiate(stages.movingParent);

        for (var i = 0; i < holders.Count; i++)
        {
            // A tap that was under way when the last lock broke pops holders of its own.
            if (!holders[i].Exists() || holders[i].CurrentState == BoardElementState.POPPING)
                continue;

            _ = holders[i].OnMatchEOL(i);
            if (i < holders.Count - 1)
                await settings.eol_delayBetweenPops.Seconds();
        }
    }
}
