/*
 * Models the hall and its chimney as static meshes and places them with their smoke, glow and
 * steam. The helpers for windows, hatches and roundels draw around a local origin on a wall that
 * faces +z, and the callers move and turn the builder to put them on a front or an end. Roof
 * serves both the main roof and the porch, with the ridge along x in both cases, so the porch
 * turns its view first. Static fields are set in the order they are written, so colours and
 * CupBase have to stay above the meshes that use them.
 */
namespace BeanToCup.Content;

/// <summary>The brew house with the great cup on its roof, and its chimney. A belt leaves it to the west, the south and the east.</summary>
internal static class RefineryHall
{
    public const float HalfWidth = 9.5f;
    public const float HalfDepth = 4.2f;

    private const float Eaves = 5.4f;
    private const float Ridge = 7.9f;
    private const float ChimneyHeight = 10;
    private const int TileRows = 5;

    private static readonly Color Brick = Color.Hex(0xc4694a);
    private static readonly Color Trim = Color.Hex(0x2f9e8f);
    /// <summary>
    /// Sunk 0.1 into the ridge. The cup's mesh and its steam are both placed from here, so they
    /// move together.
    /// </summary>
    private static readonly Vector3 CupBase = new(0, Ridge - 0.1f, 0.3f);

    /// <summary>
    /// Details inside MirrorX are written for the east half and appear on both. The skylight's
    /// height and pitch are plain numbers that must follow the roof: from 8.05 at the ridge to 5.4
    /// at z 4.5 it slopes by about 30 degrees, and at z 2.1 it is 6.81 high, so the skylight at
    /// 7.08 rests just above it. Changing Eaves or Ridge means setting these again.
    /// </summary>
    private static readonly Mesh Hall = new MeshBuilder()
        .Box(default, new((2 * HalfWidth) + 0.3f, 1.3f, (2 * HalfDepth) + 0.3f), Brick)
        .Box(default, new(2 * HalfWidth, Eaves, 2 * HalfDepth), Palette.Wall)
        .Gable(new(0, Eaves, 0), new(2 * HalfWidth, Ridge - Eaves, 2 * HalfDepth), Palette.Wall)
        .With(mesh => Roof(mesh, HalfWidth + 0.5f, HalfDepth + 0.3f, Eaves, Ridge))
        .With(Porch)
        .MirrorX(side => side
            .Box(new(HalfWidth - 0.3f, 0, HalfDepth - 0.3f), new(1, Eaves, 1), Brick)
            .Box(new(HalfWidth - 0.3f, 0, 0.3f - HalfDepth), new(1, Eaves, 1), Brick)
            .With(front => Window(front.At(6.1f, 0, HalfDepth)))
            .With(end => Hatch(end.At(HalfWidth, 0, 0).Yaw(90)))
            .With(end => Roundel(end.At(HalfWidth, 6.1f, 0).Yaw(90), 0.85f, Palette.Glass))
            .With(slope => Skylight(slope.At(6.3f, 7.08f, 2.1f).Pitch(29))))
        .With(mesh => GreatCup(mesh.At(CupBase)))
        .Build();

    /// <summary>
    /// The shaft starts at 2.8 and ends at 9.6, inside the cap that spans 9 to 10, so no gap shows
    /// between them. Shaft and cap follow ChimneyHeight, but the pale band at 7 to 7.7 does not;
    /// its radii are just wider than the shaft at that height.
    /// </summary>
    private static readonly Mesh Chimney = new MeshBuilder()
        .BevelBox(default, new(3.8f, 2.8f, 3.4f), 0.3f, Brick, top: Palette.Kerb)
        .Pane(new(0, 1.25f, 1.72f), 2, 1.6f, Palette.Iron)
        .Frustum(new(0, 2.8f, 0), 1.3f, 0.95f, ChimneyHeight - 3.2f, Brick)
        .Lathe(default, [new(1.12f, 7), new(1.08f, 7.7f)], Palette.Wall)
        .Lathe(new(0, ChimneyHeight - 1, 0), [new(1, 0), new(1.25f, 0.4f), new(1.25f, 1), new(0.8f, 1)], Palette.Kerb)
        .Disc(new(0, ChimneyHeight - 0.1f, 0), 0.85f, Palette.Rubber, sides: 8)
        .Rod(new(1.5f, 1.9f, 0.8f), new(4.6f, 1.9f, 2.8f), 0.55f, Palette.Steel)
        .Build();

    /// <summary>
    /// Kept apart from the chimney because it is drawn with the glowing material. The slits lie at
    /// z 1.75, just before the iron pane at 1.72.
    /// </summary>
    private static readonly Mesh Fire = new MeshBuilder()
        .Repeat(3, new(0.55f, 0, 0), (slit, _) => slit.Pane(new(-0.55f, 1.25f, 1.75f), 0.34f, 1.1f, Palette.Earn))
        .Build();

