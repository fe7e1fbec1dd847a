namespace BeanToCup.Content;

/// <summary>The colour of a part of a mesh: a fixed one, written as a colour or as 0xRRGGBB, or a shade of the renderer's paint.</summary>
/// <param name="Color">What shows where the paint does not cover.</param>
/// <param name="Coverage">How far the paint covers, from 0 to 1.</param>
public readonly record struct Swatch(Color Color, float Coverage = 0)
{
    public static readonly Swatch Paint = new(Color.White, 1);
    public static readonly Swatch DarkPaint = new(Color.Black, 0.75f);
    public static readonly Swatch LightPaint = new(Color.White, 0.6f);

    public uint Packed => (Color with { A = Coverage }).Packed;

    public static implicit operator Swatch(Color color) => new(color);

    public static implicit operator Swatch(uint rgb) => new(Color.Hex(rgb));
}
