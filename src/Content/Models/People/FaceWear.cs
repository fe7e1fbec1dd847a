/*
 * Builds shared meshes that Person.Dress adds to the head, drawn from the chin. Glasses, moustache
 * and mask are placed from Anatomy.FaceFront and so follow the face. The beard's numbers are
 * written out and must be moved by hand if the head changes.
 */
using static BeanToCup.Content.Anatomy;

namespace BeanToCup.Content;

/// <summary>What is worn or grown on the face.</summary>
public static class FaceWear
{
    /// <summary>
    /// The 0.62 repeats Anatomy's private EyeHeight and has to change with it. A lift of 0.04 holds
    /// the rims before the eyes, which lie at 0.015.
    /// </summary>
    public static readonly Mesh Glasses = new MeshBuilder()
        .MirrorX(side => OnFace(side, 0.28f, 0.62f, 0.04f).Lathe(default, [new(0.3f, 0), new(0.22f, 0)], Swatch.Paint, sides: 6))
        .Build();

    /// <summary>
    /// A roll of 100 degrees lays each half sideways and 10 below level, so the ends droop.
    /// </summary>
    public static readonly Mesh Moustache = new MeshBuilder()
        .MirrorX(side => side.At(0, 0.42f, FaceFront + 0.04f).Roll(-100)
            .Taper(default, new(0.2f, 0.48f, 0.14f), new(0.08f, 0.08f), Swatch.Paint))
        .Build();

    public static readonly Mesh Beard = new MeshBuilder()
        .Taper(new(0, -0.3f, 0.5f), new(0.6f, 0.52f, 0.4f), new(1.4f, 0.6f), Swatch.Paint, shift: -0.08f)
        .MirrorX(side => side.Box(new(0.66f, 0.2f, 0.35f), new(0.24f, 0.5f, 0.45f), Swatch.Paint))
        .Build();

    /// <summary>With its strap and snorkel.</summary>
    public static readonly Mesh DivingMask = new MeshBuilder()
        .Band(HeadRing(0.58f, 0.1f), HeadRing(0.76f, 0.1f), Swatch.Paint)
        .Box(new(0, 0.4f, FaceFront), new(1.22f, 0.54f, 0.3f), Swatch.Paint)
        .Pane(new(0, 0.67f, FaceFront + 0.16f), 1.04f, 0.4f, Palette.Glass)
        .MirrorX(side => side.Pane(new(0.25f, 0.66f, FaceFront + 0.175f), 0.16f, 0.24f, Palette.Ink))
        .Beam(new(0.1f, 0.24f, 0.74f), new(0.9f, 0.3f, 0.5f), 0.16f, Palette.Golden)
        .Beam(new(0.9f, 0.25f, 0.5f), new(0.94f, 1.85f, 0.1f), 0.18f, Palette.Golden)
        .Build();
}
