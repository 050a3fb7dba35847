namespace Trel.Orin.Tests;

using System.Text;
using Trel.Orin.Content;

/// <summary>The files that tests play on. Of what ships, only the gameplay tuning is among them.</summary>
public static class TestContent
{
    public const string LevelFile = "levels/test.json";

    private static readonly ContentFolder Common = ContentFolder.Shipped.Without("levels").Without("stages")
        .With("tuning/holders.json", """{ "fives": [{ "slots": 5 }] }""")
        .With("tuning/progression.json", """
            {
              "restartOnLevel": 0, "startingCoins": 0, "lossProgressionSettings": [],
              "tutorials": { "control": 1, "lockedHolders": 1, "paintingGate": 1 }
            }
            """)
        .WithLayout("open", """ "obstacles": [] """)
        .WithLayout("locked", """
            "holders": [{ "at": [0, 1], "pieces": ["blue", "blue", "blue"], "lock": { "colour": "green", "amount": 3 } }]
            """)
        .WithObstacle("peg", """ "at": [0, 1] """)
        .WithObstacle("bumper", """ "at": [0, 1], "hits": 2 """)
        .WithObstacle("gate", """ "at": [0, 1], "length": 5, "colour": "green" """)
        .WithObstacle("wind", """ "at": [0, -1], "size": [3, 1], "force": 2 """)
        .WithObstacle("rotor", """ "at": [0, 1], "length": 2, "bars": 1, "speed": 10 """)
        .WithObstacle("bar", """ "length": 3, "path": [[0, 1], [0.1, 1], [0.1, 1.1]], "seconds": 1 """);

    public static ContentFolder With(string level) => Common.With(LevelFile, level);

    public static ContentFolder With(this ContentFolder folder, string path, string text) =>
        folder.With(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Fixes the numbers that tests count on, and skips the intro. The timings of play stay as they ship.</summary>
    public static void Tune(GameplaySettings settings, bool spawns)
    {
        (settings.delayBeforeCameraStartMove, settings.cameraStartMoveDuration) = (0, 0);
        (settings.rewardSettings, settings.costSettings) = (new RewardSettingsSO(), new CostSettingsSO());
        settings.movesAmountForDanger = 10;

        // A placed holder that pops takes the spawner's load below 0, so a budget of 0 would not keep the board empty.
        settings.maxPiecesAllowed = spawns ? 50 : int.MinValue;
    }

    private static ContentFolder WithLayout(this ContentFolder folder, string name, string fields) =>
        folder.With($"stages/{name}.json", $$"""{ "type": "Mixed", "difficulty": "Easy", {{fields}} }""");

    private static ContentFolder WithObstacle(this ContentFolder folder, string kind, string fields) =>
        folder.WithLayout(kind, $$""" "obstacles": [{ "kind": "{{kind}}", {{fields}} }] """);
}
