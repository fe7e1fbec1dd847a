namespace BeanToCup.Content;

/// <summary>The body that everybody shares. Each part is drawn from its joint and takes its colour as paint.</summary>
public static class Anatomy
{
    public const float Height = 3.5f;
    public const float HipHeight = 0.9f;
    public const float TorsoHeight = 1.1f;
    public const float ArmLength = 0.92f;

    /// <summary>The z of the face and of the chest, each from its joint.</summary>
    public const float FaceFront = 0.64f;
    public const float ChestFront = 0.39f;

    private const float EyeHeight = 0.62f;

    public static readonly Mesh Torso = new MeshBuilder()
        .Loft([TorsoRing(-0.05f), TorsoRing(0.85f), TorsoRing(TorsoHeight, -0.16f)], Swatch.Paint)
        .Build();

    public static readonly Mesh Head = new MeshBuilder()
        .Loft([HeadRing(0, -0.16f), HeadRing(0.18f), HeadRing(1.12f), HeadRing(1.32f, -0.2f)], Swatch.Paint)
        .MirrorX(side => OnFace(side, 0.27f, EyeHeight).Scaled(1, 1, 1.45f).Disc(default, 0.115f, Palette.Ink, sides: 6)
            .Disc(new(0.03f, 0.01f, -0.04f), 0.045f, Palette.White, sides: 3))
        .MirrorX(side => OnFace(side, 0.41f, 0.37f).Tile(default, 0.18f, 0.12f, new Swatch(Color.Hex(0xff5a6e), 0.55f)))
        .With(mesh => OnFace(mesh, 0, 0.36f)
            .Face(0x9c3b32, new(-0.16f, 0, 0), new(-0.08f, 0, 0.12f), new(0.08f, 0, 0.12f), new(0.16f, 0, 0)))
        .Build();

    public static readonly Mesh Arm = new MeshBuilder(keepUndersides: true)
        .Taper(new(0, -0.72f, 0), new(0.32f, 0.84f, 0.34f), new(0.36f, 0.4f), Swatch.Paint)
        .Build();

    public static readonly Mesh Hand = new MeshBuilder(keepUndersides: true)
        .Box(new(0, -ArmLength - 0.08f, 0), new(0.29f, 0.29f, 0.3f), Swatch.Paint)
        .Build();

    public static readonly Mesh Leg = TrouserLeg()
        .Taper(new(0, -HipHeight, 0.09f), new(0.44f, 0.25f, 0.66f), new(0.42f, 0.56f), 0x4a3328, shift: -0.04f)
        .Build();

    public static readonly Mesh FlipperLeg = TrouserLeg()
        .Taper(new(0, -HipHeight, 0.4f), new(0.54f, 0.25f, 1.25f), new(0.42f, 0.44f), Palette.Golden, shift: -0.4f)
        .Build();

    /// <summary>The head's girth at a height above the chin, for whatever has to fit round it.</summary>
    public static Vector3[] HeadRing(float y, float margin = 0) => Ring(y, 1.5f, 2 * FaceFront, 0.25f, margin);

    /// <summary>The body's girth at a height above the hips.</summary>
    public static Vector3[] TorsoRing(float y, float margin = 0) => Ring(y, 1.12f, 2 * ChestFront, 0.18f, margin);

    /// <summary>A view in which what is drawn level lies on the face, with -z up.</summary>
    public static MeshBuilder OnFace(MeshBuilder mesh, float x, float y, float lift = 0.015f) => mesh.At(x, y, FaceFront + lift).Pitch(90);

    private static Vector3[] Ring(float y, float width, float depth, float corner, float margin) =>
        Outline.Rounded(width + (2 * margin), depth + (2 * margin), corner + (margin * 0.6f), steps: 1).Level(new(0, y, 0));

    private static MeshBuilder TrouserLeg() => new MeshBuilder(keepUndersides: true)
        .Band(
            Outline.Rectangle(0.38f, 0.4f).Level(new(0, -0.66f, 0)),
            Outline.Rectangle(0.48f, 0.52f).Level(new(0, 0.1f, 0)),
            Swatch.Paint);
}
