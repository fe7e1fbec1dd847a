/*
 * Builds the three meshes that the stalls share: the booth, the floor under its queue, and the
 * unfinished lot. Origin is the end of the belt, with +z running south towards the customers.
 * Parts in `Swatch.Paint` get their colour when a stall adds the mesh with its `paint`, so one
 * mesh serves each bean. The ropes and floor marks are worked out from `StallPlan`, the same
 * numbers that place the people, and follow when the queue is changed.
 */
using static BeanToCup.Content.StallPlan;

namespace BeanToCup.Content;

/// <summary>A stall and its queue's ropes, painted in its bean's colour and drawn from the end of its belt.</summary>
internal static class StallModel
{
    public const float DeckHeight = 0.3f;

    private const float HalfWidth = 4.5f;
    private const float CounterZ = 3.9f;
    private const float CounterHeight = 1.5f;
    private const int Stripes = 9;

    /// <summary>
    /// Like `Plot` and the awning's two edges, this is read while the meshes below are built, so it
    /// must stay above them.
    /// </summary>
    public static readonly Vector3 CupTable = new(0, BeltPlan.Height, 1.7f);

    private static readonly Lot Plot = new(-4.9f, 0.2f, 4.9f, 18);

    /// <summary>High and set back, so that the camera looks in under it.</summary>
    private static readonly Vector3 AwningBack = new(0, 6.7f, -1.3f);
    private static readonly Vector3 AwningFront = new(0, 5.7f, 1.5f);

    public static readonly Mesh Booth = new MeshBuilder().With(Counter).With(Kitchen).With(Awning).With(Ropes).With(MenuBoard).Build();

    public static readonly Mesh Floor = new MeshBuilder().With(QueueFloor).Build();

    /// <summary>The lot until it is bought: a bare frame with the first strips of its awning on.</summary>
    public static readonly Mesh Unfinished = new MeshBuilder()
        .Vacant(Plot, VacantLot.Meadow)
        .Overgrown(Plot, Plot with { South = 9 })
        .Box(new(0, 0, 3.4f), new(7.6f, DeckHeight, 4), Palette.Wood, top: Palette.Wood.Lighter(0.4f))
        .MirrorX(side => side
            .Box(new(3.5f, 0, 1.7f), new(0.32f, 5.2f, 0.32f), Palette.Wood)
            .Box(new(3.5f, 0, 5.1f), new(0.32f, 4.2f, 0.32f), Palette.Wood)
            .Beam(new(3.5f, 5.2f, 1.5f), new(3.5f, 4.2f, 5.3f), 0.3f, Palette.Wood))
        .Beam(new(-3.7f, 5.1f, 1.7f), new(3.7f, 5.1f, 1.7f), 0.3f, Palette.Wood)
        .Beam(new(-3.7f, 4.2f, 5.1f), new(3.7f, 4.2f, 5.1f), 0.3f, Palette.Wood)
        .Repeat(5, new(0.95f, 0, 0), (strip, i) => strip.At(-3.3f, 0, 0)
            .Beam(new(0, 5.5f, 1.3f), new(0, 4.35f, 5.6f), 0.95f, i % 2 == 0 ? BuildingSite.Primer : Palette.White, depth: 0.1f))
        .Stepladder(new(2.1f, DeckHeight, 3.6f), 20)
        .Timber(new(-1.6f, 0, 7.6f), -8)
        .PaintTins(new(2, 0, 7.2f))
        .Build();

