/*
 * Plays the behaviours demo through its screen: clicks and keys go in, and labels, positions and
 * colours come out. One test sends the walker to a blocked point and then to a free one, reading
 * it midway and on arrival. The other changes the trail and the stars without sending the walker
 * anywhere.
 */
namespace Trel.Demos.Tests;

using Trel.Engine;

public sealed class BehavioursTests
{
    [Fact]
    public void The_walker_refuses_a_crate_and_leans_its_way_round_to_a_click_with_the_camera_after_it()
    {
        using var game = new DemoHost("behaviours");
        // Click takes a screen point, so the world position goes through the camera first.
        game.Click(Camera.Main.WorldToScreen(Vector3.Zero).XY());
        Assert.Equal("No way there", game.TextOf("Status"));

        var goal = new Vector3(-0.3f, 2, 0);
        game.Click(Camera.Main.WorldToScreen(goal).XY());
        game.Run(0.3f);
        Assert.Equal("On the way", game.TextOf("Status"));
        Assert.InRange(game["Look"].LocalAngle, 10, 30);

        game.Run(5);
        Assert.Equal("Arrived!", game.TextOf("Status"));
        Assert.InRange(Vector3.Distance(goal, game["Walker"].Position), 0, 0.01f);
        Assert.Equal(goal.X, Camera.Main.Node.Position.X, 0.01f);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_buttons_and_keys_recolour_the_trail_and_switch_the_stars()
    {
        using var game = new DemoHost("behaviours");
        var trail = game["Walker"].Require<ParticleEmitter>();
        var first = trail.StartColor;

        game.Click("Recolour");
        game.Press(Key.L);
        game.Run(1);
        Assert.NotEqual(first, trail.StartColor);
        Assert.Single(game["Look"].Children, cargo => cargo.Active);
        Assert.Equal(7, Scenes.FindAll<Image>().Count(image => image.Name == "Star"));

        // Seven stars were found before this click, and none may be found after it.
        game.Click("Switch");
        game.Run(1);
        Assert.Null(game.Find("Star"));
        Assert.Equal("Waiting", game.TextOf("Status"));
        Assert.Empty(game.Errors);
    }
}
