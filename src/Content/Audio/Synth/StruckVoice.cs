namespace BeanToCup.Content;

/// <summary>Anything hit or plucked: a few sine waves, each dying away in its own time.</summary>
/// <param name="partials">Each one's multiple of the note's frequency, its strength, and its seconds to fall to a third.</param>
public sealed class StruckVoice(params (float Ratio, float Level, float Decay)[] partials) : Voice
{
    /// <summary>Anything higher is shrill, and would soon fold back as a false note.</summary>
    private const float HighestFrequency = 9000;

    protected override void Oscillate(Span<float> samples, float frequency, Random random)
    {
        samples.Clear();
        foreach (var (ratio, level, decay) in partials)
        {
            if (frequency * ratio > HighestFrequency)
                continue;

            // A point spiralling inwards traces a dying sine wave at one multiplication a sample.
            var turn = Complex.FromPolarCoordinates(DecayPerSample(decay), Math.Tau * frequency * ratio / Sound.SampleRate);
            var point = new Complex(level, 0);
            foreach (ref var sample in samples)
            {
                sample += (float)point.Imaginary;
                point *= turn;
            }
        }
    }
}
