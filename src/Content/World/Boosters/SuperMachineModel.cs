/*
 * Builds the machine's meshes as static fields, which AddTo stacks and animates: the base on the
 * ground, the engine on its plinth, and on the engine the flywheels, pistons, exhausts and magnet.
 * Each part is placed relative to the one that carries it. The loops last one or more whole beats,
 * so that the parts keep time.
 */
namespace BeanToCup.Content;

/// <summary>A steam engine that swings a giant magnet over the fields.</summary>
internal static class SuperMachineModel
{
    private const float Plinth = 0.7f;
    /// <summary>
    /// Measured from the ground, so parts on the engine subtract Plinth: 4.6 - 0.7 puts the magnet
    /// 3.9 up the engine.
    /// </summary>
    private const float Shoulder = 4.6f;
    private const float Beat = 0.5f;
    private const float MagnetRadius = 2.2f;
    private const float MagnetThickness = 1.5f;
    private const float ArmLength = 2;
    private const float TipLength = 1.1f;

    /// <summary>
    /// The colours stay above the meshes and the particle style, which read them as the static
    /// fields are set from top to bottom.
    /// </summary>
    private static readonly Color Hull = Color.Hex(0x8a55e0);
    private static readonly Color Spark = Color.Hex(0x8ff3ff);

    private static readonly Mesh Base =
        new MeshBuilder().Frustum(default, 5, 4.6f, Plinth, Palette.Iron, sides: 16, top: Palette.Belt).Build();

    /// <summary>
    /// The neck fills what is left between the hull's top and the shoulder: 4.6 - 0.7 - 3.2 is 0.7.
    /// The front disc and its bolt are built lying flat, then pitched by 90 degrees to face
    /// forwards.
    /// </summary>
    private static readonly Mesh Engine = new MeshBuilder()
        .BevelBox(default, new(6, 3.2f, 5), 0.5f, Hull)
        .BevelBox(default, new(6.3f, 0.7f, 5.3f), 0.15f, Palette.Golden)
        .Frustum(new(0, 3.2f, 0), 2, 1.5f, Shoulder - Plinth - 3.2f, Palette.Golden, sides: 10, top: Palette.Iron)
        .With(front => front.At(0, 1.8f, 2.5f).Pitch(90)
            .Cylinder(default, 1.15f, 0.25f, Palette.Steel, sides: 12, top: Palette.Belt)
            .Extrude(new(0, 0.25f, 0), Bolt(0.9f), 0.08f, Palette.Golden))
        .MirrorX(side => side
            .Repeat(3, new(0, 0.45f, 0), (vent, _) => vent.Pane(new(1.95f, 1.3f, 2.52f), 0.9f, 0.2f, Hull.Darker(0.45f)))
            .Cylinder(new(2.2f, 0, 3.3f), 0.65f, 1.1f, Palette.Roof, top: Palette.Iron)
            .Rod(new(2.1f, 2.5f, -1.9f), new(2.9f, 5, -2.5f), 0.42f, Palette.Steel)
            .Frustum(new(2.9f, 4.8f, -2.5f), 0.45f, 0.75f, 0.9f, Palette.Roof, top: Palette.Rubber))
        .Build();

    /// <summary>
    /// Rolled over so that its axle lies along x, the axis about which AddTo turns it. The
    /// undersides are kept because a turning wheel brings them into view.
    /// </summary>
    private static readonly Mesh Flywheel = new MeshBuilder(keepUndersides: true)
        .Roll(-90)
        .Cylinder(new(0, -0.25f, 0), 1.5f, 0.5f, Palette.Hazard, sides: 10)
        .Cylinder(new(0, -0.4f, 0), 0.55f, 0.8f, Palette.Iron, sides: 6)
        .Around(8, (tooth, _) => tooth.Box(new(0, -0.22f, 1.65f), new(0.6f, 0.44f, 0.6f), Palette.Earn))
        .Build();

    private static readonly Mesh Piston = new MeshBuilder()
        .Cylinder(default, 0.25f, 1.2f, Palette.Steel, sides: 6)
        .Cylinder(new(0, 1.2f, 0), 0.55f, 0.35f, Palette.Golden)
        .Build();

    /// <summary>Opens upwards from the origin.</summary>
    private static readonly Mesh Magnet = new MeshBuilder(keepUndersides: true)
        .Ball(default, 1.1f, Palette.Steel)
        .MirrorX(side => side.At(0, MagnetRadius + 1.2f, 0)
            .Loft([.. Enumerable.Range(0, 6).Select(step => Section((step * 18) - 90, 0)), Section(0, ArmLength)], Palette.Close)
            .Box(new(MagnetRadius, ArmLength, 0), new(MagnetThickness + 0.06f, TipLength, MagnetThickness + 0.06f), Palette.White))
        .Build();

