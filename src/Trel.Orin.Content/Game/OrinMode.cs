namespace Trel.Orin.Content;

using System.Globalization;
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
        RefuseGaps(content.PathsIn("levels"));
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

    /// <summary>
    /// A level whose file is named by a number is that level, so the numbers must count up from 1: were one missing, every
    /// later level would take the number of the one before it, and a player's place would move to another level. The files
    /// come in the order of their names, so the numbers must also be written with as many digits as the others are.
    /// </summary>
    private static void RefuseGaps(IEnumerable<string> levels)
    {
        List<(string Path, string Name, int Number)> numbered = [];
        foreach (var path in levels)
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if (name.All(char.IsAsciiDigit) && int.TryParse(name, CultureInfo.InvariantCulture, out var number))
                numbered.Add((path, name, number));
        }

        if (numbered.Count == 0)
            return;

        var digits = numbered.CountBy(static level => level.Name.Length).MaxBy(static count => count.Value).Key;
        var expected = 1;
        foreach (var (path, name, number) in numbered)
        {
            if (name.Length != digits)
            {
                var problem = $"the other levels' numbers have {digits} digits, and with a name of another length it would "
                    + "not come in its place.";
                throw new ContentException(path, "", problem);
            }

            if (number > expected)
            {
                var missing = expected.ToString(CultureInfo.InvariantCulture).PadLeft(digits, '0');
                const string Problem = "the file is missing, and every later level would take the number before its own.";
                throw new ContentException($"levels/{missing}.json", "", Problem);
            }

            // With names of one width, only a level 0 can come before the level that it should be.
            if (number < expected)
                throw new ContentException(path, "", "the levels are numbered from 1.");
            expected++;
        }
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
