/*
 * Builds shared hat meshes in the head's space, measured up from the chin, and leaves the main
 * colour to the Wear. Round hats start from OnHead, which sets the origin near the crown and tips
 * it back. Cap, beanie and hood are lofted from Anatomy.HeadRing instead and hug the head's shape.
 */
using static BeanToCup.Content.Anatomy;

namespace BeanToCup.Content;

/// <summary>Hats are worn pushed back, or the camera would see nothing of the face under the brim.</summary>
public static class Hats
{
    public static readonly Mesh Straw = OnHead(tilt: 17)
        .Lathe(default, [new(1.3f, -0.02f), new(0.8f, 0.14f)], 0xf5cf6b)
        .Lathe(default, [new(0.82f, 0.12f), new(0.78f, 0.32f)], Swatch.Paint)
        .Frustum(new(0, 0.32f, 0), 0.78f, 0.58f, 0.3f, 0xf9dc86)
        .Build();

    /// <summary>
    /// Its margins exceed those of the hair at the same height, so short hair stays inside. The
    /// peak begins within the crown, leaving no gap, and is pitched up by 18 degrees to clear the
    /// face.
    /// </summary>
    public static readonly Mesh Cap = new MeshBuilder()
        .Loft([HeadRing(1.1f, 0.11f), HeadRing(1.42f, 0.04f), HeadRing(1.62f, -0.3f)], Swatch.Paint)
        .With(mesh => mesh.At(0, 1.13f, 0.7f).Pitch(-18).Box(new(0, 0, 0.25f), new(1.15f, 0.07f, 0.6f), Swatch.DarkPaint))
        .Build();

    public static readonly Mesh HardHat = OnHead(tilt: 8)
        .Lathe(new(0, -0.08f, 0.05f), [new(1.16f, 0), new(0.9f, 0.1f)], Swatch.Paint)
        .Dome(default, 1.02f, 0.7f, Swatch.Paint)
        .Taper(new(0, 0.3f, 0), new(0.3f, 0.44f, 1.7f), new(0.26f, 0.7f), Swatch.LightPaint)
        .Build();

    /// <summary>
    /// The crown starts at a margin of 0.08 inside the cuff's 0.14, which leaves the cuff standing
    /// out as a rolled edge.
    /// </summary>
    public static readonly Mesh Beanie = new MeshBuilder()
        .Loft([HeadRing(1, 0.14f), HeadRing(1.28f, 0.14f)], Swatch.LightPaint)
        .Loft([HeadRing(1.28f, 0.08f), HeadRing(1.58f, -0.06f), HeadRing(1.78f, -0.36f)], Swatch.Paint)
        .Ball(new(0, 1.92f, 0), 0.25f, Palette.White, sides: 5, bands: 3)
        .Build();

    /// <summary>
    /// All three parts have 10 sides, so that their corners line up.
    /// </summary>
    public static readonly Mesh TopHat = OnHead(tilt: 12)
        .Lathe(default, [new(1.15f, 0.1f), new(0.7f, 0.08f)], Swatch.Paint, sides: 10)
        .Lathe(default, [new(0.76f, 0.08f), new(0.74f, 0.4f)], Palette.Golden, sides: 10)
        .Frustum(new(0, 0.4f, 0), 0.73f, 0.82f, 0.75f, Swatch.Paint, sides: 10)
        .Build();

    public static readonly Mesh Beret = OnHead(tilt: 8).Roll(12)
        .Lathe(default, [new(0.85f, -0.02f), new(1.08f, 0.22f), new(0.65f, 0.48f), new(0, 0.52f)], Swatch.Paint)
        .Box(new(0, 0.5f, 0), new(0.12f, 0.2f, 0.12f), Swatch.DarkPaint)
        .Build();

    /// <summary>Takes the place of the hair, with fur round the face.</summary>
    public static readonly Mesh Hood = new MeshBuilder()
        .With(mesh => mesh.At(0, 0, -0.16f).Loft([HeadRing(0, 0.02f), HeadRing(1.15f, 0.12f), HeadRing(1.52f, -0.22f)], Swatch.Paint))
        .With(mesh => mesh.At(0, 0.68f, 0.42f).Pitch(84).Lathe(default, [new(1, 0), new(0.88f, 0.32f), new(0.62f, 0.2f)], Palette.White))
        .Build();

    /// <summary>
    /// A negative pitch lifts the front. With a tilt of 17, the front of the straw brim, 1.3 out,
    /// rises from about 1.2 to 1.56 above the chin.
    /// </summary>
    private static MeshBuilder OnHead(float tilt) => new MeshBuilder().At(0, 1.2f, -0.06f).Pitch(-tilt);
}
