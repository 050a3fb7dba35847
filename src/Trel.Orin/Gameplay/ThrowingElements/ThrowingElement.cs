/*
 * Offers empty hooks around aiming and throwing for subclasses to override as needed; only the
 * size calculation has a default.
 */
namespace Trel.Orin;

using Trel.Engine;

/// <summary>Something that the player can aim and throw onto the board.</summary>
public class ThrowingElement : Component
{
    public required Body rig;
    public required Shape coll;
    public Animator? anim;
    public string releaseKey = "Release";
    public string playerControlKey = "Control";
    public string playerCancelControlKey = "Cancel";
    public float size = 1;

    public virtual void Setup() { }

    public virtual void OnPlayerControl() { }

    public virtual void OnCancelPlayerControl() { }

    public virtual void OnRelease() { }

    public virtual void DeleteElement() { }

    public virtual void PhysicsState(bool newState) { }

    /// <summary>
    /// A circle's size is its diameter, so a radius of 0.5 gives 1; another shape keeps the size
    /// already set.
    /// </summary>
    public virtual void CalculateSize() => size = coll is CircleShape circle ? 2 * circle.Radius : size;
}
