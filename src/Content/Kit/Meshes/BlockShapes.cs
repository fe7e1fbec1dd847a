namespace BeanToCup.Content;

/// <summary>Shapes with straight edges. Each stands on the point it is given: that is the middle of its base.</summary>
public static class BlockShapes
{
    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 at, Vector3 size, Swatch swatch, Swatch? top = null) =>
        mesh.Taper(at, size, new Vector2(size.X, size.Z), swatch, top);

    /// <summary>A box whose top has another width and depth, and may be shifted along z: a cabin, a hopper, a pyramid.</summary>
    public static MeshBuilder Taper(
        this MeshBuilder mesh, Vector3 at, Vector3 size, Vector2 topSize, Swatch swatch, Swatch? top = null, float shift = 0)
    {
        var topCenter = at + new Vector3(0, size.Y, shift);
        return mesh.Loft([Rectangle(at, size.X, size.Z), Rectangle(topCenter, topSize.X, topSize.Y)], swatch, top);
    }

    /// <summary>A box with its upright and upper edges cut off: 38 triangles against the plain box's 10.</summary>
    public static MeshBuilder BevelBox(this MeshBuilder mesh, Vector3 at, Vector3 size, float bevel, Swatch swatch, Swatch? top = null)
    {
        Vector3[] Ring(float y, float inset, float cut) =>
            Outline.Rounded(size.X - (2 * inset), size.Z - (2 * inset), cut, steps: 1).Level(at + new Vector3(0, y, 0));

        return mesh.Loft([Ring(0, 0, bevel), Ring(size.Y - bevel, 0, bevel), Ring(size.Y, bevel, bevel * 0.4f)], swatch, top);
    }

    /// <summary>A ramp that is full height at the back and runs out towards +z.</summary>
    public static MeshBuilder Wedge(this MeshBuilder mesh, Vector3 at, Vector3 size, Swatch swatch) =>
        mesh.Taper(at, size, new Vector2(size.X, 0), swatch, shift: -size.Z / 2);

    /// <summary>A pitched roof with its ridge along x.</summary>
    public static MeshBuilder Gable(this MeshBuilder mesh, Vector3 at, Vector3 size, Swatch swatch) =>
        mesh.Taper(at, size, new Vector2(size.X, 0), swatch);

    /// <summary>A bar of square section, or <paramref name="depth"/> deep, between two points.</summary>
    public static MeshBuilder Beam(this MeshBuilder mesh, Vector3 from, Vector3 to, float width, Swatch swatch, float? depth = null) =>
        mesh.With(view => view.Along(from, to).Box(default, new Vector3(width, Vector3.Distance(from, to), depth ?? width), swatch));

    /// <summary>Raises an outline of (x, z) points, convex or not and in either order.</summary>
    public static MeshBuilder Extrude(this MeshBuilder mesh, Vector3 at, Vector2[] outline, float height, Swatch swatch, Swatch? top = null)
    {
        var ordered = Outline.FacingUp(outline);
        var (low, high) = (ordered.Level(at), ordered.Level(at + new Vector3(0, height, 0)));
        foreach (var (a, b, c) in Outline.Triangles(ordered))
            mesh.Face(top ?? swatch, high[a], high[b], high[c]).Face(swatch, low[c], low[b], low[a]);
        return mesh.Band(low, high, swatch);
    }

    /// <summary>Widens a side view of (z, y) points evenly to both sides: a car's body, a bracket, a sign.</summary>
    public static MeshBuilder Profile(this MeshBuilder mesh, Vector3 at, Vector2[] sideView, float width, Swatch swatch)
    {
        Vector2[] outline = [.. sideView.Select(point => new Vector2(point.Y, point.X))];
        return mesh.With(view => view.At(at).Roll(90).Extrude(new Vector3(0, -width / 2, 0), outline, width, swatch));
    }

    /// <summary>Skins convex rings of equally many points, each counter-clockwise seen from the next, and closes both ends.</summary>
    public static MeshBuilder Loft(this MeshBuilder mesh, Vector3[][] rings, Swatch swatch, Swatch? top = null)
    {
        for (var i = 1; i < rings.Length; i++)
            mesh.Band(rings[i - 1], rings[i], swatch);
        return mesh.Face(top ?? swatch, rings[^1]).Face(swatch, [.. Enumerable.Reverse(rings[0])]);
    }

    /// <summary>The open wall between two rings.</summary>
    public static MeshBuilder Band(this MeshBuilder mesh, Vector3[] low, Vector3[] high, Swatch swatch)
    {
        for (var i = 0; i < low.Length; i++)
        {
            var next = (i + 1) % low.Length;
            mesh.Face(swatch, [.. new[] { low[i], low[next], high[next], high[i] }.Distinct()]);
        }

        return mesh;
    }

    private static Vector3[] Rectangle(Vector3 center, float width, float depth) => Outline.Rectangle(width, depth).Level(center);
}
