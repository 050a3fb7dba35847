using Trel.Engine;

/// <summary>A link of a <see cref="JointCreator"/>'s chain.</summary>
public sealed class JointPiece : Component
{
    public required SpriteRenderer jointSprite;
    public Hinge? jointComponent;
    public required Body rig;
    public required Shape coll;
    public bool isAnchor;

    /// <summary>Makes the link an unseen anchor, which touches nothing and does not fall.</summary>
    public void AnchorSetup() => (jointSprite.Enabled, coll.Enabled, rig.GravityScale) = (false, false, 0);
}
