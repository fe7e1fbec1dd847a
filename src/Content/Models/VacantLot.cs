namespace BeanToCup.Content;

/// <summary>Ground that is not bought yet: pale, run to flowers and roped off with bunting, which takes paint.</summary>
public static class VacantLot
{
    public const float Level = 0.04f;

    private const float GroundPerWeed = 11;
    private const float PostSpacing = 5;
    private const float PostHeight = 1.9f;
    private const float Sag = 0.35f;
    private const int FlagsPerSpan = 4;

    /// <summary>Paler than the grass that is mown.</summary>
    public static readonly Color Meadow = Color.Hex(0xb5d590);

    private static readonly Swatch Faded = new(Palette.White, 0.72f);

    /// <summary>Covers all of the lot, and ropes it off.</summary>
    public static MeshBuilder Vacant(this MeshBuilder mesh, Lot lot, Color ground) => mesh
        .Slab(lot, 0.8f, ground, Level)
        .Bunting(lot.Grown(-0.6f).Perimeter);

    /// <summary>Strews a vacant lot with flowers and long grass, except where something else is to stand.</summary>
    public static MeshBuilder Overgrown(this MeshBuilder mesh, Lot lot, params Lot[] clearings)
    {
        var inside = lot.Grown(-1.7f);
        for (var i = 0; i < (int)(lot.Width * lot.Depth / GroundPerWeed); i++)
        {
            var (across, down) = (Noise.Hash(lot.Center, 2 * i), Noise.Hash(lot.Center, (2 * i) + 1));
            var spot = inside.NorthWest + new Vector3(across * inside.Width, Level, down * inside.Depth);
            if (!clearings.Any(clearing => clearing.Contains(spot)))
                Weed(mesh.At(spot).Yaw(i * 77), i);
        }

        return mesh;
    }

    /// <summary>Stakes along the points, with a string of flags from each to the next.</summary>
    public static MeshBuilder Bunting(this MeshBuilder mesh, IReadOnlyList<Vector3> points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var spans = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / PostSpacing));
            var step = (to - from) / spans;
            mesh.At(from).Repeat(spans, step, (view, _) => Flags(view.With(Stake), step));
        }

        return points[0] == points[^1] ? mesh : mesh.With(view => Stake(view.At(points[^1])));
    }

    private static void Stake(MeshBuilder mesh) => mesh.Box(default, new(0.34f, PostHeight + 0.2f, 0.34f), Palette.White, top: Faded);

    /// <summary>The flags blow out towards the camera, which would otherwise see those along the sides edge-on.</summary>
    private static void Flags(MeshBuilder mesh, Vector3 span)
    {
        Vector3 Hook(int flag) => (span * flag / FlagsPerSpan) with { Y = PostHeight - (Sag * Motion.Hop((float)flag / FlagsPerSpan)) };

        var drop = MathF.Abs(span.X) > MathF.Abs(span.Z) ? new Vector3(0, -0.9f, 0.35f) : new Vector3(0.6f, -0.75f, 0);
        var runsBack = span.X - span.Z < 0;
        for (var flag = 0; flag < FlagsPerSpan; flag++)
        {
            var (left, right) = runsBack ? (Hook(flag + 1), Hook(flag)) : (Hook(flag), Hook(flag + 1));
            mesh.Face(flag % 2 == 0 ? Faded : Palette.White, left, ((left + right) / 2) + drop, right);
        }
    }

    private static MeshBuilder Weed(MeshBuilder mesh, int number) => (number % 5) switch
    {
        0 => mesh.Add(Plants.Flowers, Palette.White),
        2 => mesh.Add(Plants.Flowers, number % 2 == 0 ? Color.Hex(0xffc2d8) : Color.Hex(0xfff0a8)),
        3 => mesh.Disc(new(0, 0.015f, 0), 1.1f, Meadow.Darker(0.04f), sides: 7),
        _ => mesh.Scaled(1.2f).Add(Plants.Tuft, Color.Lerp(Meadow, Palette.Leaf, 0.6f)),
    };
}