    /// <summary>
    /// The deck ends at z = 4.4, flush with the front of the counter, and the painted panels stand
    /// 0.02 before it so as not to sink into the wall. The cup table fills z = 0 to 3.4, from the
    /// belt's end to the back of the counter.
    /// </summary>
    private static void Counter(MeshBuilder mesh) => mesh
        .Box(new(0, 0, 2.2f), new(2 * HalfWidth, DeckHeight, 4.4f), Palette.DarkWood)
        .Box(new(0, 0, CounterZ), new((2 * HalfWidth) - 0.2f, CounterHeight - 0.2f, 1), Palette.Wall)
        .Repeat(4, new(2.1f, 0, 0), (panel, _) => panel.Pane(new(-3.15f, 0.72f, CounterZ + 0.52f), 1.75f, 0.8f, Swatch.Paint))
        .BevelBox(new(0, CounterHeight - 0.2f, CounterZ), new((2 * HalfWidth) + 0.2f, 0.2f, 1.3f), 0.08f, Palette.Wood)
        .Box(CupTable with { Y = 0 }, new(3.3f, CupTable.Y, 3.4f), Palette.Steel, top: Palette.Belt)
        .Taper(new(3.95f, CounterHeight, CounterZ), new(0.9f, 0.55f, 0.9f), new(0.9f, 0.35f), Palette.Iron, top: Palette.Buy, shift: 0.2f);

    /// <summary>An espresso machine with its grinder, on the side away from the barista.</summary>
    private static void Kitchen(MeshBuilder mesh) => mesh.At(-3.05f, 0, 1.9f)
        .Box(default, new(2.6f, CounterHeight, 2.6f), Palette.Wall, top: Palette.Wood)
        .At(0, CounterHeight, 0)
        .BevelBox(new(0, 0, -0.4f), new(2.1f, 1.4f, 1.1f), 0.15f, Swatch.Paint, top: Palette.Steel)
        .Box(new(0, 0, 0.5f), new(2, 0.12f, 0.8f), Palette.Iron)
        .Box(new(0, 0.8f, 0.35f), new(1.9f, 0.4f, 0.6f), Palette.Steel)
        .MirrorX(side => side.Cylinder(new(0.5f, 0.12f, 0.55f), 0.22f, 0.36f, Palette.White, sides: 6, top: Palette.Coffee))
        .Frustum(new(-0.45f, 1.4f, -0.4f), 0.22f, 0.42f, 0.6f, Palette.Glass, sides: 6, top: Palette.Coffee);

    private static void Awning(MeshBuilder mesh)
    {
        // Nine stripes share 9.6, the stall's width and 0.3 over at each side, so each is about
        // 1.07 wide. An odd number puts the bean's colour at both ends.
        const float stripe = ((2 * HalfWidth) + 0.6f) / Stripes;
        var (half, hem) = (new Vector3(stripe / 2, 0, 0), new Vector3(0, -0.4f, 0.12f));
        // Lifted 0.25 above the straight line between the edges, so that the two flat beams of
        // each stripe read as arched cloth.
        var crest = Vector3.Lerp(AwningBack, AwningFront, 0.55f) + new Vector3(0, 0.25f, 0);
        mesh.MirrorX(side => side
            .Box(new(HalfWidth - 0.2f, 0, 0.2f), new(0.32f, 6.25f, 0.32f), Palette.White)
            .Beam(new(HalfWidth - 0.2f, 4.4f, 0.2f), new(HalfWidth - 0.2f, 5.6f, 1.35f), 0.18f, Palette.White));
        mesh.At(-stripe * (Stripes - 1) / 2, 0, 0).Repeat(Stripes, new(stripe, 0, 0), (view, i) =>
        {
            var cloth = i % 2 == 0 ? Swatch.Paint : Palette.White;
            var (edge, tip) = (AwningFront + hem, AwningFront + (1.5f * hem));
            // The six corners go round the hanging flap: full width for the length of the hem,
            // then narrowing to half width at 1.5 times that length, which gives the awning its
            // scalloped edge.
            view.Beam(AwningBack, crest, stripe, cloth, depth: 0.1f).Beam(crest, AwningFront, stripe, cloth, depth: 0.1f)
                .Face(cloth, AwningFront + half, AwningFront - half, edge - half, tip - (half / 2), tip + (half / 2), edge + half);
        });
    }

