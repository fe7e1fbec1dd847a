using System.Runtime.InteropServices;

namespace BeanToCup.Engine;

/// <summary>Packed as a graphics card reads it. The world has some 400,000, so each byte here is worth most of a megabyte.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex
{
    private readonly Vector3 position;
    private readonly uint color;
    private readonly Half u, v;
    private readonly sbyte normalX, normalY, normalZ;

    public Vertex(Vector3 position, Vector3 normal, uint color, Vector2 uv = default)
    {
        var steps = Vector3.Round(normal * sbyte.MaxValue);
        this.position = position;
        this.color = color;
        (u, v) = ((Half)uv.X, (Half)uv.Y);
        (normalX, normalY, normalZ) = ((sbyte)steps.X, (sbyte)steps.Y, (sbyte)steps.Z);
    }

    /// <summary>In the mesh's own frame.</summary>
    public Vector3 Position => position;

    /// <summary>Of unit length, to within a hundredth.</summary>
    public Vector3 Normal => new Vector3(normalX, normalY, normalZ) / sbyte.MaxValue;

    /// <summary>
    /// A <see cref="Engine.Color.Packed"/> colour. Its alpha is not opacity but how far the vertex takes a renderer's paint:
    /// 0 keeps this colour, 255 takes the paint.
    /// </summary>
    public uint Color { get => color; init => color = value; }

    /// <summary>Where the vertex lies on a patterned surface, in pattern lengths; V runs along a belt.</summary>
    public Vector2 Uv => new((float)u, (float)v);
}
