namespace Trel.Engine.Desktop;

/// <summary>Keeps a mix of any loudness within full scale, and leaves a quiet one untouched.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.8f;
    private const float Attack = 1 / (0.0005f * Mixer.SampleRate);
    private const float Release = 1 / (0.15f * Mixer.SampleRate);

    private float level = Knee;

    public void Apply(Span<float> mix)
    {
        foreach (ref var sample in mix)
        {
            var loudness = MathF.Max(MathF.Abs(sample), Knee);
            level += (loudness - level) * (loudness > level ? Attack : Release);
            sample *= Knee / level;

            // What is too sudden to be turned down in time is rounded off.
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }
}
