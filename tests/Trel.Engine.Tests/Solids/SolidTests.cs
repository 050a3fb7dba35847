/*
 * Checks casts of rays and boxes against solids, by distance, order, layer and reach. Place puts a
 * solid on the z axis with its pose set through the node, and the casts start near the origin and
 * look along z.
 */
namespace Trel.Engine.Tests;

public sealed class SolidTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, 0, 0, 9.2929f)]
    [InlineData(false, 0.6f, 0, 9.8929f)]
    [InlineData(false, 0.8f, 0, null)]
    [InlineData(false, 0.8f, 0.3f, 9.4929f)]
    [InlineData(false, 1.1f, 0.3f, null)]
    [InlineData(true, 0, 0, 9.5f)]
    [InlineData(true, 0.3f, 0, 9.6f)]
    [InlineData(true, 0.51f, 0, null)]
    [InlineData(true, 0.7f, 0.3f, 9.4f)]
    [InlineData(true, 0.81f, 0.3f, null)]
    public void A_cast_stops_on_the_surface_of_a_turned_box_or_a_ball(bool ball, float x, float halfSize, float? expected)
    {
        // Turned by 45 degrees, a unit box shows an edge 0.7071 before its centre, hence 9.2929,
        // and the surface recedes by as much as x grows. A swept box touches with its nearest side
        // and front: at x = 0.8 with half size 0.3 it meets the surface for x = 0.5, at 9.7929,
        // and stops 0.3 earlier.
        Place(ball ? new SphereSolid() : new BoxSolid(), z: 10).Rotation = Rotations.FromEuler(new(0, 45, 0));

        var hits = Solids.SweepBox(new Ray(new(x, 0, 0), Vector3.UnitZ), new(halfSize), 100, LayerMask.All);

        if (expected is { } distance)
            Assert.Equal(distance, Assert.Single(hits).Distance, 0.001f);
        else
            Assert.Empty(hits);
    }

    [Fact]
    public void A_camera_ray_finds_the_nearest_active_solid_on_its_layers_within_reach()
    {
        var camera = new Node("Camera").Add<Camera>();
        var (far, near) = (Place(new BoxSolid(), z: 9, layer: 3), Place(new SphereSolid(), z: 5));
        Place(new BoxSolid(), z: -3);
        // Four times as large, the far box has its front at 9 - 2 = 7. That is the point expected
        // on layer 3, and it is out of reach for the last ray of length 6.
        far.LocalScale = new(4);
        var ray = camera.ScreenRay(Screen.Size / 2);

        Assert.Equal([near, far], Solids.SweepBox(ray, default, 100, LayerMask.All).Select(hit => hit.Node));
        Assert.Same(near, Solids.Raycast(ray, 100, LayerMask.All)?.Node);
        Assert.Equal(7, Solids.Raycast(ray, 100, LayerMask.Of(3))?.Point.Z ?? 0, 0.001f);

        near.Destroy();
        host.Step();
        Assert.Null(Solids.Raycast(ray, 6, LayerMask.All));
    }

    private static Node Place(Solid solid, float z, int layer = 0) =>
        new Node("Solid") { Layer = layer, Position = new(0, 0, z) }.Add(solid).Node;
}
