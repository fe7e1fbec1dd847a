using static BeanToCup.Content.Anatomy;

namespace BeanToCup.Content;

/// <summary>Pieces that several managers' costumes are made of.</summary>
internal static class Trinkets
{
    /// <summary>A cape to the ground, with a golden hem and a standing collar.</summary>
    public static readonly Mesh Mantle = new MeshBuilder()
        .Taper(new(0, -0.75f, -0.85f), new(2.5f, 1.85f, 0.3f), new(1.5f, 0.2f), Swatch.Paint, shift: 0.42f)
        .Box(new(0, -0.82f, -0.85f), new(2.6f, 0.2f, 0.4f), Palette.Golden)
        .Taper(new(0, 1, -0.72f), new(1.4f, 0.75f, 0.14f), new(2.3f, 0.12f), Swatch.Paint, shift: -0.25f)
        .Build();

    /// <summary>A pole through the fist, leaning clear of the head. Returns the view whose y axis runs up it.</summary>
    public static MeshBuilder Staff(Color color, float top) => new MeshBuilder(keepUndersides: true).At(-0.14f, 0, 0.16f).Roll(14).Pitch(12)
        .Rod(new(0, -0.8f, 0), new(0, top, 0), 0.08f, color, sides: 5);

    /// <summary>Draws upright things fanned out to both sides; the callback also gets how many places each is from the middle.</summary>
    public static void Fan(MeshBuilder mesh, int count, float degreesApart, Action<MeshBuilder, float> draw)
    {
        for (var i = 0; i < count; i++)
        {
            var place = i - ((count - 1) / 2f);
            draw(mesh.Roll(place * degreesApart), MathF.Abs(place));
        }
    }

    /// <summary>Stands on its stalk end and faces +z.</summary>
    public static MeshBuilder Petal(MeshBuilder mesh, float halfWidth, float length, Swatch color) => mesh.With(petal => petal
        .Scaled(halfWidth, length, 0.2f * halfWidth)
        .Lathe(default, [new(0, 0), new(1, 0.55f), new(0.8f, 0.85f), new(0, 1)], color, sides: 4));

    /// <summary>Faces up.</summary>
    public static void Flower(MeshBuilder mesh, float radius, Swatch petals, Swatch heart) => mesh
        .Around(5, (petal, _) => Petal(petal.Pitch(80), 0.45f * radius, radius, petals))
        .Ball(new(0, 0.06f, 0), 0.3f * radius, heart, sides: 5, bands: 2);

    public static void Seedling(MeshBuilder mesh) => mesh
        .Box(default, new(0.09f, 0.35f, 0.09f), Palette.Leaf)
        .MirrorX(side => Petal(side.At(0, 0.3f, 0).Pitch(-35).Roll(-58), 0.22f, 0.7f, Palette.Buy));

    /// <summary>A bell of a skirt down to the ground, drawn from the hips.</summary>
    public static void Gown(MeshBuilder mesh, Color cloth, Color hem) => mesh
        .Lathe(default, [new(1.2f, 0.08f - HipHeight), new(1.12f, -0.55f)], hem, sides: 10)
        .Lathe(default, [new(1.1f, -0.55f), new(0.9f, -0.05f), new(0.5f, 0.3f)], cloth, sides: 10);
}
