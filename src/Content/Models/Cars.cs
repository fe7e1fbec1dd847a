/*
 * Builds four car meshes once, each a shared hull with a cabin of its own, and hangs one under a
 * vehicle by number. The front faces +z. Parts in the paint swatch take the colour that AddBody
 * passes, so a mesh is never rebuilt for another paint.
 */
namespace BeanToCup.Content;

/// <summary>The customers' cars: four bodies in any paint.</summary>
public static class Cars
{
    public const float Length = 6.4f;
    public const float Width = 3.1f;

    private const float WheelRadius = 0.62f;
    private const float Sill = 0.42f;
    private const float Waist = 1.5f;
    /// <summary>
    /// Comes to 3.05, so that the bumpers, 0.3 deep and centred here, end at 3.2, half of Length.
    /// </summary>
    private const float Nose = (Length / 2) - 0.15f;

    /// <summary>
    /// The third body's rails rest on its roof, whose top is Waist + 1.25 + 0.14; change that
    /// cabin's height and their 1.39 must follow.
    /// </summary>
    private static readonly Mesh[] Bodies =
    [
        Hull().Cabin(back: -1.9f, front: 1.45f, height: 1.05f, rake: 0.6f, rearRake: 0.55f, Swatch.Paint).Build(),
        Hull().Cabin(back: -2.85f, front: 1.3f, height: 1.15f, rake: 0.6f, rearRake: 0.3f, Palette.White).Build(),
        Hull().Cabin(back: -2.9f, front: 2.1f, height: 1.25f, rake: 0.5f, rearRake: 0.1f, Swatch.Paint)
            .MirrorX(side => side.Box(new(0.85f, Waist + 1.39f, -0.7f), new(0.16f, 0.14f, 3.2f), Palette.Steel))
            .Build(),
        Hull().Cabin(back: -0.6f, front: 1.7f, height: 1.15f, rake: 0.5f, rearRake: 0.1f, Swatch.LightPaint)
            .Tile(new(0, Waist + 0.02f, -1.8f), Width - 0.5f, 2.3f, Palette.Iron)
            .MirrorX(side => side.Box(new((Width / 2) - 0.16f, Waist, -1.8f), new(0.24f, 0.35f, 2.4f), Swatch.Paint))
            .Box(new(0, Waist, -2.9f), new(Width - 0.1f, 0.35f, 0.24f), Swatch.Paint)
            .Box(new(0.3f, Waist, -1.6f), new(1.2f, 0.7f, 1.2f), Palette.Wood)
            .Build(),
    ];

    private static readonly Color[] Paints =
        [.. new uint[] { 0xff5d5d, 0x3d9bff, 0xffc933, 0x27cfa0, 0xff8fc7, 0xff8c32, 0x9b6bf2, 0x8ed94a, 0xe9eef5 }.Select(Color.Hex)];

    /// <summary>Hangs a body on wheels under a vehicle. Successive numbers differ in both shape and paint.</summary>
    public static SceneObject AddBody(SceneObject vehicle, int number)
    {
        // Four and nine share no factor, so a pair of shape and paint returns only after 36
        // numbers; a tenth paint would cut that to 20. Numbers must not be negative, or the index
        // may be too.
        var body = vehicle.AddModel("Body", Bodies[number % Bodies.Length], paint: Paints[number % Paints.Length]);
        Wheels.Fit(body, WheelRadius, width: 0.5f, track: Width - 0.36f, -1.9f, 1.9f);
        return body;
    }

    /// <summary>
    /// The outline is a side view in pairs of z and y, drawn out across x. The panes stand 0.02 off
    /// its ends so that no two faces coincide.
    /// </summary>
    private static MeshBuilder Hull() => new MeshBuilder()
        .Profile(
            default,
            [new(-Nose, Sill), new(Nose, Sill), new(Nose, 1.2f), new(Nose - 0.7f, Waist), new(0.15f - Nose, Waist), new(-Nose, 1.3f)],
            Width - 0.1f,
            Swatch.Paint)
        .MirrorZ(end => end.Box(new(0, Sill - 0.05f, Nose), new(Width, 0.34f, 0.3f), Palette.Steel))
        .Pane(new(0, 0.97f, Nose + 0.02f), 1.1f, 0.3f, Palette.Iron)
        .MirrorX(side => side
            .Pane(new(1.05f, 0.99f, Nose + 0.02f), 0.6f, 0.36f, Palette.Headlight)
            .Yaw(180).Pane(new(1.05f, 1.05f, Nose + 0.02f), 0.65f, 0.32f, Palette.TailLight));

    /// <summary>Glass all round, a pillar in each side, and a roof.</summary>
    private static MeshBuilder Cabin(this MeshBuilder mesh, float back, float front, float height, float rake, float rearRake, Swatch roof)
    {
        const float low = Width - 0.3f;
        const float high = Width - 0.75f;
        // The roof's ends lie in from the cabin's by the rakes. For the first body middle is
        // -0.225, shift -0.025 and roofLength 2.2, so the roof runs from -1.35 to 0.85. The rakes
        // together must stay below front - back, or no roof is left.
        var (middle, shift, roofLength) = ((back + front) / 2, (rearRake - rake) / 2, front - back - rake - rearRake);
        return mesh
            .Taper(new(0, Waist, middle), new(low, height, front - back), new(high, roofLength), Palette.Windscreen, shift: shift)
            .Taper(new(0, Waist, middle + shift), new(low + 0.06f, height, 0.3f), new(high + 0.06f, 0.3f), Swatch.Paint)
            .Box(new(0, Waist + height, middle + shift), new(high + 0.14f, 0.14f, roofLength + 0.2f), roof);
    }
}
