/*
 * Builds the walking demo out of nodes and hands the parts to one BehaviourControls. Build makes
 * the floor first, for the agent needs its walkable area, then dresses the walker, lays out the
 * stars and connects two buttons to the same methods as the keys. The positions in BuildFloor
 * serve both the crates that are drawn and the obstacles that are avoided, so the two stay in
 * step.
 */
namespace Trel.Demos.Behaviours;

using Trel.Engine;
using Trel.NavMesh;
using Trel.Orin.Content;

/// <summary>A bubble that finds its way round crates, leaning as it goes, with the camera after it.</summary>
internal static class BehavioursScene
{
    private const float Crate = 0.8f;

    private static readonly Vector2 FloorSize = new(9.6f, 5.2f);

    public static Demo Demo { get; } =
        new("behaviours", "A navigation agent, a following camera, tilt, groups and recolouring.", Build);

    private static void Build()
    {
        var hud = DemoStage.Build(
            "Scene behaviours", "Click the floor to walk there.\nC recolours the trail, L switches the stars.", 2);
        // The floor is raised by 0.5, so this start is (0, -1.9) on the floor: clear of the middle
        // crates, whose lower edge is at -0.9, and above the floor's edge at -2.6.
        var walker = new Node("Walker") { LocalPosition = new Vector3(0, -1.4f, 0) };
        var agent = walker.Add(new NavigationAgent { Area = BuildFloor(), Speed = 2.6f, Radius = 0.32f });

        var controls = new Node("Controls").Add(new BehaviourControls
        {
            agent = agent,
            walker = walker.Add<TrackableNavMeshAgent>(),
            trail = DressWalker(walker),
            route = new Node("Route").Add(new LineRenderer { Sprite = Baked.Art["path-dot"], Width = 0.11f, Spacing = 0.24f }),
            stars = BuildStars(hud),
            status = hud.Child("Status").Sized(900, 90).At(Anchor.Bottom, y: 490).Title("Waiting", 60),
        });
        hud.Child("Recolour").Sized(420, 140).At(Anchor.Bottom, -230, 320)
            .TextButton("Recolour", Palette.Purple, controls.Recolour);
        hud.Child("Switch").Sized(420, 140).At(Anchor.Bottom, 230, 320).TextButton("Stars", Palette.Yellow, controls.SwitchStars);
    }

    private static WalkableArea BuildFloor()
    {
        var node = new Node("Floor") { LocalPosition = new Vector3(0, 0.5f, 0) };
        node.Slab("pill", FloorSize, order: -2);

        // Places are relative to the floor's centre. Neighbours 0.8 apart, the size of a crate,
        // touch and form a wall. The crate at y 2.1 reaches 2.5, which leaves only 0.1 to the
        // floor's edge, too narrow for a walker of radius 0.32.
        Vector2[] crates =
        [
            new(-0.8f, -0.5f), new(0, -0.5f), new(0.8f, -0.5f), new(0.8f, 0.3f), new(-1.9f, 1.3f), new(-1.9f, 2.1f),
            new(2.5f, -1.3f), new(2.5f, -2.1f), new(3.2f, 1.2f), new(-3.2f, -0.9f), new(-4, -0.9f),
        ];
        foreach (var place in crates)
            new Node("Crate", node) { LocalPosition = place.WithZ() }.Prop("crate", Crate, order: -1);
        return node.Add(
            new WalkableArea { Size = FloorSize, Obstacles = [.. crates.Select(place => Rect.Around(place, new(Crate)))] });
    }

    private static ParticleColorAdapter DressWalker(Node walker)
    {
        // The tilt goes on this child, with the bubble and the cargo under it, while the agent and
        // the emitter stay on the walker itself.
        var look = walker.Child("Look");
        look.Prop("bubble", 0.72f, order: 2);
        look.Add(new MovementReactor
        {
            zRotationSpeedMultiplier = -12,
            xRotationSpeedMultiplier = 8,
            zMaxRotation = 30,
            xMaxRotation = 20,
            rotationDuration = 0.25f,
            rotationEase = Ease.OutQuad,
        });

        // One piece for each palette entry, with only the first active at the start. The adapter
        // receives them all as its random objects.
        Node[] cargo = [.. Palette.Pieces.Select(hue => look.Child("Cargo").Prop($"piece-{hue.Name}", 0.52f, order: 3).Node)];
        foreach (var spare in cargo.Skip(1))
            spare.Active = false;

        // Each sparkle starts at 0.4 of its size, is full at a fifth of its life and shrinks to
        // nothing by the end, so none vanishes abruptly.
        var sparkles = new ParticleEffect
        {
            Sprite = Baked.Art["sparkle"],
            Shape = EmissionShape.Ring(0.3f),
            Rate = 26,
            Loops = true,
            Life = (0.6f, 1),
            Speed = (0.1f, 0.4f),
            Size = (0.18f, 0.36f),
            SizeOverLife = new Curve((0, 0.4f), (0.2f, 1), (1, 0)),
        };
        var emitter = walker.Add(new ParticleEmitter(sparkles) { StartColor = Palette.Red.Base, Order = 1 });
        return walker.Add(new ParticleColorAdapter { ps = [emitter], random = true, randomObjs = cargo });
    }

    private static ObjectsGroupState BuildStars(Node hud)
    {
        var row = hud.Child("Stars").At(Anchor.Top, y: -310);
        // Columns run from -3 to 3, which puts the sockets from -390 to 390 around the centre. The
        // faded picture belongs to the socket, so it stays when the star on it is switched.
        var stars = Enumerable.Range(-3, 7).Select(column =>
        {
            var socket = row.Child("Socket").Sized(110, 110).At(column * 130, 0);
            socket.Picture("piece-yellow", Palette.Ink.Faded(0.5f));
            return socket.Child("Star").Stretched().Picture("piece-yellow").Node;
        });
        // The query is lazy: spreading it here is what creates the nodes. Going through it a
        // second time would build a second row.
        return row.Add(
            new ObjectsGroupState { targetObjects = [.. stars], hasDelayBetweenObjects = true, delayBetweenObjects = 0.1f });
    }
}
