/*
 * Turns an obstacle entry into an action that builds it later under whatever node it is given.
 * Read picks a method by the entry's "kind", and that method reads all its values at once, then
 * returns a lambda that captures only the results. Bad values therefore surface while the content
 * is being read, not while a stage is being built, so keep field reads outside the lambdas.
 */
namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>Reads one entry of a layout's obstacles, and answers what builds it under a given node.</summary>
internal sealed class ObstacleReader(IReadOnlyDictionary<string, PieceData> colours)
{
    /// <summary>
    /// The full width of the board, which caps the length of a gate and the second dimension of a
    /// wind area.
    /// </summary>
    private const float Width = 2 * Board.HalfWidth;

    /// <summary>
    /// Built on first use and then kept. A field initializer could not hold this table, since Gate
    /// is an instance method that needs the colours.
    /// </summary>
    private Dictionary<string, Func<Field, Action<Node>>> Kinds => field ??= new()
    {
        ["peg"] = Peg,
        ["wall"] = Wall,
        ["bumper"] = Bumper,
        ["bar"] = Bar,
        ["rotor"] = Rotor,
        ["gate"] = Gate,
        ["wind"] = Wind,
        ["ball"] = Ball,
        ["crate"] = Crate,
    };

    public Action<Node> Read(Field obstacle) => obstacle["kind"].OneOf(Kinds)(obstacle);

    /// <summary>
    /// The margin is passed on to Board.PlaceOf. Ball and Crate give one based on their size, and
    /// the other kinds leave it at 0.
    /// </summary>
    private static Vector2 At(Field obstacle, float margin = 0) => Board.PlaceOf(obstacle["at"], margin);

    private static float Angle(Field obstacle) => obstacle.Optional("angle")?.Number(-180, 180) ?? 0;

    /// <summary>
    /// A moving route has 2 to 8 points and takes from 0.5 to 30 seconds.
    /// </summary>
    private static Route RouteOf(Field obstacle) => new(
        Array.ConvertAll(obstacle["path"].Items(2, 8), static point => Board.PlaceOf(point)),
        obstacle["seconds"].Number(0.5f, 30));

    private static Action<Node> Peg(Field peg)
    {
        var (at, radius) = (At(peg), peg.Optional("radius")?.Number(0.15f, 1) ?? 0.32f);
        return parent => FixedObstacles.Peg(parent, at, radius);
    }

    private static Action<Node> Wall(Field wall)
    {
        var (at, size, angle) = (At(wall), wall["size"].Pair(new Vector2(0.3f), new Vector2(4.2f, 7)), Angle(wall));
        return parent => FixedObstacles.Wall(parent, at, size, angle);
    }

    private static Action<Node> Bumper(Field bumper)
    {
        var (at, hits) = (At(bumper), bumper["hits"].Int(1, 99));
        return parent => FixedObstacles.Bumper(parent, at, hits);
    }

    private static Action<Node> Wind(Field wind)
    {
        var (at, angle) = (At(wind), Angle(wind));
        var (size, force) = (wind["size"].Pair(Vector2.One, new Vector2(8, Width)), wind["force"].Number(1, 40));
        return parent => FixedObstacles.Wind(parent, at, size, angle, force);
    }

    private static Action<Node> Bar(Field bar)
    {
        var (route, length, angle) = (RouteOf(bar), bar["length"].Number(0.6f, 3.5f), Angle(bar));
        return parent => MovingObstacles.Bar(parent, route, length, angle);
    }

    private static Action<Node> Rotor(Field rotor)
    {
        var (at, length, angle) = (At(rotor), rotor["length"].Number(1, 4), Angle(rotor));
        // Two bars unless the file says otherwise. The sign of the speed is kept, so a rotor can
        // be given either direction.
        var (bars, speed) = (rotor.Optional("bars")?.Int(1, 3) ?? 2, rotor["speed"].Number(-180, 180));
        return parent => MovingObstacles.Rotor(parent, at, length, angle, bars, speed);
    }

    private static Action<Node> Ball(Field ball)
    {
        var radius = ball.Optional("radius")?.Number(0.25f, 0.7f) ?? 0.42f;
        // The radius has to be known first, as it is the margin for the place: a ball with no
        // "radius" uses 0.42 for both.
        var at = At(ball, radius);
        return parent => MovingObstacles.Ball(parent, at, radius);
    }

    private static Action<Node> Crate(Field crate)
    {
        var size = crate.Optional("size")?.Number(0.5f, 1.2f) ?? 0.8f;
        // Half the side is the margin, so the default size of 0.8 gives 0.4.
        var (at, angle) = (At(crate, size / 2), Angle(crate));
        return parent => MovingObstacles.Crate(parent, at, size, angle);
    }

    private Action<Node> Gate(Field gate)
    {
        // Without "path" the gate gets a route of a single point and 0 seconds, which RouteOf
        // cannot produce, so Gates.Build must cope with both forms. With "path", "at" is not read.
        var route = gate.Optional("path") is null ? new Route([At(gate)], Seconds: 0) : RouteOf(gate);
        var (length, angle, colour) = (gate["length"].Number(1, Width), Angle(gate), gate["colour"].OneOf(colours));
        return parent => Gates.Build(parent, route, length, angle, colour);
    }
}