    private static void Ropes(MeshBuilder mesh)
    {
        // Counts columns as the queue does, so a half column falls between two files of people,
        // 1.15 from either.
        static Vector3 Post(float column, float z) => new(ServiceX - (column * Pitch), 0, z);

        // The ropes reach half a place beyond the turns, from z = 9.15 to 20.65. Each starts one
        // `Pitch` short of its far end and leaves a gap where the queue turns: the first in the
        // south, between columns 0 and 1, the second in the north, between 1 and 2. Column 2 stays
        // open to the south, where people join, and column 0 to the north, towards the counter.
        var (north, south) = (BendZ - (Pitch / 2), TailZ + (Pitch / 2));
        Rope(mesh, Post(0.5f, south - Pitch), Post(0.5f, north), Post(2.5f, north), Post(2.5f, south));
        Rope(mesh, Post(1.5f, north + Pitch), Post(1.5f, south), Post(-0.5f, south), Post(-0.5f, north));
    }

    private static void Rope(MeshBuilder mesh, params Vector3[] corners)
    {
        const float span = 2 * Pitch;
        void Post(Vector3 at) => mesh
            .Taper(at, new(0.3f, 1.3f, 0.3f), new(0.14f, 0.14f), Palette.Iron)
            .Box(at with { Y = 1.2f }, new(0.3f), Palette.Golden);

        // Later posts are set at the end of each span, so the first corner needs its own and no
        // corner gets two.
        Post(corners[0]);
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            // Spans are at most about 4.6 long: a side of 11.5 is 2.5 spans and gets 3 of 3.83.
            // The 0.01 absorbs rounding, without which a side of just 4.6 might be split in two.
            // Equal corners give 0 spans, and the loop that divides by it does not run.
            var spans = (int)MathF.Ceiling((Vector3.Distance(from, to) / span) - 0.01f);
            for (var i = 0; i < spans; i++)
            {
                var (a, b) = (Vector3.Lerp(from, to, (float)i / spans), Vector3.Lerp(from, to, (i + 1f) / spans));
                var sag = ((a + b) / 2) with { Y = 0.85f };
                mesh.Beam(a with { Y = 1.15f }, sag, 0.13f, Swatch.Paint).Beam(sag, b with { Y = 1.15f }, 0.13f, Swatch.Paint);
                Post(b);
            }
        }
    }

    /// <summary>
    /// Two boards mirrored into an A-frame. Each foot is 0.55 from the middle, and 2.1 leaning by
    /// 15 degrees comes in by 0.54, so the tops meet.
    /// </summary>
    private static void MenuBoard(MeshBuilder mesh) => mesh
        .Planter(new(-3.4f, 0, 6.9f), Palette.Golden)
        .At(-0.7f, 0, 7).Yaw(18).MirrorZ(side => side.At(0, 0, 0.55f).Pitch(-15)
            .Box(default, new(1.6f, 2.1f, 0.1f), Palette.Wood)
            .Pane(new(0, 1.15f, 0.07f), 1.3f, 1.55f, Palette.Rubber)
            .Pane(new(0, 1.55f, 0.09f), 0.5f, 0.45f, Swatch.Paint)
            .Repeat(3, new(0, -0.25f, 0), (line, i) => line.Pane(new(0, 1.1f, 0.09f), 0.95f - (0.15f * i), 0.09f, Palette.Paper)));

    private static void QueueFloor(MeshBuilder mesh)
    {
        var tint = new Swatch(Palette.Paper, 0.22f);
        // The wide floor and the strip to the counter meet at `BendZ - 1.5` without overlapping.
        // The marks lie at twice the marking level, to stay above the tint.
        mesh.Slab(new Lot(-3.5f, BendZ - 1.5f, 4.1f, TailZ + 1.5f), 0.5f, tint, Site.MarkingLevel)
            .Tile(new Lot(ServiceX - 1.2f, CounterZ, ServiceX + 1.2f, BendZ - 1.5f), Site.MarkingLevel, tint)
            .Disc(new(ServiceX, 2 * Site.MarkingLevel, FrontZ), 0.95f, Swatch.LightPaint, sides: 12);
        // The front place is skipped because it has the large painted disc.
        foreach (var place in Queue.Skip(1))
            mesh.Disc(place with { Y = 2 * Site.MarkingLevel }, 0.4f, new Swatch(Palette.Paper, 0.45f), sides: 8);
    }
}
