/*
 * Lays out the super machine's pad and wires its parts together. The meshes and particle styles
 * are static, made once from Pad and the palette. Build hangs them on a new child of root, adds
 * the machine's model hidden at the middle of the hatch, and returns the SuperMachine component,
 * which holds the target point and the confetti.
 */
namespace BeanToCup.Content;

/// <summary>The pad beside the refinery, with the hatch from which the super machine springs.</summary>
internal static class SuperMachineZone
{
    private const float HatchRadius = 5.2f;
    private const int RimSides = 16;

    private static readonly Lot Pad = Site.SuperMachinePad;

    /// <summary>
    /// The layers climb from -0.02 to 0.1 in small steps so that no two lie in one plane and
    /// flicker. Keep that order when adding one. The three strips are 2 * (5.2 - 0.7) = 9 long, the
    /// full width of the steel disc.
    /// </summary>
    private static readonly Mesh Floor = new MeshBuilder()
        .Slab(Pad with { East = Site.Refinery.West + 2 }, 2, Palette.Paving, y: -0.02f)
        .With(mesh => mesh.At(Pad.Center)
            .Disc(new(0, 0.02f, 0), HatchRadius + 0.9f, Palette.Iron, RimSides)
            .Around(RimSides, (side, _) => side.Tile(new(0, 0.04f, HatchRadius + 0.4f), 1.1f, 0.65f, Palette.Hazard))
            .Disc(new(0, 0.04f, 0), HatchRadius - 0.1f, Palette.Stone, RimSides)
            .Disc(new(0, 0.06f, 0), HatchRadius - 0.7f, Palette.Steel, RimSides)
            .Around(3, (leaf, _) => leaf.Tile(new(0, 0.08f, 0), 0.14f, 2 * (HatchRadius - 0.7f), Palette.Stone))
            .Disc(new(0, 0.1f, 0), 2.3f, Palette.Gem.Darker(0.25f), RimSides)
            .Extrude(new(0, 0.1f, 0), SuperMachineModel.Bolt(1.7f), 0.04f, Palette.Golden))
        .Build();

    private static readonly Mesh Furniture = new MeshBuilder()
        .At(Pad.Center)
        .MirrorX(side => side.MirrorZ(corner => corner
            .Cylinder(new(6.6f, 0, 5.6f), 0.38f, 1.1f, Palette.Iron, sides: 6)
            .Dome(new(6.6f, 1.1f, 5.6f), 0.38f, 0.4f, Palette.Hazard, sides: 6)))
        .Build();

    private static readonly ParticleStyle Cloud =
        Effects.Dust with { Burst = 46, Life = (0.6f, 1.1f), Size = (2.2f, 4), Volume = new(3, 2.5f, 3), Scatter = new(15, 6, 15) };

    /// <summary>
    /// Thrown up at 7 against a pull of 10, a crumb peaks after 0.7 seconds, about 2.45 up, before
    /// scatter is counted.
    /// </summary>
    private static readonly ParticleStyle Crumbs = Effects.Sparkle with
    {
        Rate = 22,
        Volume = new(0.8f, 0.2f, 0.8f),
        Velocity = new(0, 7, 0),
        Scatter = new(4, 2, 4),
        Gravity = new(0, -10, 0),
    };

    public static SuperMachine Build(SceneObject root)
    {
        var zone = root.AddChild("SuperMachinePad");
        zone.AddFloor("Hatch", Floor);
        zone.AddScenery("Bollards", Furniture);
        var target = zone.AddChild("Target", RefineryPlan.CrusherMouth);
        var cloud = zone.AddEffect(Cloud, Pad.Center + (2 * Vector3.UnitY));

        var machine = zone.AddChild("SuperMachine", Pad.Center).Hidden();
        SuperMachineModel.AddTo(machine);
        // The cloud bursts over the pad, while the crumbs hang on the target at the crusher's
        // mouth.
        zone.Add(new SuperMachineEffects(cloud, target.AddEffect(Crumbs)));
        return machine.Add(new SuperMachine
        {
            workingTime = Balance.Boosters.SuperMachineTime,
            targetPoint = target,
            spawnEffect = zone.AddEffect(Effects.Confetti, Pad.Center),
        });
    }
}
