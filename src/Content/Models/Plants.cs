/*
 * Builds shared meshes of trees, undergrowth and rocks, with the ground at y = 0. Trunk and Tiers
 * supply the parts that several trees have in common. What is drawn in Swatch.Paint is coloured by
 * whoever places the plant, while bark, stone and snow keep their Palette colours. Parts overlap
 * on purpose, to leave no gaps at the joins.
 */
namespace BeanToCup.Content;

/// <summary>Wild growth and stones. Leaves and petals take paint.</summary>
public static class Plants
{
    /// <summary>
    /// The main ball reaches down to 2.1, which hides the trunk's top at 2.6.
    /// </summary>
    public static readonly Mesh Oak = Trunk(2.6f)
        .Ball(new(0, 4.5f, 0), new Vector3(2.7f, 2.4f, 2.7f), Swatch.Paint, sides: 7, bands: 4)
        .Ball(new(1.5f, 3.3f, 1.2f), 1.55f, new Swatch(Color.Hex(0xe6ff8a), 0.82f), sides: 5, bands: 3)
        .Ball(new(-1.7f, 3.5f, -0.5f), 1.5f, new Swatch(Color.Hex(0x0c4a3a), 0.85f), sides: 5, bands: 3)
        .Build();

    public static readonly Mesh Poplar = Trunk(1.8f)
        .Lathe(default, [new(0.7f, 1.4f), new(1.7f, 3.2f), new(1.35f, 5.8f), new(0, 8)], Swatch.Paint, sides: 6)
        .Build();

    public static readonly Mesh Fir = Tiers(Swatch.Paint, new Swatch(Color.Hex(0xd2ff9a), 0.88f)).Build();

    /// <summary>
    /// Only the top tier is snow; the lower two still take paint.
    /// </summary>
    public static readonly Mesh SnowyFir = Tiers(Swatch.Paint, Palette.Snow).Build();

    /// <summary>
    /// The upper rod starts at 2.9, inside the end of the lower one, to close the bend. Odd fronds
    /// are raised by 14 degrees, and each is a mirrored pair of halves that arches up to 0.7 and
    /// droops to -0.6.
    /// </summary>
    public static readonly Mesh Palm = new MeshBuilder()
        .Rod(default, new(0.3f, 3, 0), 0.4f, Palette.DarkWood, sides: 5)
        .Rod(new(0.3f, 2.9f, 0), new(1, 6, 0), 0.33f, Palette.Wood, sides: 5)
        .At(1, 6.1f, 0)
        .Around(7, (frond, i) => frond.Pitch(i % 2 * -14).MirrorX(side => side
            .Face(Swatch.Paint, default, new(0, 0.7f, 1.7f), new(0.85f, 0.3f, 1.7f))
            .Face(Swatch.Paint, new(0, 0.7f, 1.7f), new(0, -0.6f, 3.6f), new(0.85f, 0.3f, 1.7f))))
        .Build();

    public static readonly Mesh Bush = new MeshBuilder()
        .Lathe(default, [new(1.1f, 0), new(1.3f, 0.7f), new(0.8f, 1.4f), new(0, 1.6f)], Swatch.Paint, sides: 6)
        .Dome(new(1.2f, 0, 0.5f), 0.9f, 1.05f, new Swatch(Color.Hex(0xe6ff8a), 0.82f), sides: 5)
        .Build();

    public static readonly Mesh Rock = new MeshBuilder()
        .Frustum(default, 1.3f, 0.75f, 0.95f, Palette.Stone, sides: 5, top: Palette.Stone.Lighter(0.2f))
        .Frustum(new(1.3f, 0, 0.7f), 0.65f, 0.35f, 0.5f, Palette.Stone.Darker(0.08f), sides: 4)
        .Build();

    /// <summary>
    /// Each flower lies higher and further out than the last, at 0.5, 0.75 and 1 from the middle.
    /// The centre floats 0.03 above the petals so as not to share their plane.
    /// </summary>
    public static readonly Mesh Flowers = new MeshBuilder()
        .Around(3, (mesh, i) => mesh.At(0, 0.16f + (0.06f * i), 0.5f + (0.25f * i))
            .Disc(default, 0.34f, Swatch.Paint, sides: 5)
            .Disc(new(0, 0.03f, 0), 0.15f, Palette.Hazard, sides: 3))
        .Build();

    /// <summary>
    /// The blades start 0.05 below ground, because leaning lifts one edge of the base.
    /// </summary>
    public static readonly Mesh Tuft = new MeshBuilder()
        .Around(3, (mesh, i) => mesh.Pitch(22).Cone(new(0, -0.05f, 0.12f), 0.2f, 0.7f + (0.15f * i), Swatch.Paint, sides: 3))
        .Build();

    /// <summary>
    /// Stem and head grow by the same 0.3, so each head starts 0.6 below its tip.
    /// </summary>
    public static readonly Mesh Reeds = new MeshBuilder()
        .Around(3, (mesh, i) => mesh.Pitch(9)
            .Cone(new(0, 0, 0.3f), 0.18f, 2 + (0.3f * i), Palette.DarkLeaf, sides: 3)
            .Cylinder(new(0, 1.4f + (0.3f * i), 0.3f), 0.16f, 0.55f, Palette.Bark, sides: 3))
        .Build();

    private static MeshBuilder Trunk(float height) =>
        new MeshBuilder().Lathe(default, [new(0.6f, 0), new(0.38f, height)], Palette.Bark, sides: 4);

    /// <summary>
    /// Each cone begins no higher than the tip of the one below: the first ends at 4.8, the second
    /// starts at 3.1.
    /// </summary>
    private static MeshBuilder Tiers(Swatch low, Swatch high) => Trunk(1.6f)
        .Cone(new(0, 1.2f, 0), 2.6f, 3.6f, low, sides: 7)
        .Cone(new(0, 3.1f, 0), 2.05f, 3.1f, low, sides: 7)
        .Cone(new(0, 4.8f, 0), 1.45f, 2.7f, high, sides: 7);
}
