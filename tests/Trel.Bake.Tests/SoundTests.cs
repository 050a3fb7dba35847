/*
 * Bakes the sounds into a temporary folder once, keeps the samples in a static field that the
 * tests share, and checks them as numbers. Bake loads the files through Read and deletes the
 * folder before it returns, so the tests work from memory. One test bakes again and compares the
 * two results.
 */
namespace Trel.Bake.Tests;

using System.Runtime.InteropServices;
using Trel.Bake.Sound;

public sealed class SoundTests
{
    private static readonly Dictionary<string, (int Rate, short[] Samples)> Sounds = Bake();

    [Fact]
    public void Every_sound_is_audible_with_headroom_and_no_offset() => Assert.All(Sounds, sound =>
    {
        var levels = Array.ConvertAll(sound.Value.Samples, sample => sample / 32768.0);
        // The peak in decibels below full scale: -6 is about half of it, a sample of 16423, and
        // -18 about an eighth, 4125.
        Assert.InRange(20 * Math.Log10(levels.Max(Math.Abs)), -18, -6);
        Assert.InRange(levels.Average(), -0.0002, 0.0002);
    });

    [Fact]
    public void Effects_start_and_end_in_silence() => Assert.All(Sounds.Where(sound => sound.Key != "music"), sound =>
        Assert.All([.. sound.Value.Samples[..2], .. sound.Value.Samples[^2..]], sample => Assert.InRange(sample, -16, 16)));

    [Fact]
    public void The_music_rings_on_through_its_seam_without_a_step()
    {
        var (rate, music) = Sounds["music"];
        var before = music[^200..];
        // The jump from the last sample back to the first may be no larger than the largest one
        // between neighbours in these last 200, or the loop would click.
        var largestStep = before.Zip(before[1..], (a, b) => Math.Abs(b - a)).Max();

        Assert.True(music.Length >= 30 * rate);
        Assert.True(before.Max() > 300, "The loop should not dodge its seam by fading out.");
        Assert.InRange(Math.Abs(music[0] - music[^1]), 0, largestStep);
    }

    [Fact]
    public void A_second_bake_gives_the_same_samples() =>
        Assert.All(Bake(), sound => Assert.True(sound.Value.Samples.SequenceEqual(Sounds[sound.Key].Samples)));

    private static Dictionary<string, (int Rate, short[] Samples)> Bake()
    {
        var folder = Directory.CreateTempSubdirectory("sounds");
        SoundBaker.Bake(folder.FullName);
        var sounds = folder.GetFiles().ToDictionary(file => Path.GetFileNameWithoutExtension(file.Name), Read);
        folder.Delete(recursive: true);
        return sounds;
    }

    private static (int Rate, short[] Samples) Read(FileInfo file)
    {
        var bytes = File.ReadAllBytes(file.FullName);
        // In a WAV file with the plain 44-byte header the sample rate stands at byte 24, and the
        // samples, read here as 16-bit, follow the header.
        return (BitConverter.ToInt32(bytes, 24), MemoryMarshal.Cast<byte, short>(bytes.AsSpan(44)).ToArray());
    }
}
