using System.Runtime.InteropServices;

namespace BeanToCup.Desktop;

/// <summary>
/// Merges pieces into one mesh in world space. Camera and sun each look one way only, so the faces turned away from them, about
/// half, are left out here once and not culled in every frame.
/// </summary>
internal sealed class ChunkBuilder(Vector3 viewDirection)
{
    private const float GroundLevel = 0.5f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<int> casters = [];
    private readonly List<(float Depth, int A, int B, int C)> ground = [];
    private readonly Dictionary<int, int> placed = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public int FacingCount { get; private set; }

    public Vector3 ViewDirection => viewDirection;

    public void Build(List<Piece> pieces)
    {
        vertices.Clear();
        indices.Clear();
        casters.Clear();
        ground.Clear();
        foreach (var piece in pieces)
            Add(piece);

        // The layers of the ground go last and from the top down, so that what is covered is not shaded first.
        ground.Sort();
        foreach (var (_, a, b, c) in ground)
            indices.AddRange(a, b, c);
        FacingCount = indices.Count;
        indices.AddRange(casters);
    }

    private void Add(Piece piece)
    {
        var drawable = piece.Drawable;
        var source = drawable.Mesh.Vertices;
        var corners = drawable.Mesh.Indices;
        Matrix4x4.Invert(drawable.Placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        placed.Clear();
        foreach (var first in piece.Triangles)
        {
            var p = Vector3.Transform(source[corners[first]].Position, drawable.Placement);
            var q = Vector3.Transform(source[corners[first + 1]].Position, drawable.Placement);
            var r = Vector3.Transform(source[corners[first + 2]].Position, drawable.Placement);
            var face = Vector3.Normalize(Vector3.Cross(q - p, r - p));
            var seen = Vector3.Dot(face, viewDirection) < Chunk.FacingTolerance;
            var casts = drawable.CastsShadow && Vector3.Dot(face, SunView.ToSun) > 0;
            if (!seen && !casts)
                continue;

            var a = Place(corners[first], p, drawable, forNormals);
            var b = Place(corners[first + 1], q, drawable, forNormals);
            var c = Place(corners[first + 2], r, drawable, forNormals);
            if (casts)
                casters.AddRange(a, b, c);
            if (seen && p.Y < GroundLevel && p.Y == q.Y && p.Y == r.Y)
                ground.Add((-p.Y, a, b, c));
            else if (seen)
                indices.AddRange(a, b, c);
        }
    }

    private int Place(int index, Vector3 position, in Drawable drawable, in Matrix4x4 forNormals)
    {
        if (!placed.TryAdd(index, vertices.Count))
            return placed[index];

        // The shader takes a vertex without a normal for one that glows.
        var vertex = drawable.Mesh.Vertices[index];
        var glows = drawable.Material.Surface == Surface.Glowing;
        var normal = glows ? Vector3.Zero : Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
        vertices.Add(new Vertex(position, normal, Painted(vertex.Color, drawable.Paint)));
        return vertices.Count - 1;
    }

    private static uint Painted(uint color, uint paint)
    {
        var (own, wanted) = (Color.Unpack(color), Color.Unpack(paint));
        return Color.Lerp(own, wanted, own.A * wanted.A).Packed;
    }
}
