using static BeanToCup.Content.Anatomy;

namespace BeanToCup.Content;

/// <summary>Hair styles and colours. Only the short and the long style, and the ponytail, fit under a hat.</summary>
public static class Hair
{
    public static readonly Color Black = Color.Hex(0x2f2a33);
    public static readonly Color Brown = Color.Hex(0x6b4226);
    public static readonly Color Blond = Color.Hex(0xf2c14e);
    public static readonly Color Ginger = Color.Hex(0xd9662b);
    public static readonly Color Grey = Color.Hex(0xcfd2d9);

    public static readonly Mesh Short = Cut(0.42f).Build();

    public static readonly Mesh Long = Cut(-0.15f, flare: 0.24f).Build();

    public static readonly Mesh Bun = Cut(0.4f).Ball(new(0, 1.62f, -0.35f), 0.4f, Swatch.Paint, sides: 6, bands: 3).Build();

    public static readonly Mesh Ponytail = Cut(0.4f)
        .With(mesh => mesh.At(0, 0.6f, -1).Pitch(20).Ball(default, new Vector3(0.3f, 0.62f, 0.3f), Swatch.Paint, sides: 5, bands: 3))
        .Build();

    public static readonly Mesh Quiff = Cut(0.5f)
        .Taper(new(0, 1.15f, 0.3f), new(1.2f, 0.5f, 0.9f), new(0.8f, 0.35f), Swatch.Paint, shift: 0.4f)
        .Build();

    public static readonly Mesh Curly = new MeshBuilder()
        .Ball(new(0, 1.22f, -0.12f), new Vector3(1.02f, 0.56f, 0.95f), Swatch.Paint, sides: 7, bands: 4)
        .Ball(new(0, 0.8f, -0.35f), new Vector3(1.05f, 0.6f, 0.68f), Swatch.Paint, sides: 6, bands: 3)
        .Build();

    /// <summary>A cap of hair with a fringe swept to one side, hanging at the back down to a height above the chin.</summary>
    private static MeshBuilder Cut(float nape, float flare = 0) => new MeshBuilder()
        .Loft([HeadRing(1.04f, 0.07f), HeadRing(1.26f, 0.05f), HeadRing(1.46f, -0.24f)], Swatch.Paint)
        .Band(BackRing(nape, flare), BackRing(1.05f, 0), Swatch.Paint)
        .Face(Swatch.Paint, new(-0.52f, 1.05f, 0.71f), new(-0.52f, 0.86f, 0.68f), new(0.3f, 1.05f, 0.71f));

    private static Vector3[] BackRing(float y, float flare) =>
        Outline.Rounded(1.64f + flare, 0.95f + flare, 0.22f, steps: 1).Level(new(0, y, -0.24f));
}
