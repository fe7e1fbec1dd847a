namespace BeanToCup.Content;

/// <summary>What the builders have left on a lot that is still for sale. The paint is that of what they will build.</summary>
public static class BuildingSite
{
    /// <summary>Paint as it looks before the opening day.</summary>
    public static readonly Swatch Primer = new(Palette.White, 0.55f);

    public static MeshBuilder Stepladder(this MeshBuilder mesh, Vector3 at, float yaw) => mesh.With(view => view.At(at).Yaw(yaw)
        .Box(new(0, 3.1f, 0), new(1.4f, 0.16f, 0.6f), Palette.Hazard)
        .MirrorZ(side => side.At(0, 0, 1).Pitch(-15)
            .MirrorX(rail => rail.Box(new(0.55f, 0, 0), new(0.16f, 3.25f, 0.16f), Palette.Hazard))
            .Repeat(3, new(0, 0.8f, 0), (rung, _) => rung.Pane(new(0, 0.8f, 0.05f), 1.1f, 0.2f, Palette.White))));

    /// <summary>Two tins, and a puddle from one of them.</summary>
    public static MeshBuilder PaintTins(this MeshBuilder mesh, Vector3 at) => mesh.With(view => view.At(at)
        .Cylinder(default, 0.5f, 0.9f, Palette.White, sides: 7, top: Swatch.Paint)
        .Cylinder(new(1.1f, 0, 0.3f), 0.42f, 0.7f, Swatch.Paint, sides: 7, top: Palette.Steel)
        .Disc(new(0.1f, 0.08f, 0.9f), 0.6f, Swatch.Paint, sides: 8));

    /// <summary>A stack of boards along x.</summary>
    public static MeshBuilder Timber(this MeshBuilder mesh, Vector3 at, float yaw) => mesh.With(view => view.At(at).Yaw(yaw)
        .Repeat(3, new(0, 0, 0.65f), (row, _) => row.Box(new(0, 0, -0.65f), new(4, 0.35f, 0.55f), Palette.Wood))
        .Yaw(9).Repeat(2, new(0, 0, 0.65f), (row, _) => row.Box(new(0, 0.35f, -0.3f), new(4, 0.3f, 0.55f), Palette.Wood.Lighter(0.25f))));

    /// <summary>The dashed outline of something to come.</summary>
    public static MeshBuilder Chalked(this MeshBuilder mesh, Lot lot)
    {
        foreach (var (from, to) in lot.Perimeter.Zip(lot.Perimeter.Skip(1)))
            mesh.At(0, VacantLot.Level + 0.03f, 0).Dashes(from, to, 0.25f, 0.7f, Palette.White);
        return mesh;
    }
}
