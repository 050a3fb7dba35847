using Trel.Engine;

/// <summary>The themes in their order, and the levels that each of them lasts.</summary>
public sealed class BackgroundsList : Asset
{
    public List<Backgrounds> backgrounds = [];

    /// <summary>Schedules the themes from level 1, or from this level when it is the one at which the first round ends.</summary>
    public void UpdateLevelsToChange(int currentLevel)
    {
        var level = currentLevel == 1 + NumberOfLevelsWithBackground() ? currentLevel : 1;
        foreach (var entry in backgrounds)
            entry.levelToChange = level += entry.numberOfLevels;
    }

    /// <summary>The theme of that level; none beyond the schedule.</summary>
    public (Background? background, int numberOfLevels, int levelToChange) GetCurrentBackground(int currentLevel) =>
        backgrounds.Find(entry => currentLevel < entry.levelToChange) is { } current
            ? (current.background, current.numberOfLevels, current.levelToChange)
            : default;

    /// <summary>The theme after that level's. After the last, and beyond the schedule, it is the first.</summary>
    public (Background? background, int levelToChange) GetNextBackground(int currentLevel)
    {
        if (backgrounds.Count == 0)
            return default;

        var next = backgrounds[(backgrounds.FindIndex(entry => currentLevel < entry.levelToChange) + 1) % backgrounds.Count];
        return (next.background, next.levelToChange);
    }

    public int NumberOfLevelsWithBackground() => backgrounds.Sum(entry => entry.numberOfLevels);
}
