namespace Trel.Engine;

/// <summary>Where the game reports how it is played.</summary>
public interface IAnalytics
{
    void LevelStarted(string level);

    void LevelFinished(string level, bool won, int score);

    void CustomEvent(string name);
}
