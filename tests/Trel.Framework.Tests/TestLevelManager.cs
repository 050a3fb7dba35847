namespace Trel.Framework.Tests;

using Trel.GameModes;
using Trel.Orin;

/// <summary>A game with no rules, which only reports to the levels system.</summary>
public sealed class TestLevelManager : LevelManager
{
    /// <summary>The level that was loaded by the time of the set-up.</summary>
    public string? Playing { get; private set; }

    private static LevelsSystem Levels => GameModeProvider.Instance.LevelsSystem;

    public override bool CheckLevelCompletion() => false;

    public override void LevelCompleted() => Levels.CompleteEvent();

    public override void LevelFailed() => Levels.FailEvent();

    public override void PlayerLost(LossReason reason) => Levels.CustomEvents($"Lost:{reason}");

    public override void Revive() => Levels.CustomEvents("Revive");

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    protected override void Setup()
    {
        Playing = CurrentLevel is TestLevel { IsLoaded: true } level ? level.Name : null;
        Levels.StartEvent();
    }
}
