namespace BeanToCup.Content;

/// <summary>Floors, markings and decals. Each is given by the middle of the face that shows.</summary>
public static class FlatShapes
{
    private const float SlabThickness = 0.2f;

    /// <summary>A level rectangle.</summary>
    public static MeshBuilder Tile(this MeshBuilder mesh, Vector3 at, float width, float depth, Swatch swatch) =>
        mesh.Face(swatch, Outline.Rectangle(width, depth).Level(at));

    public static MeshBuilder Tile(this MeshBuilder mesh, Lot lot, float y, Swatch swatch) =>
        mesh.Tile(lot.Center with { Y = y }, lot.Width, lot.Depth, swatch);

    public static MeshBuilder Disc(this MeshBuilder mesh, Vector3 at, float radius, Swatch swatch, int sides = 10) =>
        mesh.Face(swatch, Outline.Circle(radius, sides).Level(at));

    /// <summary>An upright rectangle that faces +z: a window, a label, an eye.</summary>
    public static MeshBuilder Pane(this MeshBuilder mesh, Vector3 center, float width, float height, Swatch swatch) =>
        mesh.With(view => view.At(center).Pitch(90).Tile(default, width, height, swatch));

    /// <summary>A floor with round corners that reaches down from its top.</summary>
    public static MeshBuilder Slab(
        this MeshBuilder mesh, Vector3 top, float width, float depth, float radius, Swatch swatch, float thickness = SlabThickness)
    {
        var outline = Outline.Rounded(width, depth, radius);
        return mesh.Loft([outline.Level(top - new Vector3(0, thickness, 0)), outline.Level(top)], swatch);
    }

    public static MeshBuilder Slab(this MeshBuilder mesh, Lot lot, float radius, Swatch swatch, float y = 0) =>
        mesh.Slab(lot.Center with { Y = y }, lot.Width, lot.Depth, radius, swatch);

    /// <summary>An upward strip through points, mitred at its bends. U runs across it and V along, one to each pattern length.</summary>
    public static MeshBuilder Ribbon(
        this MeshBuilder mesh, IReadOnlyList<Vector3> points, float width, Swatch swatch, float patternLength = 1)
    {
        var v = 0f;
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var (near, far) = (Mitre(points, i - 1) * width / 2, Mitre(points, i) * width / 2);
            var nextV = v + (Vector3.Distance(from, to) / patternLength);
            mesh.Face(swatch, [from - near, to - far, to + far, from + near], [new(0, v), new(0, nextV), new(1, nextV), new(1, v)]);
            v = nextV;
        }

        return mesh;
    }

    /// <summary>A broken line, with gaps as long as its dashes.</summary>
    public static MeshBuilder Dashes(this MeshBuilder mesh, Vector3 from, Vector3 to, float width, float dashLength, Swatch swatch)
    {
        var dash = Vector3.Normalize(to - from) * dashLength;
        var count = (int)((Vector3.Distance(from, to) + dashLength) / (2 * dashLength));
        return mesh.Repeat(count, 2 * dash, (view, _) => view.Ribbon([from, from + dash], width, swatch));
    }

    private static Vector3 Mitre(IReadOnlyList<Vector3> points, int index)
    {
        Vector3 Across(int segment) => Vector3.Normalize(Vector3.Cross(new(0, 1, 0), points[segment + 1] - points[segment]));

        var before = Across(Math.Max(index - 1, 0));
        var after = Across(Math.Min(index, points.Count - 2));
        return (before + after) / (1 + Vector3.Dot(before, after));
    }
}
