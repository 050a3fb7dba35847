namespace Trel.Orin;

using Trel.Engine;

/// <summary>The row of stage markers in the HUD. A level of one stage has none.</summary>
public sealed class StagesUiController : SceneSingleton<StagesUiController>
{
    public required StageUI stageUiPrefab;
    public required Node barPrefab;

    /// <summary>The row itself, which the revive screen borrows.</summary>
    public required Node layoutGroup;

    /// <summary>The row's home in the HUD.</summary>
    public required Node stagesParent;

    public List<StageUI> allStages = [];

    private int index;

    public StageUI currentStage => allStages[index];

    public void GenerateUI(int stagesAmount)
    {
        if (stagesAmount <= 1)
            return;

        for (var i = 0; i < stagesAmount; i++)
        {
            if (i > 0)
                barPrefab.Instantiate(layoutGroup);
            allStages.Add(stageUiPrefab.Instantiate(layoutGroup));
        }

        SetCurrentAsActive();
    }

    public void SetCurrentAsCompleted() => currentStage.Completed();

    public void StageCompleted() => index++;

    public void SetCurrentAsActive() => currentStage.Active();

    public Node GetStagesUI() => layoutGroup;

    public void ReceiveStagesUI(Node t)
    {
        t.SetParent(stagesParent, keepWorld: false);
        t.LocalPosition = Vector3.Zero;
    }
}
