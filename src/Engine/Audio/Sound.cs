namespace BeanToCup.Engine;

/// <summary>
/// An effect or a piece of music. It is rendered when its samples are first read, on whichever thread reads them, so a run
/// that nobody listens to never pays for it. It never changes, so it can be shared by all launches.
/// </summary>
public sealed class Sound(Func<short[]> render)
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    private readonly Lazy<short[]> samples = new(render);

    /// <summary>The seconds that must pass before it is heard again; requests that come sooner are dropped.</summary>
    public float RepeatGap { get; init; } = 0.06f;

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool IsRendered => samples.IsValueCreated;

    /// <summary>Left and right in turn.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;
}
