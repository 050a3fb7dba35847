namespace Trel.Engine;

using System.Diagnostics;
using System.Runtime.InteropServices;

public sealed partial class Node
{
    private Pose local = Pose.Identity;
    private Pose world;
    private Staleness staleness = Staleness.Moved;

    // No child is fresher than this, so telling the children no more than it tells them nothing new. That holds only while
    // everything that makes a child fresher (working out its pose, taking its place from physics) sets its parent's record
    // to fresh, and everything that attaches a child marks it moved. A way that did neither would be passed over by
    // TellChildren, and leave the child, its shapes and their bounds where they were; Debug builds check it there.
    private Staleness childrenStaleness = Staleness.Moved;

    /// <summary>
    /// How much of the tree below has been told that the world pose is out of date. A child is always at least as stale as
    /// its parent, since a pose is worked out from the parent's.
    /// </summary>
    private enum Staleness
    {
        Fresh,

        /// <summary>Carried along by a body: the bodies below know, but the shapes keep their places on their bodies.</summary>
        Carried,

        /// <summary>Everything below knows.</summary>
        Moved,
    }

    /// <summary>
    /// The position relative to the parent; for a node with a <see cref="UiRect"/>, to its anchor in the parent.
    /// </summary>
    public Vector3 LocalPosition
    {
        get => LocalPose.Position;
        set => LocalPose = local with { Position = value };
    }

    public Quaternion LocalRotation
    {
        get => LocalPose.Rotation;
        set => LocalPose = local with { Rotation = value };
    }

    public Vector3 LocalScale
    {
        get => LocalPose.Scale;
        set => LocalPose = local with { Scale = value };
    }

    /// <summary>The turn in the plane of the screen relative to the parent, in degrees anticlockwise.</summary>
    public float LocalAngle
    {
        get => LocalRotation.Angle();
        set => LocalRotation = Rotations.FromAngle(value);
    }

    public Vector3 Position
    {
        get => Pose.Position;
        set => LocalPosition = ParentPose.ToLocal(value) - Anchor;
    }

    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set => LocalRotation = ParentPose.ToLocal(value);
    }

    /// <summary>The turn in the plane of the screen, in degrees anticlockwise.</summary>
    public float Angle
    {
        get => Rotation.Angle();
        set => Rotation = Rotations.FromAngle(value);
    }

    /// <summary>The node's own scale times that of every node above it.</summary>
    public Vector3 Scale => Pose.Scale;

    /// <summary>The node's pose in the world.</summary>
    public Pose Pose
    {
        get
        {
            if (staleness != Staleness.Fresh)
            {
                ThrowIfDestroyed();
                world = PoseUnder(ParentPose);
                staleness = Staleness.Fresh;
                Parent?.childrenStaleness = Staleness.Fresh;
            }

            return world;
        }
        private set
        {
            var relative = ParentPose.ToLocal(value);
            LocalPose = relative with { Position = relative.Position - Anchor };
        }
    }

    private Pose LocalPose
    {
        get
        {
            ThrowIfDestroyed();
            return local;
        }
        set
        {
            ThrowIfDestroyed();
            local = value;
            MarkMoved();
        }
    }

    private Pose ParentPose => Parent?.Pose ?? Pose.Identity;

    private Vector3 Anchor => Rect?.AnchorPoint.WithZ() ?? default;

    /// <summary>The unit vector from this node towards another, or zero when they are at one place.</summary>
    public Vector3 DirectionTo(Node other) => (other.Position - Position).Normalized();

    /// <summary>The world pose that the node would have if its parent had that one.</summary>
    internal Pose PoseUnder(in Pose parent) => parent.ToWorld(local with { Position = local.Position + Anchor });

    /// <summary>Takes the place that physics worked out, exactly, so that no rounding flows back into the simulation.</summary>
    internal void Simulate(Vector2 position, Quaternion rotation)
    {
        var parent = ParentPose;
        var scale = parent.Scale * local.Scale;
        var place = position.WithZ(parent.Position.Z + parent.Scale.Z * local.Position.Z);
        local = new Pose(parent.ToLocal(place) with { Z = local.Position.Z }, parent.ToLocal(rotation), local.Scale);
        var wasFresh = staleness == Staleness.Fresh;
        (world, staleness) = (new Pose(place, rotation, scale), Staleness.Fresh);
        Parent?.childrenStaleness = Staleness.Fresh;

        // The tree below keeps its local poses, and so moves with the body as one piece. Below a stale node it knows already.
        if (wasFresh)
            TellChildren(Staleness.Carried);
    }

    internal void MarkMoved() => MarkMoved(Staleness.Moved);

    private void MarkMoved(Staleness told)
    {
        // Nothing under a stale node is fresh, so there is no need to go down again unless there is more to tell.
        if (staleness >= told)
            return;
        staleness = told;
        // What hears of a move only notes it, and changes neither list.
        if (physicsParts > 0)
        {
            foreach (var component in CollectionsMarshal.AsSpan(components))
                component.OnMoved(carried: told == Staleness.Carried);
        }

        TellChildren(told);
    }

    private void TellChildren(Staleness told)
    {
        // Children that have not been fresh since they were last told have nothing to hear.
        if (childrenStaleness >= told)
        {
            CheckNoChildIsFresher();
            return;
        }

        childrenStaleness = told;
        foreach (var child in CollectionsMarshal.AsSpan(children))
            child.MarkMoved(told);
    }

    [Conditional("DEBUG")]
    private void CheckNoChildIsFresher()
    {
        foreach (var child in children)
        {
            if (child.staleness < childrenStaleness)
            {
                throw new InvalidOperationException(
                    $"\"{child}\" is fresher than \"{Name}\" has recorded of its children, and would not hear of this move.");
            }
        }
    }
}
