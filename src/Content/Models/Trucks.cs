namespace BeanToCup.Content;

/// <summary>The dock's flatbed trucks: a painted cab with a white roof, and a low-sided bed that shows its load.</summary>
public static class Trucks
{
    public const float Length = 10;
    public const float Width = 4.3f;

    private const float WheelRadius = 0.8f;
    private const float BedLength = 6.3f;
    private const float Nose = (Length / 2) - 0.25f;
    private const float CabBack = 1.5f;
    private const float CabWidth = 3.7f;
    private const float Waist = 2.35f;
    private const float Roof = 3.7f;

    /// <summary>The middle of the bed's floor.</summary>
    public static readonly Vector3 Bed = new(0, 1.75f, (BedLength - Length) / 2);

    private static readonly Color[] Paints = [.. new uint[] { 0xff8c32, 0x3d7bf0, 0xffc933, 0xf0506e }.Select(Color.Hex)];
    private static readonly Mesh Body = new MeshBuilder().With(Chassis).With(Cab).With(Flatbed).Build();

    public static SceneObject AddBody(SceneObject vehicle, int number)
    {
        var body = vehicle.AddModel("Body", Body, paint: Paints[number % Paints.Length]);
        Wheels.Fit(body, WheelRadius, width: 0.7f, track: Width - 0.7f, -3.5f, -1.75f, 3.1f);
        return body;
    }

    private static void Chassis(MeshBuilder mesh) => mesh
        .Box(new(0, 0.6f, 0), new(2.6f, 0.9f, Length - 0.6f), Palette.Iron)
        .Box(new(0, 0.5f, Nose), new(Width - 0.2f, 0.5f, 0.5f), Palette.Steel)
        .Box(new(0, 0.7f, -Nose), new(Width - 0.3f, 0.45f, 0.3f), Palette.Iron)
        .MirrorX(side => side
            .Rod(new(1.6f, 0.95f, -0.5f), new(1.6f, 0.95f, 1.3f), 0.45f, Palette.Steel)
            .Yaw(180).Pane(new(1.5f, 0.93f, Nose + 0.17f), 0.7f, 0.3f, Palette.TailLight));

    private static void Cab(MeshBuilder mesh)
    {
        const float glazing = 2.4f;
        const float middle = CabBack + (glazing / 2);
        Vector2[] sideView = [new(CabBack, 0.95f), new(Nose, 0.95f), new(Nose, 2), new(Nose - 0.6f, Waist), new(CabBack, Waist)];
        var windows = new Vector3(CabWidth - 0.15f, Roof - Waist, glazing);
        mesh.Profile(default, sideView, CabWidth, Swatch.Paint)
            .Taper(new(0, Waist, middle), windows, new(CabWidth - 0.5f, glazing - 0.5f), Palette.Windscreen, shift: -0.25f)
            .Taper(new(0, Waist, CabBack + 0.3f), new(CabWidth, Roof - Waist, 0.7f), new(CabWidth - 0.35f, 0.7f), Swatch.Paint)
            .BevelBox(new(0, Roof, middle - 0.2f), new(CabWidth - 0.2f, 0.32f, glazing - 0.1f), 0.16f, Swatch.Paint, top: Palette.White)
            .Box(new(0, Roof + 0.32f, middle + 0.3f), new(1.6f, 0.2f, 0.36f), Palette.Hazard)
            .Pane(new(0, 1.5f, Nose + 0.02f), 1.9f, 0.9f, Palette.Iron)
            .Repeat(3, new(0, 0.27f, 0), (bar, _) => bar.Pane(new(0, 1.23f, Nose + 0.04f), 1.7f, 0.12f, Palette.Steel))
            .MirrorX(side => side
                .Pane(new(1.38f, 1.5f, Nose + 0.02f), 0.62f, 0.55f, Palette.Headlight)
                .Taper(new(1.8f, 1.45f, 3.1f), new(0.75f, 0.38f, 2.2f), new(0.7f, 1.4f), Swatch.DarkPaint)
                .Box(new(2.02f, 2.55f, 3.55f), new(0.3f, 0.6f, 0.14f), Palette.Iron)
                .Cylinder(new(1.95f, 1.5f, CabBack + 0.1f), 0.17f, 2.8f, Palette.Steel, sides: 5, top: Palette.Rubber));
    }

    private static void Flatbed(MeshBuilder mesh) => mesh.At(Bed)
        .Box(new(0, -0.25f, 0), new(Width, 0.25f, BedLength), Swatch.DarkPaint, top: Palette.DarkWood)
        .Repeat(5, new(0.8f, 0, 0), (plank, _) => plank.Tile(new(-1.6f, 0.02f, 0), 0.72f, BedLength - 0.2f, Palette.Wood.Darker(0.1f)))
        .Box(new(0, 0, (BedLength / 2) - 0.06f), new(Width, 1.1f, 0.16f), Swatch.Paint)
        .Box(new(0, 0, 0.06f - (BedLength / 2)), new(Width, 0.4f, 0.16f), Swatch.Paint)
        .MirrorX(side => side.Box(new((Width / 2) - 0.08f, 0, 0), new(0.18f, 0.5f, BedLength), Swatch.Paint, top: Palette.White));
}
