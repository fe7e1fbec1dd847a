namespace BeanToCup.Content;

/// <summary>A small, softly furnished room: four echoes that feed one another, duller each time round.</summary>
public sealed class Reverb
{
    /// <summary>After this many seconds nothing can be heard of it.</summary>
    public const float Tail = 2;

    private const float Feedback = 0.74f;
    private const float Brightness = 0.4f;
    private const float Scatter = 0.6f;

    /// <summary>The share of the deepest sound followed each sample, to keep it out of the room, where it would boom.</summary>
    private const float RumbleCut = 0.04f;

    // Prime lengths, so that the echoes never fall into step and ring.
    private readonly Delay[] scatterers = [new(113), new(271), new(419)];
    private readonly Delay a = new(1187), b = new(1523), c = new(1871), d = new(2251);
    private Vector4 echoes;
    private float rumble;

    /// <summary>Takes one sample and returns the room's answer, left and right.</summary>
    public Vector2 Answer(float input)
    {
        rumble += RumbleCut * (input - rumble);
        input -= rumble;
        foreach (var scatterer in scatterers)
        {
            var delayed = scatterer.Oldest;
            var entering = input + Scatter * delayed;
            scatterer.Push(entering);
            input = delayed - Scatter * entering;
        }

        echoes = Vector4.Lerp(echoes, new Vector4(a.Oldest, b.Oldest, c.Oldest, d.Oldest), Brightness);
        var returning = Feedback * (echoes - new Vector4(Vector4.Sum(echoes) / 2));
        a.Push(input + returning.Y);
        b.Push(input + returning.Z);
        c.Push(input + returning.W);
        d.Push(input + returning.X);
        return new Vector2(echoes.X - echoes.Z, echoes.Y - echoes.W) / 2;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] samples = new float[length];
        private int position;

        public float Oldest => samples[position];

        public void Push(float sample)
        {
            samples[position] = sample;
            position = position + 1 == samples.Length ? 0 : position + 1;
        }
    }
}
