/*
 * Assembles a plot's scene objects and hands them to a LandProduction component, which gets the
 * references it needs to unlock and run the plot. Build reads the position from FieldPlan and the
 * looks from the theme, then calls Tree once for each tree spot and Path for the worker's ways
 * there and back. The meshes, the sway and the particle styles are static and shared by all plots;
 * area and theme supply the colours.
 */
namespace BeanToCup.Content;

/// <summary>A plot in its three looks (wild, staked out as the next one, planted) and its trees.</summary>
internal static class Plots
{
    private const float CornerRadius = 1.2f;
    private const float BeanRadius = 0.4f;

    /// <summary>
    /// Painted by the renderer, so one mesh serves the bean colours of all areas.
    /// </summary>
    private static readonly Mesh Bean = new MeshBuilder().Ball(default, BeanRadius, Swatch.Paint, sides: 5, bands: 3).Build();

    /// <summary>Beans hang only on the side that the camera sees.</summary>
    private static readonly Vector3[] BeanSpots =
    [
        Hung(-72, 1.35f, 1.8f), Hung(-22, 1.38f, 1.6f), Hung(28, 1.38f, 1.7f), Hung(78, 1.33f, 1.9f),
        Hung(-35, 1.05f, 2.55f), Hung(32, 1, 2.65f),
    ];

    /// <summary>It lies low enough for the bed to cover it.</summary>
    private static readonly Mesh Marking = new MeshBuilder()
        .Around(4, (side, _) => side.Dashes(new(-4.5f, 0.06f, 4.7f), new(4.6f, 0.06f, 4.7f), 0.35f, 1, Swatch.Paint))
        .Tile(new(0, 0.06f, 0), 3.2f, 0.9f, Swatch.Paint)
        .Tile(new(0, 0.06f, 0), 0.9f, 3.2f, Swatch.Paint)
        .Build();

    /// <summary>
    /// Drives the first bone of the tree's body. The beans are children of that body.
    /// </summary>
    private static readonly AnimationSet Sway = new(new Clip("Sway", 3.2f, static (t, bones) =>
        bones[0].Euler = new Vector3(2 * Motion.Wave(t, 2), 0, 3.5f * Motion.Wave(t))));

    private static readonly ParticleStyle Glitter = Effects.Sparkle with { Rate = 1.6f, Volume = new(1.4f, 0.8f, 1.4f) };
    private static readonly ParticleStyle Digging = Effects.Dust with { Burst = 44, Size = (1.1f, 2), Volume = new(4.5f, 0, 4.5f) };
    private static readonly ParticleStyle Leaves = Effects.Confetti with
    {
        Colors = [Palette.Leaf, Palette.Buy, Palette.Golden],
        Burst = 40,
        Volume = new(3.5f, 0, 3.5f),
        Velocity = new(0, 18, 0),
        Scatter = new(10, 6, 10),
    };

    /// <summary>
    /// Number must be a valid index into FieldPlan.Plots.
    /// </summary>
    public static LandProduction Build(SceneObject parent, byte area, int number, FieldTheme theme, StorageBase storage)
    {
        var place = FieldPlan.Plots[number];
        // The theme sets the height of the ground, so the plan's own Y is replaced.
        var center = place.Center with { Y = theme.Floor };
        var plot = parent.AddChild(Fields.PlotName(area, number), center);
        // Only the first plot starts out active.
        plot.SetActive(number == 0);
        plot.AddScenery("Marking", Marking, paint: theme.Chalk);

        // Starts hidden and at scale zero; LandProduction receives it as baseTransform.
        var bed = plot.AddScenery("Bed", theme.Bed).Hidden();
        bed.SetScale(0);
        // Hands is given in the area's space, so the centre is subtracted to make it local to the
        // plot.
        var hands = plot.AddChild("Hands", place.Hands - place.Center);
        var effect = plot.AddEffect(Digging);
        // Leaves joins the object that already holds Digging, but only Digging's effect is passed
        // on as unlockVfx.
        effect.Owner.AddEffect(Leaves);

        var (there, back) = theme.Route(place);
        // The fallow look hangs from parent, not from plot, so it can show while its plot is
        // inactive. Its yaw of 90 degrees per number keeps neighbours from looking alike.
        return plot.Add(new LandProduction
        {
            id = area,
            growthTime = Balance.Fields.GrowthTime,
            employeePath = new EmployeePath(Path(parent, there), Path(parent, back)),
            storageBase = storage,
            lockedObject = parent.AddScenery("Fallow", theme.Fallow, center, yaw: 90 * number),
            unlockVfx = effect,
            baseTransform = bed,
            coffeeTree =
                [.. FieldTheme.TreeSpots.Select((spot, i) => Tree(plot.AddChild($"Coffee-{i}", spot).Hidden(), area, theme, hands))],

            // The first field is in view at the first launch, and the camera is the player's.
            canFocus = area > 0 && number == 0,
        });
    }

    /// <summary>
    /// Turns an offset of reach and height about y, with yaw 0 facing the camera. Angles between
    /// -90 and 90 stay on the visible side, provided the tree itself isn't turned.
    /// </summary>
    private static Vector3 Hung(float yawFromCamera, float reach, float height) =>
        Vector3.Transform(new Vector3(0, height, reach), Angles.FromYaw(Site.CameraYaw + yawFromCamera));

    /// <summary>
    /// The points are converted to world space once, here, so parent must already stand in its
    /// final place.
    /// </summary>
    private static WaypointPath Path(SceneObject area, Vector3[] points) => new(CornerRadius, [.. points.Select(area.ToWorld)]);

    /// <summary>
    /// Beans go on the body and follow its sway, while the glitter goes on the owner and stays put.
    /// The animator starts disabled.
    /// </summary>
    private static CoffeeTree Tree(SceneObject owner, int area, FieldTheme theme, SceneObject hands)
    {
        var body = owner.AddModel("Body", theme.Tree);
        body.Add(new Gilding(body.Require<MeshRenderer>(), theme.GoldenTree));
        return owner.Add(new CoffeeTree
        {
            coffeeBeans =
            [
                .. BeanSpots.Select((spot, i) =>
                    body.AddChild($"CoffeeBean-{i}", spot).Add(new MeshRenderer(Bean) { Paint = Palette.Bean(area), CastsShadow = false })),
            ],
            goldenEffectParticle = owner.AddEffect(Glitter, new(0, 2.6f, 0)),
            target = hands,
            animator = owner.Add(new Animator(Sway, body) { Reach = 4, IsEnabled = false }),
        });
    }
}
