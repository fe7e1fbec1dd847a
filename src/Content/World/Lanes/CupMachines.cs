/*
 * Builds the two machines that cups pass on an output lane, and the crate that stands in for them.
 * Both are modelled with the belt's middle at z = 0 and their bulk behind it, so callers place
 * them at a point on the belt and turn them by yaw. The filler is a still mesh with a stream of
 * coffee. The lidder is a still body with a separate stamp, whose animation calls back into
 * CoffeeCupPlaceMachine.
 */
namespace BeanToCup.Content;

/// <summary>The filler and the lidder. Each stands behind its belt, and is little more than a huge pot or a huge lid.</summary>
internal static class CupMachines
{
    /// <summary>
    /// Shared by the pot's spout, the stamp and both effects, so that they move together.
    /// </summary>
    private const float HeadHeight = 4.5f;
    private const float Stroke = 1.2f;
    private const float Back = -2.2f;
    private const float PotDistance = 3.1f;
    private const float ArmHeight = 6.2f;

    /// <summary>Half a second at the lidders' usual speed of 12.</summary>
    private const float StampLength = 6;

    /// <summary>What stands in a machine's place until its line is bought.</summary>
    public static readonly Mesh Packed = new MeshBuilder()
        .Pallet(default, 3.2f, 3)
        .BevelBox(new(0, Props.PalletHeight, 0), new(2.7f, 2.1f, 2.5f), 0.25f, BuildingSite.Primer)
        .Box(new(0, Props.PalletHeight, 0), new(0.4f, 2.13f, 2.56f), Palette.White)
        .Box(new(0, Props.PalletHeight, 0), new(2.76f, 2.15f, 0.4f), Palette.White)
        .Build();

    /// <summary>
    /// The whole pot is shifted back by PotDistance and its spout reaches forward by as much, so
    /// the coffee falls at the mesh's origin.
    /// </summary>
    private static readonly Mesh Filler = new MeshBuilder(keepUndersides: true).At(0, 0, -PotDistance)
        .Frustum(default, 1.1f, 0.85f, 0.5f, Palette.Iron)
        .Cylinder(new(0, 0.5f, 0), 0.45f, 2.2f, Palette.Steel, sides: 6)
        .With(mesh => Pot(mesh.At(0, 2.5f, -0.2f).Pitch(20)))
        .Rod(new(0, 3.2f, 1), new(0, HeadHeight, 2.5f), 0.32f, Palette.White)
        .Rod(new(0, HeadHeight + 0.05f, 2.35f), new(0, HeadHeight - 0.5f, PotDistance), 0.26f, Palette.White, top: Palette.Coffee)
        .Build();

    /// <summary>
    /// The arm is centred at (-2.2 - 0.4) / 2 = -1.3 and is 2.6 long, so it runs from the column's
    /// back at -2.6 to the belt's middle at 0.
    /// </summary>
    private static readonly Mesh Lidder = new MeshBuilder()
        .BevelBox(new(0, 0, Back), new(2.2f, 2, 1.8f), 0.25f, Swatch.Paint)
        .Box(new(0, 2, Back), new(0.9f, ArmHeight - 2, 0.8f), Swatch.Paint)
        .Box(new(0, ArmHeight, (Back - 0.4f) / 2), new(0.9f, 0.55f, 0.4f - Back), Swatch.Paint)
        .Cylinder(new(0, ArmHeight - 0.2f, 0), 0.56f, 0.9f, Palette.Hazard)
        .At(2.1f, 0, Back - 0.1f)
        .Cylinder(default, 0.95f, 0.9f, Palette.Iron)
        .Repeat(3, new(0, 0.42f, 0), (stack, _) => Lid(stack.At(0, 0.9f, 0).Scaled(0.9f)))
        .Build();

    /// <summary>
    /// The rod reaches up to 7.5. At the bottom of the stroke its top is at 6.3, still inside the
    /// yellow sleeve, which spans 6 to 6.9.
    /// </summary>
    private static readonly Mesh Stamp = new MeshBuilder()
        .With(mesh => Lid(mesh.At(0, HeadHeight - 0.3f, 0)))
        .Cylinder(new(0, HeadHeight, 0), 0.18f, 3, Palette.Steel, sides: 6)
        .Build();

    /// <summary>
    /// The trigger plays one stamp and then returns to Idle, which moves nothing. OnCupPlaced fires
    /// at 0.4 of the clip, 2.4 of its 6 units, and OnAnimationComplete at its end. Without
    /// blending, the stamp starts and stops exactly on the clip's own pose.
    /// </summary>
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

    /// <summary>
    /// Drops fall at 8 for about 0.15, or some 1.2 units, from just under the spout at 3.9. Their
    /// size stays constant, so the stream doesn't taper.
    /// </summary>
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
        // Only the stamp model is given to the animator, so the body stays still. The hiss sits at
        // 4.5 - 0.3 - 1.2 = 3, where the lid's base ends its stroke.
        var lidder = line.AddScenery("Lidder", Lidder, at, yaw, paint);
        return lidder.Add(new CoffeeCupPlaceMachine
        {
            animator = lidder.Add(new Animator(Stamping, lidder.AddModel("Stamp", Stamp))),
            particle = lidder.AddEffect(Hiss, new(0, HeadHeight - 0.3f - Stroke, 0)),
        });
    }

    /// <summary>It pours towards +z.</summary>
    private static void Pot(MeshBuilder mesh)
    {
        const int sides = 10;
        Vector3[] handle = [new(0, 2.2f, -0.9f), new(0, 2.3f, -1.9f), new(0, 1.1f, -2.1f), new(0, 0.6f, -1.2f)];
        // Each band starts with the radius and height at which the last one ended, such as 1.33 at
        // 1. Change both together, or a gap opens in the pot.
        mesh.Lathe(default, [new(0, 0), new(1.1f, 0), new(1.4f, 0.5f), new(1.33f, 1)], Swatch.Paint, sides)
            .Lathe(default, [new(1.33f, 1), new(1.2f, 1.6f)], Palette.White, sides)
            .Lathe(default, [new(1.2f, 1.6f), new(0.95f, 2.5f)], Swatch.Paint, sides)
            .Cylinder(new(0, 2.5f, 0), 1.08f, 0.2f, Palette.White, sides)
            .Disc(new(0, 2.72f, 0), 0.86f, Palette.Coffee, sides);
        // Pairs each point with the next, so four points give three beams.
        foreach (var (from, to) in handle.Zip(handle.Skip(1)))
            mesh.Beam(from, to, 0.36f, Palette.White);
    }

    private static void Lid(MeshBuilder mesh) => mesh
        .Lathe(default, [new(1, 0), new(1, 0.16f), new(0.82f, 0.16f)], Palette.White, sides: 10)
        .Frustum(new(0, 0.16f, 0), 0.82f, 0.68f, 0.3f, Palette.White, sides: 10, top: Palette.Coffee);
}
