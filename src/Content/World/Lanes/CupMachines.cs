namespace BeanToCup.Content;

/// <summary>The filler and the lidder. Each stands behind its belt and reaches over it, high enough for the cup to stay in view.</summary>
public static class CupMachines
{
    private const float HeadHeight = 4.5f;
    private const float Stroke = 1.2f;
    private const float Back = -2.2f;

    /// <summary>Half a second at the lidders' usual speed of 12.</summary>
    private const float StampLength = 6;

    /// <summary>What stands in a machine's place until its line is bought.</summary>
    public static readonly Mesh Packed = new MeshBuilder()
        .Pallet(default, 3.2f, 3)
        .BevelBox(new(0, Props.PalletHeight, 0), new(2.7f, 2.1f, 2.5f), 0.35f, 0xb9b49f)
        .MirrorX(side => side.BevelBox(new(0.7f, Props.PalletHeight, 0), new(0.22f, 2.15f, 2.6f), 0.1f, Palette.DarkWood))
        .Build();

    private static readonly Mesh Filler = Stand()
        .Cylinder(new(0, HeadHeight - 0.1f, 0), 0.62f, 0.5f, Palette.Steel)
        .Frustum(new(0, HeadHeight - 0.6f, 0), 0.14f, 0.36f, 0.5f, Palette.Iron, sides: 6)
        .Cylinder(new(0, 5.3f, Back + 0.6f), 1.05f, 0.25f, Palette.Steel, sides: 10)
        .Cylinder(new(0, 5.55f, Back + 0.6f), 0.9f, 0.8f, 0x7a4524, sides: 10)
        .Dome(new(0, 6.35f, Back + 0.6f), 1, 0.45f, Palette.Steel, sides: 10)
        .Ball(new(0, 6.85f, Back + 0.6f), 0.2f, Palette.Iron, sides: 5, bands: 3)
        .Build();

    private static readonly Mesh Lidder = Stand()
        .Cylinder(new(0, 5.3f, 0), 0.5f, 0.3f, Palette.Iron)
        .MirrorX(side => side.Repeat(3, new(0, 0.3f, 0), (stack, _) =>
            stack.Frustum(new(0.68f, 5.3f, Back), 0.62f, 0.48f, 0.28f, Palette.White, top: Palette.Coffee)))
        .Build();

    private static readonly Mesh Stamp = new MeshBuilder()
        .Frustum(new(0, HeadHeight - 0.3f, 0), 0.75f, 0.55f, 0.3f, Palette.Hazard)
        .Cylinder(new(0, HeadHeight, 0), 0.24f, 2.3f, Palette.White, sides: 6)
        .Cylinder(new(0, HeadHeight + 2.3f, 0), 0.5f, 0.3f, Palette.Hazard)
        .Build();

    private static readonly AnimationSet Stamping = new(
        new Clip("Idle", StampLength, (_, _) => { }) { Blend = 0 },
        new Clip("Stamp", StampLength, (phase, bones) => bones[0].Offset.Y = -Stroke * Motion.Hold(phase, 0, 0.95f, ramp: 0.35f))
        {
            Trigger = CoffeeCupPlaceMachine.StartTrigger,
            Loops = false,
            Next = "Idle",
            Blend = 0,
            Events = [(0.4f, nameof(CoffeeCupPlaceMachine.OnCupPlaced)), (1, nameof(CoffeeCupPlaceMachine.OnAnimationComplete))],
        });

    private static readonly ParticleStyle Stream = new()
    {
        Mesh = Effects.Puff,
        Colors = [Color.Hex(0x9a5a28), Color.Hex(0x7a4524)],
        Rate = 60,
        Duration = float.PositiveInfinity,
        Life = (0.14f, 0.16f),
        Size = (0.34f, 0.42f),
        Velocity = new(0, -8, 0),
        SizeOverLife = static _ => 1,
    };

    private static readonly ParticleStyle Hiss =
        Effects.Dust with { Colors = [Color.White], Burst = 6, Life = (0.25f, 0.4f), Size = (0.35f, 0.6f) };

    /// <returns>Its stream of coffee.</returns>
    public static ParticleEffect AddFiller(SceneObject line, Vector3 at, float yaw, Color paint) =>
        line.AddScenery("Filler", Filler, at, yaw, paint).AddEffect(Stream, new(0, HeadHeight - 0.6f, 0));

    public static CoffeeCupPlaceMachine AddLidder(SceneObject line, Vector3 at, float yaw, Color paint)
    {
        var lidder = line.AddScenery("Lidder", Lidder, at, yaw, paint);
        return lidder.Add(new CoffeeCupPlaceMachine
        {
            animator = lidder.Add(new Animator(Stamping, lidder.AddModel("Stamp", Stamp))),
            particle = lidder.AddEffect(Hiss, new(0, HeadHeight - 0.3f - Stroke, 0)),
        });
    }

    private static MeshBuilder Stand() => new MeshBuilder()
        .BevelBox(new(0, 0, Back), new(3.3f, 0.5f, 2.2f), 0.15f, Palette.Iron)
        .BevelBox(new(0, 0.5f, Back), new(2.9f, 4.8f, 1.8f), 0.3f, Swatch.Paint)
        .BevelBox(new(0, HeadHeight + 0.1f, -0.7f), new(1.5f, 0.7f, 2.7f), 0.2f, Palette.Steel)
        .Pane(new(0, 2.9f, Back + 0.92f), 2.1f, 2.4f, Palette.Wall)
        .BevelBox(new(0, 0, 1.5f), new(2, 1.3f, 0.7f), 0.15f, Swatch.Paint)
        .Disc(new(-0.4f, 1.32f, 1.5f), 0.2f, Palette.Buy, sides: 6)
        .Disc(new(0.4f, 1.32f, 1.5f), 0.2f, Palette.White, sides: 6);
}
