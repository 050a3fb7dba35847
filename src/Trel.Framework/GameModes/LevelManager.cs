using Trel.GameLevels;
using Trel.GameModes;
using Trel.Orin;

/// <summary>Runs one attempt at one level. This is where the framework hands over to a game.</summary>
public abstract class LevelManager : SceneSingleton<LevelManager>
{
    public LevelAsset CurrentLevel => GameModeProvider.Instance.LevelsSystem.CurrentLevel;

    /// <summary>Loads the level and sets it up. A game's manager calls it at the end of its creation hook.</summary>
    public void Init() => LoadLevel();

    public abstract bool CheckLevelCompletion();

    public abstract void LevelCompleted();

    /// <summary>The player has given the attempt up for good.</summary>
    public abstract void LevelFailed();

    /// <summary>The player can go no further, but may still <see cref="Revive"/>.</summary>
    public abstract void PlayerLost(LossReason reason);

    public abstract void Revive();

    protected abstract void Setup();

    protected virtual void LoadLevel()
    {
        CurrentLevel.LoadData();
        Setup();
    }
}
