namespace BeanToCup.Content;

/// <summary>
/// Collects flat-shaded faces into a mesh. <see cref="At(Vector3)"/>, <see cref="Yaw"/> and their like give a view that draws into the
/// same mesh from another frame and leave this one as it was, so nothing has to be undone. Shapes return the view they were drawn in.
/// </summary>
public sealed class MeshBuilder
{
    /// <summary>The camera never sees a face that points further down than this.</summary>
    private const float UndersideSlope = -0.75f;

    private readonly List<Vertex> vertices;
    private readonly List<int> indices;
    private readonly Matrix4x4 frame;
    private readonly bool isMirrored;
    private readonly bool keepsUndersides;

    /// <param name="keepUndersides">For what tumbles, swings or rolls, and so shows the faces that point down at rest.</param>
    public MeshBuilder(bool keepUndersides = false)
    {
        (vertices, indices, frame) = ([], [], Matrix4x4.Identity);
        keepsUndersides = keepUndersides;
    }

    private MeshBuilder(MeshBuilder parent, Matrix4x4 step)
    {
        (vertices, indices, keepsUndersides) = (parent.vertices, parent.indices, parent.keepsUndersides);
        frame = step * parent.frame;
        isMirrored = frame.GetDeterminant() < 0;
    }

    public MeshBuilder At(Vector3 position) => new(this, Matrix4x4.CreateTranslation(position));

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Degrees about y; 90 turns +z to +x.</summary>
    public MeshBuilder Yaw(float degrees) => new(this, Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Degrees about x; 90 tips +y to +z.</summary>
    public MeshBuilder Pitch(float degrees) => new(this, Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Degrees about z; 90 tips +y to -x.</summary>
    public MeshBuilder Roll(float degrees) => new(this, Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    public MeshBuilder Scaled(float x, float y, float z) => new(this, Matrix4x4.CreateScale(x, y, z));

    /// <summary>A view that stands on <paramref name="from"/> with its y axis towards <paramref name="to"/> and its x axis level.</summary>
    public MeshBuilder Along(Vector3 from, Vector3 to)
    {
        var run = to - from;
        var tilt = MathF.Atan2(MathF.Sqrt((run.X * run.X) + (run.Z * run.Z)), run.Y);
        return new MeshBuilder(At(from), Matrix4x4.CreateFromYawPitchRoll(MathF.Atan2(run.X, run.Z), tilt, 0));
    }

    /// <summary>Draws a group, typically in another view, without breaking the chain.</summary>
    public MeshBuilder With(Action<MeshBuilder> draw)
    {
        draw(this);
        return this;
    }

    /// <summary>Draws once as written and once mirrored left to right.</summary>
    public MeshBuilder MirrorX(Action<MeshBuilder> draw) => With(draw).With(mesh => draw(mesh.Scaled(-1, 1, 1)));

    /// <summary>Draws once as written and once mirrored front to back.</summary>
    public MeshBuilder MirrorZ(Action<MeshBuilder> draw) => With(draw).With(mesh => draw(mesh.Scaled(1, 1, -1)));

    /// <summary>Draws in a row, each a step on from the last; the callback also gets the number in the row.</summary>
    public MeshBuilder Repeat(int count, Vector3 step, Action<MeshBuilder, int> draw)
    {
        for (var i = 0; i < count; i++)
            draw(At(step * i), i);
        return this;
    }

    /// <summary>Draws so many times from the same place; the callback gets the number to vary each by.</summary>
    public MeshBuilder Times(int count, Action<MeshBuilder, int> draw) => Repeat(count, Vector3.Zero, draw);

    /// <summary>Draws at even turns about y.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder, int> draw)
    {
        for (var i = 0; i < count; i++)
            draw(Yaw(360f * i / count), i);
        return this;
    }

    /// <summary>A convex face, counter-clockwise seen from outside. Its UVs are its place on the ground.</summary>
    public MeshBuilder Face(Swatch swatch, params ReadOnlySpan<Vector3> corners) => Face(swatch, corners, []);

    public MeshBuilder Face(Swatch swatch, ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector2> uvs)
    {
        Span<Vector3> points = stackalloc Vector3[corners.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = Vector3.Transform(corners[i], frame);

        var normal = NormalOf(points) * (isMirrored ? -1 : 1);
        if (!float.IsFinite(normal.X) || (normal.Y < UndersideSlope && !keepsUndersides))
            return this;

        var first = vertices.Count;
        for (var i = 0; i < points.Length; i++)
            vertices.Add(new Vertex(points[i], normal, swatch.Packed, uvs.IsEmpty ? new Vector2(points[i].X, points[i].Z) : uvs[i]));
        for (var i = 2; i < points.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>Copies a mesh in. Its paintable parts take <paramref name="paint"/> for good, or stay paintable without one.</summary>
    public MeshBuilder Add(Mesh mesh, Color? paint = null)
    {
        Matrix4x4.Invert(frame, out var inverse);
        var normalFrame = Matrix4x4.Transpose(inverse);
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalFrame));
            var color = paint is { } fixedPaint ? Painted(vertex.Color, fixedPaint) : vertex.Color;
            vertices.Add(new Vertex(Vector3.Transform(vertex.Position, frame), normal, color, vertex.Uv));
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>Everything drawn so far, in whichever view.</summary>
    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Not finite for a face without area.</summary>
    private static Vector3 NormalOf(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < points.Length; i++)
            sum += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        return Vector3.Normalize(sum);
    }

    private static uint Painted(uint packed, Color paint)
    {
        var own = new Color((packed & 0xff) / 255f, ((packed >> 8) & 0xff) / 255f, ((packed >> 16) & 0xff) / 255f);
        return new Swatch(Color.Lerp(own, paint, (packed >> 24) / 255f)).Packed;
    }

    private void AddTriangle(int a, int b, int c) => indices.AddRange(isMirrored ? [a, c, b] : [a, b, c]);
}
