namespace Trel.GameModes;

using Trel.DebugsController;
using Trel.Engine;

/// <summary>Places the game mode's level manager in the gameplay scene, each time that is loaded.</summary>
public sealed class LevelManagerInstatiator : Component
{
    protected override void OnCreate()
    {
        var mode = GameModeProvider.Instance.CurrentGameMode;
        var template = mode.levelManager ?? throw new InvalidOperationException($"{mode} has no level manager.");
        template.Instantiate(Vector3.Zero);
        DebugsController.Send("Spawned LevelManager");
    }
}
