namespace BeanToCup.Engine;

/// <summary>Writes the pose at a phase from 0 to 1. Every bone starts at rest.</summary>
public delegate void PoseFunction(float phase, Span<BonePose> bones);

/// <summary>One named state of an animation. It loops unless told otherwise.</summary>
/// <param name="Name">What it is played by.</param>
/// <param name="Length">Seconds at speed 1.</param>
/// <param name="Pose">Its look.</param>
public sealed record Clip(string Name, float Length, PoseFunction Pose)
{
    /// <summary>When false it plays once, then goes on to <see cref="Next"/> or holds its last pose.</summary>
    public bool Loops { get; init; } = true;

    public string? Next { get; init; }

    /// <summary>The trigger that starts it from its beginning.</summary>
    public string? Trigger { get; init; }

    /// <summary>Seconds over which it takes over from the pose before.</summary>
    public float Blend { get; init; } = 0.15f;

    /// <summary>Raised as their phases are passed; in order of phase.</summary>
    public (float Phase, string Name)[] Events { get; init; } = [];
}
