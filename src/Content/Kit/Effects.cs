/*
 * Defines three small meshes and the particle styles that use them, as plain data for whatever
 * plays them. Static fields are set from top to bottom, so a mesh must stay above the styles that
 * use it, and Dust and Steam above the styles derived from them by with. One-off styles set Burst,
 * while lasting ones set Rate and an infinite Duration. Steam's size curve starts at 0.3, peaks at
 * 0.975 when age is 0.675 and reaches zero at 1, so a puff shrinks away instead of vanishing at
 * full size.
 */
namespace BeanToCup.Content;

/// <summary>Stock particle effects. Vary them by <c>with</c>; those that share a mesh and a material are drawn together.</summary>
public static class Effects
{
    /// <summary>
    /// Few sides and bands keep the ball cheap for use in numbers, and smoothing softens the facets
    /// this leaves.
    /// </summary>
    public static readonly Mesh Puff =
        new MeshBuilder(keepUndersides: true).Ball(default, 0.5f, Swatch.Paint, sides: 7, bands: 3).Build().Smoothed();

    /// <summary>
    /// A thin flake. Keeping the underside gives it 12 triangles instead of a plain box's 10, so it
    /// has no hole when seen from below.
    /// </summary>
    public static readonly Mesh Chip = new MeshBuilder(keepUndersides: true).Box(default, new(1, 0.08f, 0.6f), Swatch.Paint).Build();
    /// <summary>
    /// Two slivers in one mesh, one stretched along y and the other along x, which cross to form a
    /// four-pointed twinkle.
    /// </summary>
    public static readonly Mesh Glint = new MeshBuilder(keepUndersides: true)
        .Ball(default, new Vector3(0.22f, 0.6f, 0.22f), Swatch.Paint, sides: 3, bands: 2)
        .Ball(default, new Vector3(0.6f, 0.16f, 0.16f), Swatch.Paint, sides: 4, bands: 2)
        .Build();

    /// <summary>Once, as something lands or appears.</summary>
    public static readonly ParticleStyle Dust = new()
    {
        Mesh = Puff,
        Colors = [Palette.Paper, Palette.Sand],
        Burst = 10,
        Life = (0.4f, 0.7f),
        Size = (0.8f, 1.5f),
        Volume = new(0.5f, 0, 0.5f),
        Velocity = new(0, 1.5f, 0),
        Scatter = new(8, 1, 8),
        Drag = 4,
    };

    /// <summary>Once, to cover a lot while what was bought springs up on it.</summary>
    public static readonly ParticleStyle Clearing = Dust with
    {
        Material = Materials.Glowing,
        Colors = [Palette.White, Palette.Paper, Palette.Card],
        Burst = 45,
        Life = (0.45f, 0.9f),
        Size = (1.8f, 3.4f),
        Volume = new(4.5f, 0, 7),
    };

    /// <summary>Left behind by whatever hurries, until stopped.</summary>
    public static readonly ParticleStyle DustTrail = Dust with
    {
        Burst = 0,
        Rate = 10,
        Duration = float.PositiveInfinity,
        Size = (0.6f, 1),
        Scatter = new(1.5f, 1, 1.5f),
    };

    /// <summary>Until stopped.</summary>
    public static readonly ParticleStyle Steam = new()
    {
        Mesh = Puff,
        Colors = [Color.White, Palette.Snow],
        Rate = 3,
        Duration = float.PositiveInfinity,
        Life = (1.8f, 2.4f),
        Size = (1.3f, 2),
        Velocity = new(0, 2.4f, 0),
        Scatter = new(0.5f, 0.3f, 0.5f),
        Gravity = new(0.6f, 0, -0.2f),
        Spin = 50,
        SizeOverLife = static age => Math.Min(0.3f + age, (1 - age) * 3),
    };

    /// <summary>From an espresso machine, until stopped.</summary>
    public static readonly ParticleStyle Wisp = Steam with { Size = (0.4f, 0.7f), Life = (0.8f, 1.1f) };

    /// <summary>Until stopped.</summary>
    public static readonly ParticleStyle Sparkle = new()
    {
        Mesh = Glint,
        Material = Materials.Glowing,
        Colors = [Palette.Golden, Palette.PaleGold, Color.White],
        Rate = 7,
        Duration = float.PositiveInfinity,
        Life = (0.5f, 0.9f),
        Size = (0.6f, 1.1f),
        Volume = new(1, 0.8f, 1),
        Velocity = new(0, 1.4f, 0),
        Spin = 160,
    };

    /// <summary>Once, for a purchase.</summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Mesh = Chip,
        Material = Materials.Glowing,
        Colors = [Palette.Golden, Palette.Close, Palette.Speed, Palette.Buy, Palette.Gem, Palette.White],
        Burst = 80,
        Life = (1.3f, 2.1f),
        Size = (0.55f, 0.95f),
        Volume = new(1.5f, 0.5f, 1.5f),
        Velocity = new(0, 26, 0),
        Scatter = new(22, 12, 22),
        Gravity = new(0, -15, 0),
        Drag = 2.4f,
        Spin = 600,
    };
}
