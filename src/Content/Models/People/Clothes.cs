/*
 * Builds garment meshes once, for all wearers to share. Each is drawn from the torso's joint at
 * the hips, the part on which Person.Dress hangs it. Parts in Swatch.Paint take the colour of the
 * Wear, while Palette colours stay fixed. Bands follow Anatomy.TorsoRing with a margin that keeps
 * them outside the body.
 */
using static BeanToCup.Content.Anatomy;

namespace BeanToCup.Content;

/// <summary>What is worn over the shirt.</summary>
public static class Clothes
{
    /// <summary>
    /// At 0.42, flat pieces stand 0.03 before the chest; level with it, they would compete with the
    /// torso's own front.
    /// </summary>
    private const float Front = ChestFront + 0.03f;

    /// <summary>
    /// The waistband's margin of 0.025 puts its front at 0.415, just behind the bib at 0.42. The
    /// lower panel slants out to 0.55.
    /// </summary>
    public static readonly Mesh Apron = new MeshBuilder()
        .Band(TorsoRing(0.25f, 0.025f), TorsoRing(0.42f, 0.025f), Swatch.DarkPaint)
        .Face(Swatch.Paint, new(-0.52f, -0.38f, 0.55f), new(0.52f, -0.38f, 0.55f), new(0.42f, 0.4f, Front), new(-0.42f, 0.4f, Front))
        .Pane(new(0, 0.66f, Front), 0.62f, 0.52f, Swatch.Paint)
        .Build();

    /// <summary>
    /// MirrorZ repeats bib and straps on the back. The golden squares stand 0.015 before the straps
    /// to stay visible.
    /// </summary>
    public static readonly Mesh Dungarees = new MeshBuilder()
        .Band(TorsoRing(-0.08f, 0.03f), TorsoRing(0.38f, 0.03f), Swatch.Paint)
        .MirrorZ(face => face.Pane(new(0, 0.54f, Front), 0.66f, 0.34f, Swatch.Paint).MirrorX(side => side
            .Pane(new(0.25f, 0.84f, Front), 0.16f, 0.3f, Swatch.Paint)
            .Pane(new(0.23f, 0.62f, Front + 0.015f), 0.11f, 0.11f, Palette.Golden)))
        .Build();

    /// <summary>A white shirt front and a painted tie; the shirt's own colour becomes the jacket's.</summary>
    public static readonly Mesh Suit = new MeshBuilder()
        .At(0, 0, Front)
        .Face(Palette.White, new(0, 0.15f, 0), new(0.34f, 0.92f, 0), new(-0.34f, 0.92f, 0))
        .Face(Swatch.Paint, new(0, 0.22f, 0.02f), new(0.13f, 0.42f, 0.02f), new(0, 0.92f, 0.02f), new(-0.13f, 0.42f, 0.02f))
        .Build();

    /// <summary>Long, buttoned and hemmed in white.</summary>
    public static readonly Mesh Coat = new MeshBuilder()
        .Band(TorsoRing(-0.2f, 0.15f), TorsoRing(0.85f, 0.01f), Swatch.Paint)
        .Band(TorsoRing(-0.38f, 0.19f), TorsoRing(-0.15f, 0.15f), Palette.White)
        .Repeat(2, new(0, 0.3f, -0.04f), (mesh, _) => mesh.Pane(new(0, 0.15f, 0.52f), 0.13f, 0.13f, Palette.Ink))
        .Build();

    public static readonly Mesh Skirt = new MeshBuilder().Band(TorsoRing(-0.36f, 0.22f), TorsoRing(0.25f, 0.01f), Swatch.Paint).Build();

    /// <summary>
    /// The hanging end lies at 0.51, before the wrap's 0.47 and before a Coat worn beneath.
    /// </summary>
    public static readonly Mesh Scarf = new MeshBuilder()
        .Loft([TorsoRing(0.85f, 0.08f), TorsoRing(1.12f, 0.06f)], Swatch.Paint)
        .Pane(new(0.22f, 0.6f, Front + 0.09f), 0.28f, 0.62f, Swatch.Paint)
        .Build();

    /// <summary>
    /// The shift brings the top forward from -0.7 to -0.4, close to the back at -0.39.
    /// </summary>
    public static readonly Mesh Cape = new MeshBuilder()
        .Taper(new(0, -0.55f, -0.7f), new(1.8f, 1.6f, 0.25f), new(1.2f, 0.2f), Swatch.Paint, shift: 0.3f)
        .Loft([TorsoRing(0.92f, 0.1f), TorsoRing(1.12f, 0.04f)], Palette.White)
        .Build();

    public static readonly Mesh AirTank = new MeshBuilder()
        .Lathe(new(0, -0.05f, -0.72f), [new(0.38f, 0), new(0.38f, 0.95f), new(0, 1.2f)], Swatch.Paint, sides: 6)
        .Band(TorsoRing(0.2f, 0.03f), TorsoRing(0.38f, 0.03f), Swatch.Paint)
        .Build();
}
