/*
 * Takes a marble from the physics heap to the tray and, once matched, out in a burst. GoToSlot
 * frees it from the heap on its first call, and OnDestroy plays the burst and sound for a match
 * alone.
 */
namespace Trel.Demos.Marbles;

using Trel.Engine;
using Trel.Match;
using Trel.Orin.Content;

/// <summary>A match element that rolls about in the heap until it is taken, and shows the piece of its kind.</summary>
internal sealed class Marble : MatchElement
{
    public required SpriteRenderer piece;

    public override void GoToSlot()
    {
        // Tested before the base call, and only the first move passes. Otherwise a marble that
        // shifts along the tray would click and rise in draw order again.
        if (!IsTaken)
            LeaveHeap();
        base.GoToSlot();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Read once, so SetupWithData has to come before the first frame. Without a kind the
        // marble shows piece-any.
        piece.Sprite = Baked.Art[$"piece-{CurrentMatchData?.Name ?? "any"}"];
    }

    protected override void OnDestroy()
    {
        // A marble destroyed in any other state, such as one still in the heap, goes without burst
        // or sound.
        if (CurrentState != MatchElementState.Matching || !Node.AwaitsDestruction)
            return;
        Sparkles.At(Node.Position, scale: 0.6f);
        DemoStage.Play("pop");
    }

    private void LeaveHeap()
    {
        // Physics has to let go first, or gravity and the neighbours would pull against the move
        // to the slot.
        Node.Require<CircleShape>().Enabled = false;
        Node.Require<Body>().Enabled = false;
        Node.RotateTo(Quaternion.Identity, CurrentSettings.moveDuration);
        Node.ScaleTo(0.8f, CurrentSettings.moveDuration);
        // Raising each layer by the same step lifts the marble over the heap and keeps its own
        // layers in order.
        foreach (var layer in Node.GetAllInTree<SpriteRenderer>())
            layer.Order++;
        DemoStage.Play("click");
    }
}
