/*
 * Builds the tank from a solid frame, a clear glass wall and a body of coffee that moves up and
 * down as one piece. Build returns the LiquidLevel that sits on the coffee and holds its lowest
 * and highest positions. Floor and Top bound the glass, and the frame, the coffee's length and the
 * two level heights are all derived from them. Bubbles and ripple belong to the coffee object, so
 * they go with its surface.
 */
namespace BeanToCup.Content;

/// <summary>The glass tank of coffee between the crusher and the hall.</summary>
internal static class Tank
{
    private const float Radius = 3.1f;
    private const float RimRadius = Radius + 0.25f;
    /// <summary>
    /// Less than Radius, so the coffee keeps 0.15 clear of the glass and does not flicker against
    /// it.
    /// </summary>
    private const float Inside = Radius - 0.15f;
    private const float Floor = 1.3f;
    private const float Top = 6.2f;
    private const int Sides = 16;

    private static readonly Color Copper = Color.Hex(0xe0904e);

    /// <summary>
    /// The pale wall has the radius of the glass but lists its points from top to floor, which
    /// turns its faces inwards: it is seen as the far wall through the near glass. The level marks
    /// start at 2.1 and rise by 0.8 to 5.3, long and short in turn.
    /// </summary>
    private static readonly Mesh Frame = new MeshBuilder()
        .Cylinder(default, Radius + 0.7f, 0.4f, Palette.Iron, Sides)
        .Cylinder(default, Radius + 0.3f, Floor, Copper, Sides)
        .Lathe(new(0, Top, 0), [new(RimRadius, -0.3f), new(RimRadius, 0.1f), new(Inside, 0.1f), new(Inside, -0.3f)], Copper, Sides)
        .Lathe(default, [new(Radius, Top), new(Radius, Floor)], Palette.Snow, Sides)
        .With(mesh => mesh.Yaw(Site.CameraYaw)
            .Repeat(5, new(0, 0.8f, 0), (mark, i) =>
                mark.Yaw(-22).Pane(new(0, 2.1f, Radius + 0.05f), i % 2 == 0 ? 1 : 0.55f, 0.14f, Palette.White))
            .Yaw(60).Around(3, (side, _) => side.Box(new(0, Floor, Radius + 0.05f), new(0.35f, Top - Floor, 0.3f), Copper)))
        .With(mesh => Pipe(
            mesh, new(-7.6f, 2, -3.4f), new(-5, 2, -3.4f), new(-5, 7.2f, -3.4f), new(-1.2f, 7.2f, -0.8f), new(-1.2f, 6.3f, -0.8f)))
        .With(mesh => Pipe(mesh, new(-3, 0.8f, 0.8f), new(-6.4f, 0.8f, 0.8f), new(-6.4f, 0.8f, 5.6f), new(-9, 0.8f, 5.6f)))
        .Cylinder(new(-6.4f, 1, 2.8f), 0.14f, 0.6f, Palette.Iron, sides: 4)
        .Cylinder(new(-6.4f, 1.6f, 2.8f), 0.65f, 0.15f, Palette.Close)
        .Build();

    private static readonly Mesh Glass =
        new MeshBuilder().Lathe(default, [new(Radius, Floor), new(Radius, Top)], Palette.Glass, Sides).Build();
    private static readonly Material ClearGlass = new() { Opacity = 0.16f };

    /// <summary>Hangs from its surface. What the tank has no room for is hidden in the base and the ground.</summary>
    private static readonly Mesh Coffee = new MeshBuilder()
        .Lathe(default, [new(Inside, Floor - Top), new(Inside, 0)], 0x6b3a1e, Sides)
        .Lathe(default, [new(Inside, 0), new(Radius - 0.55f, 0)], 0xd9a566, Sides)
        .Lathe(default, [new(Radius - 0.55f, 0), new(0, 0)], 0x8a5029, Sides)
        .Build();

    private static readonly ParticleStyle Bubbles = new()
    {
        Mesh = Effects.Puff,
        Colors = [Palette.Wood, Palette.Card],
        Rate = 4,
        Duration = float.PositiveInfinity,
        Life = (0.7f, 1.1f),
        Size = (0.35f, 0.7f),
        Volume = new(1.7f, 0, 1.7f),
        FollowsOwner = true,
    };

    public static LiquidLevel Build(SceneObject zone)
    {
        var tank = zone.AddScenery("Tank", Frame, RefineryPlan.Tank);
        tank.AddModel("Glass", Glass, material: ClearGlass);

        // The model and MotionDetect must share this one material, so that what is changed on it
        // shows on the coffee.
        var liquid = new Material { Surface = Surface.Liquid };
        var coffee = tank.AddModel("Coffee", Coffee, material: liquid);
        coffee.AddEffect(Bubbles, playing: true);
        coffee.Add(new MotionDetect { targetMat = liquid, sensitivity = 40, decayRate = 0.2f, maxAmplitude = 0.1f });
        // Heights of the coffee's surface, 2.2 and 5.7. The body is 4.9 long, so even when full
        // its lower end is at 0.8, below the glass's floor at 1.3, and no gap opens under it.
        return coffee.Add(new LiquidLevel { emptyHeight = Floor + 0.9f, fullHeight = Top - 0.5f });
    }

    private static void Pipe(MeshBuilder mesh, params Vector3[] points)
    {
        // Each rod gets a ball at its start, which covers the bend. The last point gets none, so a
        // pipe of 5 points has 4 rods, 4 balls and a plain end.
        for (var i = 1; i < points.Length; i++)
            mesh.Rod(points[i - 1], points[i], 0.38f, Copper, sides: 7).Ball(points[i - 1], 0.5f, Copper.Darker(0.12f));
    }
}
