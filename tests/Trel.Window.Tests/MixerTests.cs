/*
 * Plays one baked clip through a mixer and judges the samples it renders, with no sound device.
 * Each test gets a mixer of its own, as xUnit makes a new instance for each. Rendering moves the
 * mixer on, so the order of plays, stops and renders matters.
 */
namespace Trel.Window.Tests;

using Trel.Engine;
using Trel.Engine.Desktop;
using Trel.Orin.Content;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();
    private readonly AudioClip coin = Baked.Sound("coin");

    [Fact]
    public void Dozens_of_loud_effects_at_once_do_not_clip()
    {
        for (var i = 0; i < 60; i++)
            mixer.Play(coin, new Playback(Gain: 1, Rate: 1), loop: false);

        var mix = Render(coin.Length);

        // The lower bound keeps the mix loud, so silencing the effects would not pass.
        Assert.InRange(mix.Max(MathF.Abs), 0.8f, 1);
        Assert.InRange(mix.Count(sample => MathF.Abs(sample) > 0.99f), 0, mix.Length / 200);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(4)]
    public void The_rate_decides_how_long_a_clip_sounds(float rate)
    {
        mixer.Play(coin, new Playback(Gain: 1, rate), loop: false);

        // The last sample that is not zero marks the end. Silence gives index -1 and fails the
        // range below.
        var seconds = (float)Array.FindLastIndex(Render(2), sample => sample != 0) / Mixer.SampleRate;

        Assert.InRange(seconds * rate / coin.Length, 0.9f, 1.01f);
    }

    [Fact]
    public void A_loop_sounds_until_it_is_stopped_and_only_then_is_its_voice_used_again()
    {
        var playback = new Playback(Gain: 1, Rate: 1);
        var loop = mixer.Play(coin, playback, loop: true);
        Assert.NotSame(loop, mixer.Play(coin, playback, loop: false));
        // Lets the single play run out, so that what is heard next can only be the loop.
        Render(3 * coin.Length);
        Assert.Contains(Render(coin.Length), sample => sample > 0.1f);

        loop?.Stop();
        // Leaves the stopped voice a hundredth of a second to fall silent, which is not judged.
        Render(0.01f);

        Assert.DoesNotContain(Render(coin.Length), sample => sample != 0);
        Assert.Same(loop, mixer.Play(coin, playback, loop: false));
    }

    private float[] Render(float seconds)
    {
        var mix = new float[(int)(seconds * Mixer.SampleRate)];
        mixer.Render(mix);
        return mix;
    }
}
