namespace Trel.Orin;

// Which colours the stages use, and bringing them down to those that the level keeps.
public sealed partial class StagesController
{
    /// <summary>
    /// Each colour once: stage by stage from the bottom, the gates', then the locks', then the placed holders'.
    /// </summary>
    public List<PieceData> GetAllPieceDataTypes() =>
    [
        .. allStages.SelectMany(static stage => stage.GetObstaclesColors()
            .Concat(stage.GetLockSpecificDatas() ?? [])
            .Concat(stage.GetAllPieceHoldersInside().SelectMany(static holder => holder.GetAllDataTypesInside()))).Distinct(),
    ];

    /// <summary>Gives every goal and placed piece of another colour one of the chosen ones, in turn. Gates keep theirs.</summary>
    public void ReduceDatasAmount(List<PieceData> chosenDatas)
    {
        TryReduceGoalDatasAmount(chosenDatas);
        TryReducePieceHoldersDatas(chosenDatas);
    }

    private void TryReduceGoalDatasAmount(List<PieceData> chosenDatas)
    {
        var index = 0;
        foreach (var chainLock in allStages.SelectMany(static stage => stage.chainController.locks))
        {
            if (chainLock.GetTargetData() is { } target && !chosenDatas.Contains(target))
                chainLock.AssignDifferentData(chosenDatas[index++ % chosenDatas.Count]);
        }
    }

    private void TryReducePieceHoldersDatas(List<PieceData> chosenDatas)
    {
        var index = 0;
        foreach (var holder in allStages.SelectMany(static stage => stage.GetAllPieceHoldersInside()))
        {
            foreach (var (colour, slots) in holder.GetAllGroupsByData())
            {
                if (chosenDatas.Contains(colour))
                    continue;

                var replacement = chosenDatas[index++ % chosenDatas.Count];
                slots.ForEach(slot => slot.Repaint(replacement));
            }
        }
    }
}
