/*
 * Makes figures as point arrays and readies them for meshes: laid level, wound the right way or
 * cut into triangles. Circle, Rounded and Star take directions from Heading, which runs from +z
 * through +x, the way Rectangle lists its corners; Turn counts this as positive. Triangles relies
 * on that winding, so a figure of unknown direction goes through FacingUp first.
 */
namespace BeanToCup.Content;

/// <summary>Closed figures of (x, z) points, counter-clockwise seen from above.</summary>
public static class Outline
{
    public static Vector2[] Rectangle(float width, float depth) =>
        [new(width / 2, depth / 2), new(width / 2, -depth / 2), new(-width / 2, -depth / 2), new(-width / 2, depth / 2)];

    /// <summary>A flat side faces +z.</summary>
    public static Vector2[] Circle(float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Heading((i + 0.5f) / sides) * radius)];

    /// <summary>
    /// Each corner of the shrunken rectangle gets a quarter turn of steps + 1 points, so 3 steps
    /// make 16 points. Rectangle's corners must stay in Heading's order for this. Steps must be at
    /// least 1, as 0 / 0 is not a number.
    /// </summary>
    public static Vector2[] Rounded(float width, float depth, float radius, int steps = 3) =>
    [
        .. Rectangle(width - (2 * radius), depth - (2 * radius)).SelectMany((corner, quarter) =>
            Enumerable.Range(0, steps + 1).Select(step => corner + (Heading((quarter + ((float)step / steps)) / 4) * radius))),
    ];

    public static Vector2[] Star(float radius, float innerRadius, int points) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Heading(i / (2f * points)) * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>Lays the figure level about a point.</summary>
    public static Vector3[] Level(this Vector2[] outline, Vector3 at) =>
        [.. outline.Select(point => at + new Vector3(point.X, 0, point.Y))];

    /// <summary>The same figure, reversed if it ran clockwise.</summary>
    public static Vector2[] FacingUp(Vector2[] outline)
    {
        // Twice the signed area, summed from triangles about the origin.
        var area = outline.Select((point, i) => Turn(default, point, outline[(i + 1) % outline.Length])).Sum();
        return area >= 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>Cuts the figure into triangles by clipping off one empty corner after another.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        (int A, int B, int C) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        while (left.Count >= 3)
        {
            // Without an ear this gives 0, so a corner goes each round and the loop ends after
            // outline.Length - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(outline, left, Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }
    }

    private static bool IsEar(Vector2[] outline, List<int> left, (int A, int B, int C) corner)
    {
        var (a, b, c) = (outline[corner.A], outline[corner.B], outline[corner.C]);
        // A point on the triangle's edge counts as inside; a straight corner turns by 0 and is no
        // ear.
        return Turn(a, b, c) > 0 && !left.Except([corner.A, corner.B, corner.C])
            .Any(i => Turn(a, b, outline[i]) >= 0 && Turn(b, c, outline[i]) >= 0 && Turn(c, a, outline[i]) >= 0);
    }

    /// <summary>Positive when the three run counter-clockwise.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => ((b.Y - a.Y) * (c.X - a.X)) - ((b.X - a.X) * (c.Y - a.Y));

    private static Vector2 Heading(float turns) => new(float.SinPi(2 * turns), float.CosPi(2 * turns));
}
