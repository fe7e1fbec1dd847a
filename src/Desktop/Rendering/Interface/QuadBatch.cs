using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace BeanToCup.Desktop;

/// <summary>Gathers the interface's quads, placed and cut on the CPU, into a handful of draw calls.</summary>
internal sealed class QuadBatch : IDisposable
{
    /// <summary>From this many pixels on, sparing a software renderer the texture is worth a draw call.</summary>
    private const float LargeArea = 30_000;

    private readonly TriangleStream stream;
    private readonly Poster poster;
    private readonly List<FlatVertex> vertices = new(8192);
    private readonly List<Plane> cuts = [];
    private readonly Polygon polygon = new();
    private Vector2 targetSize;

    public QuadBatch(GL gl, TriangleStream stream)
    {
        this.stream = stream;
        Atlas = new Atlas(gl, Flush);
        poster = new Poster(gl);
    }

    public Atlas Atlas { get; }

    /// <summary>From the units of what is added next to pixels.</summary>
    public Matrix3x2 ToPixels { get; set; }

    /// <summary>The pixels that may be drawn on.</summary>
    public Box2 Clip { get; set; }

    /// <summary>Pixels for each unit, along the axis that is stretched more.</summary>
    public float Scale =>
        MathF.Max(new Vector2(ToPixels.M11, ToPixels.M12).Length(), new Vector2(ToPixels.M21, ToPixels.M22).Length());

    public void Begin(Vector2 size)
    {
        targetSize = size;
        Atlas.BeginFrame();
        poster.BeginFrame();
    }

    /// <summary>Until <see cref="EndCuts"/>, keeps only what lies left of a line, looking along it.</summary>
    public void Cut(Vector2 point, Vector2 direction)
    {
        var along = Vector2.TransformNormal(direction, ToPixels) * MathF.CopySign(1, ToPixels.GetDeterminant());
        var normal = new Vector2(-along.Y, along.X);
        cuts.Add(new Plane(normal.X, normal.Y, 0, -Vector2.Dot(normal, Vector2.Transform(point, ToPixels))));
    }

    public void EndCuts() => cuts.Clear();

    public void Add(Box2 area, Box2 texels, Ink ink)
    {
        polygon.Start(area, texels, ink, ToPixels);
        polygon.Keep(Clip);
        foreach (var cut in cuts)
            polygon.Keep(cut);

        // A fan of triangles, written in place rather than added one vertex at a time.
        var corners = polygon.Corners;
        if (corners.Length < 3)
            return;

        var start = vertices.Count;
        CollectionsMarshal.SetCount(vertices, start + (3 * (corners.Length - 2)));
        var fan = CollectionsMarshal.AsSpan(vertices)[start..];
        for (var i = 2; i < corners.Length; i++)
        {
            fan[(3 * i) - 6] = corners[0];
            fan[(3 * i) - 5] = corners[i - 1];
            fan[(3 * i) - 4] = corners[i];
        }
    }

    public void AddSolid(Box2 area, Color color)
    {
        if (color.A <= 0)
            return;

        var isLarge = area.Size.X * area.Size.Y * MathF.Abs(ToPixels.GetDeterminant()) >= LargeArea;
        if (isLarge)
            Flush();
        Add(area, default, Ink.Solid(color.Packed));
        if (isLarge)
            stream.DrawPlain(vertices, targetSize);
    }

    public void AddPoster(Icon icon, Box2 area, Color tint)
    {
        var size = poster.Show(icon, MathF.Max(area.Size.X, area.Size.Y) * Scale);
        AddPicture(area, new Box2(new Vector2(0, size.Y), new Vector2(size.X, 0)), poster.Texture, size, tint);
    }

    /// <summary>Draws from a texture other than the atlas.</summary>
    public void AddPicture(Box2 area, Box2 texels, uint texture, Vector2 textureSize, Color tint)
    {
        Flush();
        Add(area, texels, new Ink(tint.Packed));
        stream.DrawTextured(vertices, targetSize, texture, textureSize);
    }

    public void Flush() => stream.DrawTextured(vertices, targetSize, Atlas.Texture, new Vector2(Atlas.Size));

    public void Dispose()
    {
        poster.Dispose();
        Atlas.Dispose();
    }
}
