/*
 * Drives the "tweens" demo by keys and buttons, and compares where its nodes end up with where
 * they began.
 */
namespace Trel.Demos.Tests;

using Trel.Engine;
using Trel.Orin.Content;

public sealed class TweensTests
{
    [Fact]
    public void Every_sample_plays_to_its_end_and_a_reset_in_mid_tween_starts_afresh()
    {
        using var game = new DemoHost("tweens");
        var top = game["Single"].Position;
        game.Press(Key.T);
        game.Press(Key.B);
        game.Click("Play");
        game.Run(4.2f);
        Assert.Equal(2, game["Held"].Position.Y);
        Assert.True(game["Single"].Position.Y < top.Y - 2);
        Assert.Equal(Palette.White.Base, game["Pearl"].Require<SpriteRenderer>().Color);

        game.Press(Key.S);
        game.Press(Key.Y);
        game.Run(1);
        Assert.Equal(top, game["Single"].Position);

        // No run separates the key from the reset, so the reset lands in mid-tween; a tween that
        // survived it could still alter the scale during the next run.
        game.Press(Key.Space);
        game.Click("Reset");
        game.Run(2);
        Assert.Equal(Vector3.One, game["Held"].LocalScale);
        Assert.Empty(game.Errors);
    }
}