    private static readonly Mesh Orb = new MeshBuilder(keepUndersides: true)
        .Ball(default, 0.8f, Color.White)
        .Around(3, (ray, _) => ray.Pitch(90).Extrude(new(0, -0.06f, 0), Bolt(1.7f), 0.12f, Spark))
        .Build();

    private static readonly ParticleStyle Crackle = Effects.Sparkle with
    {
        Colors = [Spark, Color.White, Palette.Golden],
        Rate = 30,
        Size = (0.9f, 1.6f),
        Velocity = new(0, 5, 0),
        Scatter = new(6, 3, 6),
    };

    private static readonly ParticleStyle Exhaust = Effects.Steam with { Rate = 7, Life = (0.8f, 1.2f), Velocity = new(0, 5, 0) };

    /// <summary>A lightning bolt's outline on the ground, pointing south.</summary>
    public static Vector2[] Bolt(float reach) =>
    [
        .. new Vector2[] { new(0.3f, -1), new(-0.55f, 0.15f), new(-0.08f, 0.15f), new(-0.3f, 1), new(0.55f, -0.2f), new(0.08f, -0.2f) }
            .Select(corner => corner * reach),
    ];

    public static void AddTo(SceneObject machine)
    {
        machine.AddModel("Base", Base);
        // The height changes by twice as much as each side, and the other way, so the engine seems
        // to keep its bulk as it throbs.
        var engine = machine.AddModel("Engine", Engine, new(0, Plinth, 0)).Looping(Beat, static (phase, bones) =>
            bones[0].Stretch = new Vector3(-0.025f, 0.05f, -0.025f) * Motion.Wave(phase));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            engine.AddModel("Flywheel", Flywheel, new(3.45f * side, 2, 0)).Turning(new(360, 0, 0), 2 * Beat);
            // The start phase is 0 for side -1 and 0.5 for side 1, so the pistons run half a beat
            // apart. Their x and z match the cylinders in Engine.
            engine.AddModel("Piston", Piston, new(2.2f * side, 0.1f, 3.3f), castsShadow: false)
                .Looping(Beat, static (phase, bones) => bones[0].Offset.Y = 0.9f * Motion.Hop(phase), startPhase: (side + 1) / 4f);
            engine.AddEffect(Exhaust, new(2.9f * side, 5.8f, -2.5f), playing: true);
        }

        // The yaw swings 30 degrees to either side of 25, from -5 to 55.
        var magnet = engine.AddModel("Magnet", Magnet, new(0, Shoulder - Plinth, 0)).Looping(6 * Beat, static (phase, bones) =>
            bones[0].Euler = new Vector3(-14, 25 + (30 * Motion.Wave(phase)), 12 * Motion.Wave(phase, 2)));
        // Halfway up the magnet's tips, which reach from 5.4 to 6.5 above its pivot: 2.2 + 1.2 + 2
        // + 0.55 is 5.95.
        var gap = new Vector3(0, MagnetRadius + 1.2f + ArmLength + (TipLength / 2), 0);
        // Each loop yaws the orb by a third of a turn. Its three equal bolts look the same after
        // that, so the loop starts again without a jump.
        magnet.AddModel("Orb", Orb, gap, material: Materials.Glowing, castsShadow: false).Looping(Beat, static (phase, bones) =>
            (bones[0].Euler, bones[0].Stretch) = (new Vector3(0, 120, 360) * phase, new Vector3(0.2f * Motion.Wave(phase, 2))));
        magnet.AddEffect(Crackle, gap, playing: true);
    }

    /// <summary>The magnet's square cross-section at an angle round its bend, and so much further up its arm.</summary>
    private static Vector3[] Section(float degrees, float rise)
    {
        const float half = MagnetThickness / 2;
        // Magnet asks for -90 to 0 degrees in steps of 18, then for 0 again, raised by ArmLength.
        // At -90 the section lies straight below the centre of the bend, and at 0 it is level with
        // it, where the arm begins.
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return [Corner(-half, half), Corner(half, half), Corner(half, -half), Corner(-half, -half)];

        // The thickness runs along the radius: with a half of 0.75, the corners lie 1.45 and 2.95
        // from the centre of the bend.
        Vector3 Corner(float outwards, float z) => new((MagnetRadius + outwards) * cos, ((MagnetRadius + outwards) * sin) + rise, z);
    }
}
