/*
 * Keeps the ball kinematic with its shape off from set-up, then makes it dynamic with the shape on
 * at release, so that only a thrown ball can pop holders by trigger or be destroyed by contact
 * with the chain.
 */
namespace Trel.Orin;

using Trel.Engine;

/// <summary>A thrown ball that pops every holder it touches, until it meets the chain.</summary>
public sealed class SpikeBall : ThrowingElement
{
    public override void Setup()
    {
        PhysicsState(false);
        CalculateSize();
    }

    public override void OnRelease() => PhysicsState(true);

    public override void PhysicsState(bool newState) =>
        (rig.Kind, coll.Enabled) = (newState ? BodyKind.Dynamic : BodyKind.Kinematic, newState);

    protected override void OnContact(Shape other)
    {
        if (other.Node.Tag == Tags.Chain)
            Node.Destroy();
    }

    protected override void OnTriggerEnter(Shape other)
    {
        if (BoardElement.TaggedOn(other) is not PieceHolder { CanCompare: true } holder)
            return;
        (holder.coll.Enabled, holder.rig.GravityScale) = (false, 0);
        // The result is not awaited, so the ball carries on to other holders meanwhile.
        _ = holder.OnMatch();
    }
}
