namespace BeanToCup.Content;

/// <summary>The meshes of a stretch of conveyor: a frame that stands still, and a surface that scrolls.</summary>
internal sealed class BeltShape
{
    public const float SlatPitch = 1.2f;

    private const float RailWidth = 0.28f;
    private const float RailHeight = 0.55f;
    private const float LegPitch = 3.6f;

    /// <param name="line">The middle of the running surface, in the direction of travel. It may climb, but not turn.</param>
    public BeltShape(params Vector3[] line)
    {
        var frame = new MeshBuilder();
        for (var i = 1; i < line.Length; i++)
            Stretch(frame, line[i - 1], line[i]);

        Frame = frame.Build();
        Surface = new MeshBuilder().Ribbon(line, BeltPlan.Width - (2 * RailWidth), Palette.Belt, SlatPitch).Build();
        Arrows = new MeshBuilder().At(0, 0.04f, 0).Ribbon(line, BeltPlan.Width - (2 * RailWidth), Palette.Golden, 3 * SlatPitch).Build();
    }

    public Mesh Frame { get; }

    public Mesh Surface { get; }

    public Mesh Arrows { get; }

    /// <summary>A level stretch that runs along +z from the origin. Its rails take paint.</summary>
    public static BeltShape Straight(float length) => new(new(0, BeltPlan.Height, 0), new(0, BeltPlan.Height, length));

    private static void Stretch(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, to - from)) * ((BeltPlan.Width - RailWidth) / 2);
        var sunk = new Vector3(0, 0.1f - (RailHeight / 2), 0);
        var legs = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / LegPitch));
        foreach (var side in new[] { across, -across })
        {
            mesh.Beam(from + side + sunk, to + side + sunk, RailWidth, Swatch.Paint, RailHeight);
            for (var leg = 0; leg < legs; leg++)
            {
                var top = Vector3.Lerp(from, to, (leg + 0.5f) / legs) + (side * 0.9f);
                mesh.Taper(top with { Y = 0 }, new(0.5f, top.Y - 0.3f, 0.5f), new(0.3f, 0.3f), Palette.Iron);
            }
        }
    }
}
