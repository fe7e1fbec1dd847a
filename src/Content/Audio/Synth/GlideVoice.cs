namespace BeanToCup.Content;

/// <summary>A dying sine wave that slides in pitch: upwards it is a bubble, downwards a thud.</summary>
/// <param name="from">Where it starts, as a multiple of the note it arrives at.</param>
/// <param name="glide">The seconds it takes to go most of the way.</param>
/// <param name="decay">The seconds it takes to fall to a third.</param>
public sealed class GlideVoice(float from, float glide, float decay) : Voice
{
    protected override void Oscillate(Span<float> samples, float frequency, Random random)
    {
        var (phase, level, bend) = (0.0, 1.0, from - 1.0);
        var (fading, settling) = (DecayPerSample(decay), DecayPerSample(glide));
        foreach (ref var sample in samples)
        {
            sample = (float)(level * Math.Sin(phase));
            phase += Math.Tau * frequency * (1 + bend) * SecondsPerSample;
            level *= fading;
            bend *= settling;
        }
    }
}
