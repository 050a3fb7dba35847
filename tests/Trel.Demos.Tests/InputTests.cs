/*
 * Drags and clicks in the input demo and compares what the toy does on screen. The first test runs
 * the same pull through four tabs, one of them with two toys. The second counts taps and then
 * turns the star.
 */
namespace Trel.Demos.Tests;

using Trel.Engine;

public sealed class InputTests
{
    [Theory]
    [InlineData("Swipe", "Toy")]
    [InlineData("Joystick", "Toy")]
    [InlineData("Swerve", "Toy")]
    [InlineData("Drag", "Toy")]
    [InlineData("Drag", "Bead")]
    public void A_pull_to_the_right_moves_the_toy_there(string tab, string toy)
    {
        using var game = new DemoHost("input");
        game.Click(tab);
        game.Step();
        var start = game.ScreenPointOf(game[toy]);

        game.Drag(start, start + new Vector2(250, 0), frames: 30);
        game.Run(1);

        var way = game.ScreenPointOf(game[toy]) - start;
        // The range leaves room for ways of steering that follow the 250-pixel pull more or less
        // closely.
        Assert.InRange(way.X, 150, 360);
        Assert.Equal(0, way.Y, tolerance: 1);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Taps_are_counted_and_the_star_is_turned()
    {
        using var game = new DemoHost("input");
        game.Click("Toy");
        game.Click("Toy");
        Assert.Equal("Taps: 2", game.TextOf("Readout"));

        game.Click("Turn");
        game.Step();
        var star = game.ScreenPointOf(game["Toy"]);
        // A quarter of the screen's width makes a quarter turn, hence the 90 degrees below.
        game.Drag(star, star + new Vector2(Screen.Width / 4, 0));

        Assert.Equal(90, game["Toy"].LocalRotation.Euler().Y, tolerance: 2);
        Assert.Empty(game.Errors);
    }
}