    /// <summary>It drifts west, away from the intake.</summary>
    private static readonly ParticleStyle Smoke = Effects.Steam with
    {
        Mesh = new MeshBuilder(keepUndersides: true).Ball(default, 0.5f, Swatch.LightPaint, sides: 8, bands: 5).Build().Smoothed(),
        Size = (2, 2.8f),
        Life = (2.4f, 3),
        Velocity = new(0, 1.7f, 0),
        Gravity = new(-2, 0, 1),
    };

    /// <summary>
    /// Takes its mesh and sideways drift from Smoke, so it has to be declared after it, and a
    /// change to either there shows here too.
    /// </summary>
    private static readonly ParticleStyle Aroma = Smoke with
    {
        Rate = 2,
        Size = (0.6f, 0.9f),
        Life = (1, 1.3f),
        Velocity = new(0, 1.2f, 0),
        Volume = new(0.9f, 0, 0.9f),
    };

    public static void Build(SceneObject zone)
    {
        // The offset of 3 is the height of the cup's rim above its base, so the steam starts at
        // the top of the cup.
        zone.AddScenery("Hall", Hall, RefineryPlan.Hall).AddEffect(Aroma, CupBase + new Vector3(0, 3, 0), playing: true);
        var chimney = zone.AddScenery("Chimney", Chimney, RefineryPlan.Chimney);
        chimney.AddFloor("Fire", Fire, Materials.Glowing);
        chimney.AddEffect(Smoke, new(0, ChimneyHeight, 0), playing: true);
    }

    /// <summary>Overlapping rows of tiles, with the ridge along x.</summary>
    private static void Roof(MeshBuilder mesh, float halfLength, float halfSpan, float eaves, float ridge)
    {
        // One slope, from the eaves to slightly above the ridge; MirrorZ makes the other.
        var (foot, top) = (new Vector3(0, eaves, halfSpan), new Vector3(0, ridge + 0.15f, 0));

        // Without this lining, the pale walls and the sun show between the rows.
        mesh.MirrorZ(slope => slope.Beam(foot, top, (2 * halfLength) - 0.1f, Palette.Roof.Darker(0.2f), depth: 0.2f));
        for (var row = 0; row < TileRows; row++)
        {
            // Just the lower edge is raised, by 0.14, so each row starts above the upper end of
            // the row below it and the tiles seem to overlap. The cast keeps the division from
            // being rounded down to 0.
            var from = Vector3.Lerp(foot, top, (float)row / TileRows) + new Vector3(0, 0.14f, 0);
            var to = Vector3.Lerp(foot, top, (row + 1f) / TileRows);
            var color = Palette.Roof.Lighter(row % 2 * 0.07f);
            mesh.MirrorZ(slope => slope.Beam(from, to, 2 * halfLength, color, depth: 0.3f));
        }

        mesh.Box(top, new((2 * halfLength) + 0.2f, 0.35f, 0.6f), Palette.Kerb);
    }

    private static void Porch(MeshBuilder mesh)
    {
        // The block reaches from the middle of the hall to 0.7 in front of its wall, so it needs
        // no joint with the hall. The peak stays below the main ridge of 7.9, so the porch roof
        // runs into the main one. Because the view is turned by 90 degrees, the gable's length is
        // the porch's depth.
        const float half = 3.1f, front = HalfDepth + 0.7f, peak = 7.5f;
        mesh.Box(new(0, 0, front / 2), new(2 * half, Eaves, front), Brick)
            .With(gable => gable.At(0, 0, front / 2).Yaw(90)
                .Gable(new(0, Eaves, 0), new(front, peak - Eaves, 2 * half), Palette.Wall)
                .With(view => Roof(view, (front / 2) + 0.25f, half + 0.4f, Eaves, peak)))
            .With(wall => Hatch(wall.At(0, 0, front)))
            .With(wall => Roundel(wall.At(0, 5.8f, front), 0.95f, Palette.Golden)
                .Roll(-30)
                .MirrorX(side => side.Ball(new(0.19f, 0, 0.25f), new Vector3(0.22f, 0.58f, 0.12f), Palette.Coffee, sides: 6)));
    }

