/*
 * Checks audio sources, the mixer and the reading of sound files without a sound device. Ear
 * stands in for the speakers and for the voice they hand out, so it sees what a source starts,
 * adjusts and stops. The fixture's source plays a clip of 2 seconds through the Music channel at
 * half volume.
 */
namespace Trel.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly Ear ear = new();
    private readonly AudioMixer mixer = new("Music", "Effects");
    private readonly HeadlessHost game;
    private readonly AudioSource source;

    public AudioTests()
    {
        game = new HeadlessHost(platform: new Platform { Speakers = ear });
        source = new Node("Source").Add(new AudioSource { Clip = new AudioClip(2), Channel = mixer["Music"], Volume = 0.5f });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_clip_lasts_its_length_over_its_pitch_even_while_time_stands_still()
    {
        (Clock.TimeScale, source.Pitch) = (0, 2);
        // The clip lasts 2 / 2 = 1 second, so it still plays at 0.9 and has ended at 1.1, although
        // the time scale is 0.
        source.Play();

        game.Run(0.9f);
        Assert.True(source.IsPlaying);
        game.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData("Music", -20, 0.05f)]
    [InlineData("Music", -80, 0)]
    [InlineData("Effects", -80, 0.5f)]
    public void The_mixer_reaches_what_plays_through_that_channel(string parameter, float decibels, float gain)
    {
        source.Play();

        mixer.SetVolume(parameter, decibels);
        // The new volume is checked after a frame. -20 decibels are a factor of 0.1, and 0.1 * 0.5
        // = 0.05. -80 must give true silence: the plain formula would leave 0.00005, which six
        // decimals tell from 0.
        game.Step();

        Assert.Equal(gain, ear.Heard.Gain, precision: 6);
    }

    [Fact]
    public void A_loop_holds_one_voice_until_its_node_is_switched_off()
    {
        source.Loop = true;
        source.Play();
        // Playing again must not add a second voice, and 5 seconds outlast the clip, so the loop
        // is what keeps it going.
        source.Play();
        game.Run(5);
        Assert.Equal((true, 1), (source.IsPlaying, ear.Voices));

        source.Node.Active = false;
        // Play on a node that is switched off starts no voice.
        source.Play();

        Assert.Equal((false, 0), (source.IsPlaying, ear.Voices));
    }

    [Fact]
    public void A_fade_allocates_nothing()
    {
        source.Play();
        // A few frames go by first, so that what is allocated at the start of playing stays out of
        // the count.
        game.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            mixer.SetVolume("Music", -i);
            game.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_length_is_read_past_other_chunks_and_a_file_cut_short_is_refused()
    {
        // 100 bytes a second, a padded chunk of one byte, and 50 bytes of sound.
        byte[] wav =
        [
            .. "RIFF\0\0\0\0WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, 50, 0, 0, 0, 100, 0, 0, 0, 2, 0, 16, 0,
            .. "LIST"u8, 1, 0, 0, 0, 9, 0, .. "data"u8, 50, 0, 0, 0, .. new byte[50],
        ];
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, wav);
            Assert.Equal(0.5f, new AudioClip(path).Length);

            // The sound chunk still promises 50 bytes but now holds 49.
            File.WriteAllBytes(path, wav[..^1]);
            Assert.Throws<InvalidDataException>(() => new AudioClip(path));
        }
        finally
        {
            File.Delete(path);
        }
    }

    private sealed class Ear : ISpeakers, IVoice
    {
        public int Voices { get; private set; }

        public Playback Heard { get; private set; }

        /// <summary>
        /// Returns itself as the voice, so later calls to Adjust and Stop land in the same
        /// counters. Heard keeps the latest playback.
        /// </summary>
        public IVoice Play(AudioClip clip, Playback playback, bool loop)
        {
            (Heard, Voices) = (playback, Voices + 1);
            return this;
        }

        public void Adjust(Playback playback) => Heard = playback;

        public void Stop() => Voices--;
    }
}
