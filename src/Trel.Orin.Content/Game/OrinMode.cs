namespace Trel.Orin.Content;

using Trel.Economy;
using Trel.Engine;
using Trel.GameModes;
using Trel.Onboarding;

/// <summary>Puts the game mode together from a content folder, checking every file on the way.</summary>
internal static class OrinMode
{
    public static GameMode Read(ContentFolder content)
    {
        var (gameplay, holders) = content.Read("tuning/gameplay.json", GameplayReader.Read);
        var stageReader = new StageReader(holders);
        var pools = content.Read("tuning/holders.json", file => file.Named(stageReader.ReadPool));
        var layouts = content.ReadAll("stages", stageReader.ReadLayout);
        var levels = content.ReadAll("levels", new LevelReader(holders.Colours, pools, layouts).Read);

        return content.Read("tuning/progression.json", file =>
        {
            gameplay.lossProgressionSettings = Array.ConvertAll(file["lossProgressionSettings"].Items(), ReadLossRule);
            return new GameMode
            {
                Name = "Orin",
                sceneToLoad = SceneNames.Game,
                levelManager = Template.Of(GameScene.BuildLevelManager),
                levelsContainer = new GameModeLevelsContainer
                {
                    Name = "Levels",
                    gameLevels = [.. levels.Values],
                    restartOnLevel = file["restartOnLevel"].Int(0, levels.Count - 1),
                },
                globalSettings = new()
                {
                    AllSettings = [gameplay, ReadCurrencies(file), ReadTutorials(file["tutorials"]), GameWindows.Settings],
                },
            };
        });
    }

    private static LossProgressionSettings ReadLossRule(Field rule) =>
        new() { minLevel = rule["minLevel"].Int(1, 9999), minLosses = rule["minLosses"].Int(1, 99) };

    private static CurrenciesSettings ReadCurrencies(Field file) => new()
    {
        currencySettings = [new() { currency = Currency.Coins, startingAmount = file["startingCoins"].Int(0, 99_999) }],
    };

    /// <summary>A tutorial that the file gives no level is never shown.</summary>
    private static OnboardingsDataContainer ReadTutorials(Field levels)
    {
        return new OnboardingsDataContainer
        {
            AllOnboardingDatas =
            [
                .. Read("control", Tutorials.Control),
                .. Read("lockedHolders", Tutorials.LockedHolders),
                .. Read("paintingGate", Tutorials.PaintingGate),
            ],
        };

        OnboardingData[] Read(string name, Onboarding behaviour) => levels.Optional(name)?.Int(1, 9999) is { } level
            ? [new() { Name = name, OnboardingBehaviour = behaviour, IsLevelSpecific = true, TargetLevelIndex = level }]
            : [];
    }
}
