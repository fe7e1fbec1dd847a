namespace BeanToCup.Desktop;

/// <summary>One character as a distance field, which stays sharp at any size and gives an outline of any width.</summary>
/// <param name="advance">How far it moves the pen, in ems.</param>
/// <param name="area">What the field covers, in ems from the pen, y up.</param>
/// <param name="width">Of the field, in texels.</param>
/// <param name="field">Rows from the top; 128 lies on the edge and more is inside. Empty for a blank.</param>
internal sealed class Glyph(float advance, Box2 area, int width, byte[] field)
{
    public float Advance { get; } = advance;

    public Box2 Area { get; } = area;

    public int Width { get; } = width;

    public byte[] Field { get; } = field;

    public bool IsBlank => Field.Length == 0;
}
