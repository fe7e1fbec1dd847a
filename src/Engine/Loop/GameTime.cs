namespace BeanToCup.Engine;

/// <summary>Time as the frame loop counts it, in seconds. It stands still while the game is minimised.</summary>
public sealed class GameTime
{
    /// <summary>A stall or a resume never arrives as one long frame.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Sums of frame times fall a hair short of round lengths; within this much, a length has passed.</summary>
    internal const float Tolerance = 1e-4f;

    /// <summary>0 holds the game; the interface still answers.</summary>
    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>How long the frame really took, however long.</summary>
    public float RealDelta { get; private set; }

    /// <summary>Game time since the launch.</summary>
    public double Elapsed { get; private set; }

    public long Frame { get; private set; }

    internal void Advance(float seconds)
    {
        RealDelta = seconds;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Elapsed += Delta;
        Frame++;
    }
}
