using System.Runtime.InteropServices;

namespace BeanToCup.Desktop;

/// <summary>One copy of a mesh, as the shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, uint Paint, float Opacity)
{
    public static Instance Of(in Matrix4x4 placement, uint paint, float opacity)
    {
        var rows = Matrix4x4.Transpose(placement);
        return new Instance(rows.X, rows.Y, rows.Z, paint, opacity);
    }
}
