/*
 * Checks the sound switches, the reuse of audio sources and the handling of music. The shared mode
 * builds one button for music and one for effects; the tests start it, act through clicks or
 * SoundManager, and read the mixer volumes. Since fades and clips take time, the lengths passed to
 * Run decide what each check sees.
 */
namespace Trel.Framework.Tests;

using Trel.Engine;
using Trel.Sounds;

public sealed class SoundTests
{
    private readonly TestMode mode = new()
    {
        Scene = () =>
        {
            Widgets.OnCanvas("Music").At(-300, 0).WithLooks().Add(new SoundButton { targetType = SoundType.Music });
            Widgets.OnCanvas("Effects").At(300, 0).WithLooks().Add(new SoundButton { targetType = SoundType.SFX });
        },
    };

    private static SoundManager Sound => SoundManager.Instance;

    private static (float Music, float Effects) Volumes =>
        (Sound.mixer.GetVolume(SoundManager.MusicVolume), Sound.mixer.GetVolume(SoundManager.SfxVolume));

    /// <summary>
    /// The tests expect music first and effects second, the order in which the scene adds the
    /// buttons.
    /// </summary>
    private static IEnumerable<ButtonState> Looks => Scenes.FindAll<MultipleImageButton>().Select(button => button.state);

    [Fact]
    public void The_switches_act_on_the_mixer_show_on_their_own_buttons_and_survive_a_restart()
    {
        using (var host = mode.Start())
        {
            // The first start has music off at -80 and effects on at 0, so each click below
            // reverses its own channel.
            Assert.Equal((-80, 0), Volumes);
            Assert.True(Files.Exists("Sound/SoundData.json"));

            host.Click("Effects");
            Assert.Equal([ButtonState.Inactive, ButtonState.Inactive], Looks);
            host.Click("Music");
            // Just after the click the volume has left -80 but is far from 0, which shows a fade
            // and not a jump. The half second that follows lets it finish.
            Assert.InRange(Volumes.Music, -79, -60);
            host.Run(0.5f);
            Assert.Equal((0, -80), Volumes);
            host.Runtime.Quit();
        }

        using var restarted = mode.Start();
        Assert.Equal((0, -80), Volumes);
        Assert.Equal([ButtonState.Active, ButtonState.Inactive], Looks);
    }

    [Fact]
    public void A_second_toggle_fades_back_from_where_the_first_had_got_to()
    {
        using var host = mode.Start();
        Sound.ToggleMusic();
        host.Run(0.2f);
        var reached = Volumes.Music;

        Sound.ToggleMusic();
        host.Step();
        // Music was rising from -80 when it was toggled back. One step later it lies at most 5
        // below the level reached, so the new fade started there and not at either end.
        Assert.InRange(Volumes.Music, reached - 5, reached);
        host.Run(0.5f);
        Assert.Equal(-80, Volumes.Music);
    }

    [Fact]
    public void A_source_is_busy_for_a_tenth_longer_than_its_clip_and_is_then_reused()
    {
        using var host = mode.Start();
        var pop = new AudioSettingsSO { audioClip = new AudioClip(2) };
        Assert.Null(Sound.Play(new AudioSettingsSO()));

        var first = Sound.Play(pop);
        // A clip of 2 seconds keeps its source busy for 2.2. At 2.1 a second play needs another
        // source; at 2.3 the first is free again.
        host.Run(2.1f);
        Assert.NotSame(first, Sound.Play(pop));
        host.Run(0.2f);

        Assert.Same(first, Sound.Play(pop, pitchChange: 5));
        // A pitch change of 5 ends as a pitch of 3, so the result is capped.
        Assert.True(first?.audioSource is { IsPlaying: true, Pitch: 3 });
    }

    [Fact]
    public void The_music_that_is_playing_is_not_started_again()
    {
        var speakers = new CountingSpeakers();
        using var host = new TestMode { Speakers = speakers }.Start();
        // The clips last 60 seconds, so neither can run out during the test and cause a start or
        // stop of its own.
        var (tune, other) = (new AudioSettingsSO { audioClip = new AudioClip(60) }, new AudioSettingsSO { audioClip = new(60) });

        Sound.UpdateMusic(tune);
        host.Run(0.5f);
        Sound.UpdateMusic(tune);
        host.Run(0.5f);
        Assert.Equal((1, 0, true), (speakers.Starts, speakers.Stops, Sound.musicAudioSource.IsPlaying));

        Sound.UpdateMusic(other);
        // Another tune stops the old voice once and starts one more, which takes the counts from 1
        // and 0 to 2 and 1.
        Assert.Equal((2, 1), (speakers.Starts, speakers.Stops));
    }

    /// <summary>
    /// One object serves as the speakers and as every voice they hand out, so the stops of all
    /// voices add up in a single count.
    /// </summary>
    private sealed class CountingSpeakers : ISpeakers, IVoice
    {
        public int Starts { get; private set; }

        public int Stops { get; private set; }

        public IVoice Play(AudioClip clip, Playback playback, bool loop)
        {
            Starts++;
            return this;
        }

        public void Adjust(Playback playback) { }

        public void Stop() => Stops++;
    }
}
