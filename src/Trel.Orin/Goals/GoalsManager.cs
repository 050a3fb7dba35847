namespace Trel.Orin;

using Trel.GameLevels;
using Trel.UI.Windows;

/// <summary>The goals that the HUD shows, for levels that have any besides their locks.</summary>
public sealed class GoalsManager : SceneSingleton<GoalsManager>
{
    public List<GoalUI> allGoals = [];
    public GoalsSettingsSO? goalsSettings;
    public OrinInGameScreenWindow? inGameUi;

    public void Init(GameLevelData levelData) => inGameUi = WindowCreator.Instance.TryGetWindow<OrinInGameScreenWindow>();

    public void UpdateProgress(PieceData data)
    {
        for (var i = allGoals.Count - 1; i >= 0; i--)
        {
            allGoals[i].UpdateProgress(data);
            if (allGoals[i].IsCompleted())
                allGoals.RemoveAt(i);
        }
    }
}
