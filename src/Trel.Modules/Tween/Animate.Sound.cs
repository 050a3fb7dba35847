/*
 * Tweens the volume of a source, or a named parameter of a mixer. The forms without a start value
 * read it first and pass it on to the form that has one, which calls Start.
 */
namespace Trel.Tween;

using Trel.Engine;
using static Trel.Tween.ValueRoutines;

public static partial class Animate
{
    /// <summary>
    /// The mode is settled here, because the form with a start takes seconds.
    /// </summary>
    public static Task Volume(
        AudioSource audioSource, float to, float duration,
        Easing.Type easingType, Mode mode = Mode.Time, Action? callback = null) =>
        Volume(audioSource, audioSource.Volume, to, mode.Seconds(duration, to - audioSource.Volume), easingType, callback);

    public static Task Volume(
        AudioSource audioSource, float from, float to, float duration, Easing.Type easingType, Action? callback = null) =>
        Start(audioSource, from, to, duration, easingType, value => audioSource.Volume = value, callback);

    /// <summary>Tweens a parameter of the channel's mixer, in decibels.</summary>
    public static Task Volume(
        AudioChannel mixerGroup, string property, float to, float duration,
        Easing.Type easingType, Mode mode = Mode.Time, Action? callback = null)
    {
        // A missing parameter is not read, and the tween then counts from 0.
        var from = mixerGroup.Mixer.Has(property) ? mixerGroup.Mixer.GetVolume(property) : 0;
        return Volume(mixerGroup, property, from, to, duration, easingType, mode, callback);
    }

    public static Task Volume(
        AudioChannel mixerGroup, string property, float from, float to, float duration,
        Easing.Type easingType, Mode mode = Mode.Time, Action? callback = null)
    {
        var mixer = mixerGroup.Mixer;
        // Only a warning, so the caller still gets a Task that runs its time.
        if (!mixer.Has(property))
            Log.Warning($"{mixer} has no parameter \"{property}\". The tween will run and change nothing.");
        return Start(mixer, from, to, mode.Seconds(duration, to - from), easingType, Set, callback);

        void Set(float decibels)
        {
            // Checked at each write as well, so a missing parameter is skipped for as long as it
            // is missing.
            if (mixer.Has(property))
                mixer.SetVolume(property, decibels);
        }
    }
}
