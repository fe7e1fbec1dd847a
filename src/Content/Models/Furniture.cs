/*
 * Adds street furniture to a builder that the caller owns, and returns a builder so that calls can
 * be chained. Nothing here calls Build. Positions are in the caller's current view, and pieces
 * placed through With keep their own shifts and turns from reaching what is drawn next.
 */
namespace BeanToCup.Content;

/// <summary>Things that stand about in streets and yards, drawn straight into a zone's mesh.</summary>
public static class Furniture
{
    /// <summary>
    /// The spacing aimed at; Fence stretches or squeezes it so that a whole number of gaps fits
    /// each side.
    /// </summary>
    private const float PostSpacing = 3.6f;

    /// <summary>Posts and two rails through the points; white unless a colour is given.</summary>
    public static MeshBuilder Fence(this MeshBuilder mesh, IReadOnlyList<Vector3> points, Color? color = null, float height = 1.7f)
    {
        var paint = color ?? Palette.White;
        void Post(MeshBuilder view, Vector3 at) => view.Taper(at, new(0.42f, height, 0.42f), new(0.34f, 0.34f), paint);

        // Each side draws the post at its start but not at its end, since the next side begins
        // there and would double it.
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            // A side 10 long gives 10 / 3.6 = 2.78, so 3 posts 3.33 apart. The minimum of 1 stops
            // a short side from rounding to 0 and being divided by it below.
            var posts = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / PostSpacing));
            // The rails sit at 0.38 and 0.76 of the height, about 0.65 and 1.29 for the usual 1.7.
            mesh.Repeat(posts, (to - from) / posts, (view, _) => Post(view, from))
                .Repeat(2, new(0, height * 0.38f, 0), (view, _) => view.At(0, height * 0.38f, 0)
                    .Beam(from, to, 0.14f, paint.Darker(0.06f), 0.28f));
        }

        // An open run still lacks its last post; a closed one, whose last point exactly equals its
        // first, already has it. An empty list fails here, and a single point draws nothing.
        return points[0] == points[^1] ? mesh : mesh.With(view => Post(view, points[^1]));
    }

    /// <summary>
    /// Each part starts where the one below ends: the post at 5, the lantern at 5.9.
    /// </summary>
    public static MeshBuilder Lamp(this MeshBuilder mesh, Vector3 at) => mesh.With(view => view.At(at)
        .Frustum(default, 0.42f, 0.2f, 0.8f, Palette.Iron, sides: 4)
        .Box(default, new(0.22f, 5, 0.22f), Palette.Iron)
        .Taper(new(0, 5, 0), new(0.5f, 0.9f, 0.5f), new(0.85f, 0.85f), Palette.Lamplight)
        .Taper(new(0, 5.9f, 0), new(1, 0.45f, 1), new(0.15f, 0.15f), Palette.Iron));

    /// <summary>Faces +z at yaw 0.</summary>
    public static MeshBuilder Bench(this MeshBuilder mesh, Vector3 at, float yaw = 0) => mesh.With(view => view.At(at).Yaw(yaw)
        .MirrorX(side => side.Box(new(1.4f, 0, 0), new(0.22f, 0.75f, 1.1f), Palette.Iron)
            .Box(new(1.4f, 0, -0.66f), new(0.22f, 1.8f, 0.18f), Palette.Iron))
        .Repeat(2, new(0, 0, 0.58f), (slat, _) => slat.Box(new(0, 0.75f, -0.26f), new(3.6f, 0.15f, 0.5f), Palette.Wood))
        .Box(new(0, 1.2f, -0.52f), new(3.6f, 0.62f, 0.14f), Palette.Wood));

    /// <summary>A tub with a shrub in bloom, 2 across.</summary>
    public static MeshBuilder Planter(this MeshBuilder mesh, Vector3 at, Color? bloom = null) => mesh.With(view => view.At(at)
        .Taper(default, new(1.5f, 1, 1.5f), new(1.9f, 1.9f), Palette.Brick, top: Palette.Soil)
        .Ball(new(0, 1.45f, 0), new Vector3(0.95f, 0.8f, 0.95f), Palette.Leaf, sides: 6, bands: 3)
        .Around(5, (side, i) => side.At(0, 1.5f, 0).Pitch(25 + (i % 2 * 30))
            .Cone(new(0, 0.76f, 0), 0.26f, 0.16f, bloom ?? Palette.White, sides: 4)));

    /// <summary>
    /// The white stripe follows the cone's slope about 0.026 outside it: at height 0.58 the cone's
    /// radius is 0.274 and the stripe's 0.3. Both need the same number of sides, or corners would
    /// poke through.
    /// </summary>
    public static MeshBuilder TrafficCone(this MeshBuilder mesh, Vector3 at) => mesh.With(view => view.At(at)
        .Box(default, new(1, 0.12f, 1), 0xe8642c)
        .Frustum(default, 0.42f, 0.08f, 1.35f, 0xff7a33, sides: 6)
        .Lathe(default, [new(0.3f, 0.58f), new(0.23f, 0.86f)], Palette.White, sides: 6));

    /// <summary>
    /// The lathe sweeps only the side, so the disc closes the top. Its height and radius repeat the
    /// last profile point and must change with it.
    /// </summary>
    public static MeshBuilder Barrel(this MeshBuilder mesh, Vector3 at, Color color) => mesh
        .Lathe(at, [new(0.65f, 0), new(0.8f, 0.85f), new(0.65f, 1.7f)], color)
        .Disc(at + new Vector3(0, 1.7f, 0), 0.65f, color.Darker(0.2f), sides: 8);

    /// <summary>An open sack of beans.</summary>
    public static MeshBuilder Sack(this MeshBuilder mesh, Vector3 at, Color beans) => mesh
        .Lathe(at, [new(0.65f, 0), new(0.82f, 0.5f), new(0.62f, 1.2f), new(0.74f, 1.35f), new(0.55f, 1.35f)], Palette.Sacking, sides: 7)
        .Cone(at + new Vector3(0, 1.33f, 0), 0.57f, 0.3f, beans, sides: 7);
}
