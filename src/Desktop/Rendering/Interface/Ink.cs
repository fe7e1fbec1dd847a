using System.Runtime.InteropServices;

namespace BeanToCup.Desktop;

/// <summary>What a quad is coloured with: a tinted picture, a distance field cut at some level, or plain colour.</summary>
/// <param name="Color">Packed, with straight alpha.</param>
/// <param name="Edge">The level of the field that is drawn as the edge.</param>
/// <param name="Sharpness">Pixels for each unit of the field; 0 for a picture.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Ink(uint Color, float Edge = 0, float Sharpness = 0)
{
    /// <summary>Every texel lies inside an edge below zero.</summary>
    public static Ink Solid(uint color) => new(color, -1, 1);
}
