/*
 * Walks a NavigationAgent over a floor of 10 by 10 units and checks the route, the pace and which
 * goals are refused. Obstacles are given in the floor's own plane and destinations in world space,
 * so the tilted case converts between them.
 */
namespace Trel.Engine.Tests;

public sealed class NavigationTests
{
    private static readonly Rect Wall = new(new(-1, -5), new(1, 2));

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void An_agent_takes_the_shortest_way_round_an_obstacle_on_an_upright_or_a_level_floor(float pitch)
    {
        using var game = new HeadlessHost();
        var agent = AgentOn(pitch, Wall);
        var floor = agent.Area.Node.Pose;
        var goal = floor.ToWorld(new Vector3(4.5f, -1.5f, 0));

        Assert.True(agent.SetDestination(goal));
        // The wall reaches the lower edge, so the way leads over its top. Keeping 0.5 clear, it
        // turns at (-1.5, 2.5) and (1.5, 2.5): legs of 5, 3 and 5.
        Assert.Equal(5 + 3 + 5, agent.RemainingDistance, 0.01f);

        // Negative insets grow the wall, by slightly less than 0.5 to leave room for rounding.
        var keepOut = new Insets(-0.49f).Shrink(Wall);
        while (agent.HasPath && Clock.Time < 5)
        {
            Assert.Equal(agent.Speed, agent.Velocity.Length(), 0.01f);
            game.Step();
            Assert.False(keepOut.Contains(floor.ToLocal(agent.Node.Position).XY()));
        }

        Assert.Equal(13 / agent.Speed, Clock.Time, 0.03);
        Assert.InRange(Vector3.Distance(goal, agent.Node.Position), 0, 1e-4f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Theory]
    [InlineData(-6, 0)]
    [InlineData(0, 0)]
    [InlineData(-1.2f, 0)]
    [InlineData(4, 0)]
    public void A_place_off_the_floor_at_an_obstacle_or_beyond_too_narrow_a_gap_is_refused_and_the_walk_goes_on(float x, float y)
    {
        using var game = new HeadlessHost();
        // The gap between the obstacles is 2.9 - 2 = 0.9, too narrow for an agent that needs 0.5
        // on either side.
        var agent = AgentOn(pitch: 0, Wall, new Rect(new(-1, 2.9f), new(1, 5)));
        agent.StoppingDistance = 1;
        agent.SetDestination(new Vector3(-4.5f, 3, 0));

        Assert.False(agent.SetDestination(new Vector3(x, y, 0)));
        game.RunUntil(() => !agent.HasPath);

        // The first goal, at y = 3, still stands, and the walk ends the stopping distance of 1
        // before it.
        Assert.Equal(2, agent.Node.Position.Y, 1e-3f);
    }

    private static NavigationAgent AgentOn(float pitch, params Rect[] obstacles)
    {
        var floor = new Node("Floor") { LocalRotation = Rotations.FromEuler(new Vector3(pitch, 0, 0)) };
        var area = floor.Add(new WalkableArea { Size = new Vector2(10), Obstacles = [.. obstacles] });
        return new Node("Agent", floor) { LocalPosition = new Vector3(-4.5f, -1.5f, 0) }.Add(new NavigationAgent { Area = area });
    }
}
