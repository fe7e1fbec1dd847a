using System.Runtime.InteropServices;

namespace BeanToCup.Engine;

/// <param name="Position">In the mesh's own frame.</param>
/// <param name="Normal">Of unit length.</param>
/// <param name="Color">
/// A <see cref="Engine.Color.Packed"/> colour. Its alpha is not opacity but how far the vertex takes a renderer's paint:
/// 0 keeps this colour, 255 takes the paint.
/// </param>
/// <param name="Uv">Where the vertex lies on a patterned surface, in pattern lengths; V runs along a belt.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv = default);
