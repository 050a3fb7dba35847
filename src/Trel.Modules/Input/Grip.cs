using Trel.Engine;

/// <summary>The pointer's hold on a node, which keeps the node's depth and the spot by which it was taken.</summary>
internal readonly struct Grip
{
    private const float Reach = 100;

    private readonly Vector3 screenPoint;
    private readonly Vector3 offset;

    public Grip(Node node, Vector3 dragOffset)
    {
        screenPoint = Camera.Main.WorldToScreen(node.Position);
        offset = dragOffset + node.Position - PointerInWorld;
    }

    /// <summary>Where the node belongs now.</summary>
    public Vector3 Position => PointerInWorld + offset;

    private Vector3 PointerInWorld => Camera.Main.ScreenToWorld(Pointer.Position, screenPoint.Z);

    /// <summary>The node on those layers that the pointer went down on in this frame, if any.</summary>
    public static Node? Pressed(LayerMask layers) =>
        Pointer.WentDown() ? Solids.Raycast(Camera.Main.ScreenRay(Pointer.Position), Reach, layers)?.Node : null;
}
