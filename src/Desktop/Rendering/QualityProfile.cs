namespace BeanToCup.Desktop;

/// <summary>What a quality level draws.</summary>
/// <param name="Samples">For each pixel, to smooth the edges; 0 for none.</param>
/// <param name="ShadowTexels">The shadow map's area; 0 for no shadows.</param>
/// <param name="ShadowTaps">Look-ups in the shadow map for each pixel: the more, the softer. 12 add sky shade, 24 clouds.</param>
/// <param name="MovingShadows">Whether more than the scenery casts shadows.</param>
internal sealed record QualityProfile(int Samples, int ShadowTexels, int ShadowTaps, bool MovingShadows)
{
    private static readonly QualityProfile[] Levels =
    [
        new(Samples: 0, ShadowTexels: 0, ShadowTaps: 0, MovingShadows: false),
        new(Samples: 0, ShadowTexels: 800_000, ShadowTaps: 1, MovingShadows: false),
        new(Samples: 0, ShadowTexels: 1_000_000, ShadowTaps: 1, MovingShadows: true),
        new(Samples: 4, ShadowTexels: 1_300_000, ShadowTaps: 2, MovingShadows: true),
        new(Samples: 4, ShadowTexels: 3_000_000, ShadowTaps: 12, MovingShadows: true),
        new(Samples: 8, ShadowTexels: 6_000_000, ShadowTaps: 24, MovingShadows: true),
    ];

    public static QualityProfile Of(int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)];
}
