/*
 * Repaints the piece holders that enter its trigger while it travels round its points. The
 * detecter passes on each shape that enters, CheckCollision lets only piece holders through, and
 * PaintElement recolours them. Without a target colour the gate can still move, but it paints
 * nothing.
 */
namespace Trel.Orin;

using Trel.DebugsController;
using Trel.Engine;
using Trel.Events;

/// <summary>A gate that gives its colour to every piece of the holders that pass through it.</summary>
public sealed class PaintingGateObstacle : TravellingObstacle
{
    public required Body movingRig;
    public required Node movingTransform;
    public PieceData? targetData;
    public ParticleEmitter? ps1;
    public ParticleEmitter? ps2;
    public required PaintingGateCollisionDetecter collisionDetecter;
    public Animator? anim;
    public string gateKey = "Gate";

    public void SetupVisual(PieceData? targetData)
    {
        if (targetData is null)
        {
            DebugsController.Send("The painting gate's target colour is missing.", DebugType.Error);
            return;
        }

        Tint(ps1, "first");
        Tint(ps2, "second");

        void Tint(ParticleEmitter? particles, string which)
        {
            particles?.StartColor = targetData.feedbackColor;
            if (particles is null)
                DebugsController.Send($"The painting gate's {which} particle system reference is missing.");
        }
    }

    public void PaintElement(PieceHolder holder)
    {
        // A holder already wholly of this colour is left alone, so no animation or event follows.
        // With a blue gate, blue and blue is skipped, while blue and red goes on to have its red
        // repainted.
        if (targetData is not { } colour || !holder.CanCompare || holder.HasDataInside(colour) && holder.OnlyHasOneDataType())
            return;

        foreach (var slot in holder.GetSlotsWithDifferentData(colour))
            PaintSlot(slot, colour);
        anim?.ResetAndSetTrigger(gateKey);
        // Raised once for the whole holder, after the last slot is painted, so that listeners find
        // the new colours.
        GameplayEvents.OnPieceHolderMovedPieces?.Invoke(holder);
    }

    protected override void OnFirstFrame()
    {
        collisionDetecter.OnCollisionAction += CheckCollision;
        SetupVisual(targetData);
        // SetOut reads the first point, so an empty path must not reach it. Such a gate stays
        // where it is and still paints.
        if (targetPositions.Length > 0)
            SetOut(movingRig, movingTransform);
        else
            DebugsController.Send("The painting gate has no target positions and will not move.");
    }

    private static void PaintSlot(PieceHolderSlot slot, PieceData colour) => slot.Repaint(colour);

    private void CheckCollision(Shape collider)
    {
        if (BoardElement.TaggedOn(collider) is PieceHolder holder)
            PaintElement(holder);
    }
}

/// <summary>Passes on what enters a gate's trigger.</summary>
public sealed class PaintingGateCollisionDetecter : Component
{
    public event Action<Shape>? OnCollisionAction;

    protected override void OnTriggerEnter(Shape other) => OnCollisionAction?.Invoke(other);
}
