using System.Runtime.InteropServices;

namespace BeanToCup.Desktop;

/// <param name="Position">In pixels from the lower left corner; z matters only inside a model.</param>
/// <param name="Texel">Where it reads the texture.</param>
/// <param name="Ink">How what it reads becomes a colour.</param>
[StructLayout(LayoutKind.Sequential)]
internal record struct FlatVertex(Vector3 Position, Vector2 Texel, Ink Ink)
{
    public static FlatVertex Lerp(in FlatVertex from, in FlatVertex to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Texel, to.Texel, t), from.Ink);
}
