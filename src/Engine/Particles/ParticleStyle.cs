namespace BeanToCup.Engine;

/// <summary>What an effect emits. Lengths are world units, or canvas units for an effect under a canvas.</summary>
public sealed record ParticleStyle
{
    /// <summary>Solid particles, drawn in the world and painted with their colour.</summary>
    public Mesh? Mesh { get; init; }

    public Material Material { get; init; } = Material.Default;

    /// <summary>Flat particles, drawn over the world and tinted with their colour.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Each particle takes one.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Particles at the moment it is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it emits.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds for which it emits; infinity goes on until it is stopped.</summary>
    public float Duration { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>In the frame of the effect's object.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The most that chance adds to the velocity, along each axis.</summary>
    public Vector3 Scatter { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest that a particle turns, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Particles move along with the effect's object rather than stay behind as a trail.</summary>
    public bool FollowsOwner { get; init; }

    /// <summary>A factor of the size, by the share of life gone. By default it pops in and shrinks away.</summary>
    public Func<float, float> SizeOverLife { get; init; } = static age => Math.Min(1, Math.Min(age / 0.12f, (1 - age) / 0.35f));

    /// <summary>A sprite's opacity, by the share of life gone.</summary>
    public Func<float, float> AlphaOverLife { get; init; } = static _ => 1;
}
