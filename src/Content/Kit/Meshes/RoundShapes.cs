namespace BeanToCup.Content;

/// <summary>Shapes turned about an upright axis. A ball is given by its centre; the others stand on their point.</summary>
public static class RoundShapes
{
    public static MeshBuilder Cylinder(
        this MeshBuilder mesh, Vector3 at, float radius, float height, Swatch swatch, int sides = 8, Swatch? top = null) =>
        mesh.Frustum(at, radius, radius, height, swatch, sides, top);

    public static MeshBuilder Cone(this MeshBuilder mesh, Vector3 at, float radius, float height, Swatch swatch, int sides = 8) =>
        mesh.Frustum(at, radius, 0, height, swatch, sides);

    public static MeshBuilder Frustum(
        this MeshBuilder mesh, Vector3 at, float radius, float topRadius, float height, Swatch swatch, int sides = 8, Swatch? top = null) =>
        mesh.Loft([Ring(at, new Vector2(radius, 0), sides), Ring(at, new Vector2(topRadius, height), sides)], swatch, top);

    /// <summary>A cylinder between two points: a pipe, an axle, a tyre.</summary>
    public static MeshBuilder Rod(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Swatch swatch, int sides = 6, Swatch? top = null) =>
        mesh.With(view => view.Along(from, to).Cylinder(default, radius, Vector3.Distance(from, to), swatch, sides, top));

    /// <summary>Turns (radius, height) points, listed up the outside and on down any inside. The ends are left open.</summary>
    public static MeshBuilder Lathe(this MeshBuilder mesh, Vector3 at, Vector2[] profile, Swatch swatch, int sides = 8)
    {
        for (var i = 1; i < profile.Length; i++)
            mesh.Band(Ring(at, profile[i - 1], sides), Ring(at, profile[i], sides), swatch);
        return mesh;
    }

    public static MeshBuilder Ball(this MeshBuilder mesh, Vector3 center, float radius, Swatch swatch, int sides = 7, int bands = 4) =>
        mesh.Ball(center, new Vector3(radius), swatch, sides, bands);

    public static MeshBuilder Ball(this MeshBuilder mesh, Vector3 center, Vector3 radii, Swatch swatch, int sides = 7, int bands = 4) =>
        mesh.With(view => view.At(center).Scaled(radii.X, radii.Y, radii.Z).Lathe(default, Arc(-90, bands), swatch, sides));

    /// <summary>The upper half of a ball.</summary>
    public static MeshBuilder Dome(
        this MeshBuilder mesh, Vector3 at, float radius, float height, Swatch swatch, int sides = 8, int bands = 2) =>
        mesh.With(view => view.At(at).Scaled(radius, height, radius).Lathe(default, Arc(0, bands), swatch, sides));

    private static Vector3[] Ring(Vector3 at, Vector2 point, int sides) =>
        Outline.Circle(point.X, sides).Level(at + new Vector3(0, point.Y, 0));

    /// <summary>A unit circle from a latitude up to the pole. The poles are exact, so that their faces come out as triangles.</summary>
    private static Vector2[] Arc(float fromDegrees, int bands) =>
    [
        .. Enumerable.Range(0, bands + 1)
            .Select(i => float.Lerp(fromDegrees, 90, (float)i / bands) / 180)
            .Select(halfTurns => new Vector2(float.CosPi(halfTurns), float.SinPi(halfTurns))),
    ];
}
