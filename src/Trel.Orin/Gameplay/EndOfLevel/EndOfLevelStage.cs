/*
 * Keeps the holders under one node still from the first frame on, by freezing their slots, until
 * EndOfLevelManager gathers them and pops them ahead of the current stage's.
 */
namespace Trel.Orin;

using Trel.Engine;

/// <summary>The stage above the last one, whose holders wait, frozen, for the celebration.</summary>
public sealed class EndOfLevelStage : SceneSingleton<EndOfLevelStage>
{
    public required Node pieceHolders;
    public int pieceHoldersAmount = 20;

    public List<PieceHolder> GetAllPieceHoldersInside() => pieceHolders.GetAllInTree<PieceHolder>();

    public void DisablePhysicsInside() => GetAllPieceHoldersInside().ForEach(static holder => holder.FreezeSlots());

    /// <summary>
    /// Frees the slots alone, as FreezeSlots holds nothing else.
    /// </summary>
    public void EnablePhysicsInside() =>
        GetAllPieceHoldersInside().ForEach(static holder => holder.slots.ForEach(static slot => slot.EnablePhysics()));

    protected override void OnFirstFrame() => DisablePhysicsInside();
}