    /// <summary>
    /// Each repeated row starts at minus half its span to stay centred: 7 stripes at a pitch of 0.6
    /// start at -1.8, and 5 flowers at 0.75 start at -1.5. A new count or pitch needs a new start.
    /// Odd counts also give the awning the same colour at both ends.
    /// </summary>
    private static void Window(MeshBuilder wall) => wall
        .Box(new(0, 1.6f, 0), new(3.9f, 2.6f, 0.2f), Palette.White)
        .Repeat(3, new(1.2f, 0, 0), (view, _) => view.Pane(new(-1.2f, 2.9f, 0.12f), 1, 2.2f, Palette.Window))
        .Repeat(7, new(0.6f, 0, 0), (stripe, i) =>
            stripe.Wedge(new(-1.8f, 3.9f, 0.6f), new(0.6f, 0.8f, 1.2f), i % 2 == 0 ? Trim : Palette.White))
        .Box(new(0, 1.2f, 0.45f), new(3.9f, 0.5f, 0.6f), Palette.DarkWood, top: Palette.Leaf)
        .Repeat(5, new(0.75f, 0, 0), (view, i) =>
            view.Ball(new(-1.5f, 1.85f, 0.45f), 0.27f, i % 2 == 0 ? Palette.Golden : Palette.Close, 5, 2));

    /// <summary>The opening that cups come out of.</summary>
    private static void Hatch(MeshBuilder wall) => wall
        .BevelBox(new(0, 0, 0.1f), new(3.8f, 4.1f, 0.9f), 0.25f, Trim)
        .Pane(new(0, 2.4f, 0.57f), 2.6f, 2.2f, Palette.Rubber)
        .Repeat(4, new(0.64f, 0, 0), (flap, _) => flap.Pane(new(-0.96f, 3.2f, 0.6f), 0.54f, 0.6f, Palette.Steel));

    /// <summary>
    /// The face is 0.05 longer than the white disc, so it stands out before it and leaves a rim.
    /// Returns the builder so that the caller can draw on the face, as the porch does with its
    /// coffee bean.
    /// </summary>
    private static MeshBuilder Roundel(MeshBuilder wall, float radius, Color face) =>
        wall.Rod(default, new(0, 0, 0.15f), radius, Palette.White, sides: 12).Rod(default, new(0, 0, 0.2f), radius * 0.8f, face, sides: 12);

    /// <summary>
    /// The panes lie at 0.27, just clear of the frame's top at 0.25.
    /// </summary>
    private static void Skylight(MeshBuilder slope) => slope
        .Box(default, new(3.4f, 0.25f, 1.9f), Palette.White)
        .MirrorX(side => side.Tile(new(0.8f, 0.27f, 0), 1.35f, 1.45f, Palette.Window));

    private static void GreatCup(MeshBuilder mesh)
    {
        // The lathes share their end points, such as (1.6, 1.2) and (1.85, 2), so the coloured
        // band joins the white parts without a gap; move such a point in both. The side count is
        // shared so that their facets line up. Coffee and foam are flat layers at 2.75, 2.77 and
        // 2.8. The foam is turned by the camera's yaw to be seen upright.
        const int sides = 14;
        mesh.Cylinder(new(0, -1, 0), 1.5f, 1.3f, Brick)
            .Lathe(default, [new(1.4f, 0.1f), new(2.7f, 0.55f), new(2.7f, 0.7f), new(0, 0.5f)], Palette.White, sides)
            .Lathe(default, [new(1, 0.5f), new(1.6f, 1.2f)], Palette.White, sides)
            .Lathe(default, [new(1.6f, 1.2f), new(1.85f, 2)], Trim, sides)
            .Lathe(default, [new(1.85f, 2), new(1.95f, 3), new(1.7f, 3), new(1.65f, 2.7f)], Palette.White, sides)
            .Disc(new(0, 2.75f, 0), 1.7f, 0xb9783f, sides)
            .Disc(new(0, 2.77f, 0), 1.4f, Palette.Coffee, sides)
            .With(foam => foam.At(0, 2.8f, 0).Yaw(Site.CameraYaw).MirrorX(side => side
                .Disc(new(0.3f, 0, -0.25f), 0.4f, Palette.Wall)
                .Face(Palette.Wall, new(0, 0, -0.2f), new(0, 0, 0.75f), new(0.62f, 0, -0.02f))));

        // Both ends lie inside the cup's wall, which hides the cuts: at height 2.55 the wall's
        // radius is about 1.9 and the handle starts at 1.8. The balls round off the bends between
        // the rods.
        Vector3[] handle = [new(1.8f, 2.55f, 0), new(2.7f, 2.6f, 0), new(3, 2, 0), new(2.6f, 1.35f, 0), new(1.5f, 1.15f, 0)];
        for (var i = 1; i < handle.Length; i++)
            mesh.Yaw(Site.CameraYaw).Rod(handle[i - 1], handle[i], 0.25f, Palette.White).Ball(handle[i], 0.26f, Palette.White, sides: 6);
    }
}
