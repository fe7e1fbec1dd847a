namespace BeanToCup.Content;

/// <summary>An instrument. Every note swells from silence and fades to it, so none can click.</summary>
public abstract class Voice
{
    protected const float SecondsPerSample = 1f / Sound.SampleRate;

    /// <summary>The seconds a note takes to reach its full strength.</summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>The seconds a note sounds on after it is let go.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>Fills <paramref name="samples"/> with one note, its release included.</summary>
    public void Render(Span<float> samples, float frequency, Random random)
    {
        Oscillate(samples, frequency, random);

        var attack = Math.Min(samples.Length, (int)(Attack * Sound.SampleRate));
        for (var i = 0; i < attack; i++)
            samples[i] *= Smooth((float)i / attack);

        var release = Math.Min(samples.Length, (int)(Release * Sound.SampleRate));
        for (var i = 0; i < release; i++)
            samples[^(i + 1)] *= Smooth((float)i / release);
    }

    protected abstract void Oscillate(Span<float> samples, float frequency, Random random);

    /// <summary>The factor for each sample that leaves about a third after <paramref name="seconds"/>.</summary>
    protected static double DecayPerSample(float seconds) => Math.Exp(-SecondsPerSample / seconds);

    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
