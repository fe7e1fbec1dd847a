/*
 * Assembles the mill from a still housing, three turning parts and two sets of particles, and
 * exposes its animator and effects for other code to run. The constructor sets the rollers turning
 * at once, while the rumble waits for its trigger. The effects come in one pair per area,
 * splinters above and grounds below, so the area's number indexes both arrays.
 */
namespace BeanToCup.Content;

/// <summary>The mill at the head of the intake belt: toothed rollers in an open hopper, driven by a flywheel.</summary>
internal sealed class Crusher
{
    /// <summary>
    /// Height of the hopper's lip, shared by its three steel rings and the splinters' starting
    /// point.
    /// </summary>
    private const float Rim = 4.3f;
    private const float RollerSpeed = 240;

    private static readonly Color Body = Color.Hex(0x2f9e8f);
    private static readonly Vector3 Spout = new(1.3f, 1.7f, 2.7f);

    /// <summary>
    /// The four-sided lathes make a square funnel: outer wall, lip and inner wall. They share the
    /// radii 3.5 and 3.05 at the rim, which keeps it closed.
    /// </summary>
    private static readonly Mesh Housing = new MeshBuilder()
        .BevelBox(default, new(5.2f, 0.5f, 5), 0.2f, Palette.Iron)
        .BevelBox(new(0, 0.5f, 0), new(4.6f, 2.7f, 4.4f), 0.3f, Body, top: Palette.Rubber)
        .With(mesh => mesh
            .Lathe(default, [new(2.7f, 3.1f), new(3.5f, Rim)], Palette.Steel, sides: 4)
            .Lathe(default, [new(3.5f, Rim), new(3.05f, Rim)], Palette.Hazard, sides: 4)
            .Lathe(default, [new(3.05f, Rim), new(2.3f, 3.2f)], Palette.Iron, sides: 4))
        .Wedge(Spout - new Vector3(0, 0.1f, 0.1f), new(1.2f, 0.8f, 0.9f), Palette.Steel)
        .Taper(Spout with { Y = 0, Z = 3.2f }, new(1.5f, 0.7f, 1.3f), new(1.8f, 1.6f), Palette.Wood, top: Palette.Coffee)
        .Build();

    /// <summary>
    /// Rolled on its side and centred on its origin, so it spins about its own axis. Teeth reach
    /// 0.68 + 0.18 = 0.86 out, and the axes stand 1.7 apart, so the two rollers' teeth just meet.
    /// </summary>
    private static readonly Mesh Roller = new MeshBuilder(keepUndersides: true).Roll(90)
        .Cylinder(new(0, -1.7f, 0), 0.62f, 3.4f, Palette.Steel, sides: 6)
        .Around(6, (side, _) => side.Box(new(0, -1.6f, 0.68f), new(0.26f, 3.2f, 0.36f), Palette.White))
        .Build();

    private static readonly Mesh Flywheel = new MeshBuilder(keepUndersides: true).Roll(90)
        .Cylinder(default, 1.05f, 0.3f, Palette.Hazard, sides: 10)
        .Cylinder(new(0, -0.1f, 0), 0.35f, 0.55f, Palette.Iron, sides: 6)
        .Around(8, (side, _) => side.Box(new(0, 0, 1.15f), new(0.42f, 0.3f, 0.4f), Palette.Hazard))
        .Build();

    /// <summary>
    /// Thrown up at 7.5 against a gravity of 24, a splinter rises about 1.2 in 0.31 and is back at
    /// the rim after 0.63, near the end of the longest life.
    /// </summary>
    private static readonly ParticleStyle Splinters = new()
    {
        Mesh = Effects.Puff,
        Rate = 26,
        Duration = float.PositiveInfinity,
        Life = (0.4f, 0.65f),
        Size = (0.3f, 0.55f),
        Volume = new(0.3f, 0, 0.9f),
        Velocity = new(0, 7.5f, 0),
        Scatter = new(3, 2, 3),
        Gravity = new(0, -24, 0),
    };

    /// <summary>
    /// Keeps the splinters' gravity, rate and size. In the shortest life, 0.3, grounds fall 1.08,
    /// enough to drop from the spout at 1.7 to the tub's top at 0.7.
    /// </summary>
    private static readonly ParticleStyle Grounds =
        Splinters with { Life = (0.3f, 0.4f), Volume = new(0.3f, 0, 0), Velocity = new(0, 0, 1.2f), Scatter = new(0.4f) };

    private static readonly AnimationSet Rumble = new(
        new Clip("Rumble", 0.24f, (phase, bones) => bones[0].Stretch.Y = 0.012f * Motion.Wave(phase)) { Trigger = "Play" });

    public Crusher(SceneObject zone)
    {
        var crusher = zone.AddChild("Crusher", RefineryPlan.Crusher);
        var housing = crusher.AddModel("Housing", Housing);
        Animator = crusher.Add(new Animator(Rumble, housing));
        // The rollers face opposite ways, so the same spin about their own axes turns them against
        // each other.
        SceneObject[] rollers =
        [
            housing.AddModel("Roller", Roller, new(-0.85f, 3.55f, 0), yaw: 90),
            housing.AddModel("Roller", Roller, new(0.85f, 3.55f, 0), yaw: -90),
            housing.AddModel("Flywheel", Flywheel, new(-0.9f, 1.8f, 2.25f), yaw: 90),
        ];
        crusher.Add(new RollerMover { targets = rollers, moveSpeed = RollerSpeed, canMove = true });
        TopEffects = ForEachBean(crusher, Splinters, new(0, Rim, 0));
        BottomEffects = ForEachBean(crusher, Grounds, Spout + new Vector3(0, 0, 0.3f));
    }

    public Animator Animator { get; }

    public ParticleEffect[] TopEffects { get; }

    public ParticleEffect[] BottomEffects { get; }

    /// <summary>
    /// The effects share one spot and differ in colour alone. The result is in area order, which
    /// callers rely on to pick a bean's effect.
    /// </summary>
    private static ParticleEffect[] ForEachBean(SceneObject crusher, ParticleStyle style, Vector3 at) =>
    [
        .. Enumerable.Range(0, Site.AreaCount)
            .Select(area => crusher.AddEffect(style with { Colors = [Palette.Bean(area), Palette.Coffee] }, at)),
    ];
}
