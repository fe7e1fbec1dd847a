namespace BeanToCup.Engine;

/// <summary>An sRGB colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);

    /// <summary>Four bytes, red lowest: the order in which a graphics card reads them.</summary>
    public uint Packed => ToByte(R) | (ToByte(G) << 8) | (ToByte(B) << 16) | (ToByte(A) << 24);

    /// <summary>Reads 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new(((rgb >> 16) & 0xff) / 255f, ((rgb >> 8) & 0xff) / 255f, (rgb & 0xff) / 255f);

    /// <summary>Reads what <see cref="Packed"/> gives.</summary>
    public static Color Unpack(uint packed) =>
        new((byte)packed / 255f, (byte)(packed >> 8) / 255f, (byte)(packed >> 16) / 255f, (byte)(packed >> 24) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    /// <summary>RRGGBBAA in upper case.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    private static uint ToByte(float channel) => (uint)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
