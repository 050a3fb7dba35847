namespace Trel.Orin;

using Trel.Engine;

/// <summary>A zone that sends the current stage's strays back to where holders are spawned.</summary>
public sealed class PieceHolderTrespasserController : Component
{
    protected override void OnTriggerEnter(Shape other)
    {
        if (other.Node.Get<BoardElement>() is { } element && StagesController.Instance.currentStage.Holds(element))
            element.Node.Position = SpawnerManager.Instance.spawnHeight.Position;
    }
}
