namespace BeanToCup.Content;

/// <summary>A band of noise around the note's frequency: brushes, paper and air.</summary>
/// <param name="decay">The seconds it takes to fall to a third.</param>
/// <param name="sweep">Where the band ends, as a multiple of where it starts.</param>
public sealed class NoiseVoice(float decay, float sweep = 1) : Voice
{
    private const float Damping = 0.9f;

    /// <summary>How closely the output follows the band; less takes more of the hiss off its top.</summary>
    private const float Brightness = 0.5f;

    protected override void Oscillate(Span<float> samples, float frequency, Random random)
    {
        var tuning = 2 * Math.Sin(Math.PI * frequency * SecondsPerSample);
        var (fading, rising) = (DecayPerSample(decay), Math.Pow(sweep, 1.0 / samples.Length));
        var (low, band, output, level) = (0.0, 0.0, 0.0, 1.0);
        foreach (ref var sample in samples)
        {
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - Damping * band);
            output += Brightness * (band - output);
            sample = (float)(output * level);
            level *= fading;
            tuning *= rising;
        }
    }
}
