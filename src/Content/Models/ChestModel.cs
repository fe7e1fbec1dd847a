/*
 * Builds three chests when the class is first used, each as three meshes that callers place and
 * turn separately. The constructor stores the colours first, because the drawing steps read them,
 * then passes a builder through those steps. Body and plinth share an origin where the chest meets
 * the plinth, while the lid's origin is its hinge, so it belongs at Hinge and opens by turning
 * about its own x axis. The ornament is drawn into the lid and moves with it.
 */
namespace BeanToCup.Content;

/// <summary>A treasure chest on a plinth, facing +z. The lid is a mesh of its own, drawn from its hinge.</summary>
public sealed class ChestModel
{
    /// <summary>How it is turned on its plinth, which has its shadow painted on.</summary>
    public const float ShownYaw = -22;

    /// <summary>
    /// The top back edge of the body. The lid is drawn Depth / 2 forward of its origin, so placed
    /// here it covers the body exactly.
    /// </summary>
    public static readonly Vector3 Hinge = new(0, Height, -Depth / 2);

    public static readonly ChestModel Common = new(Color.Hex(0xc47a38), Color.Hex(0xcfd9e8), Color.Hex(0x7a2f2a), Keyhole);
    public static readonly ChestModel Premium = new(Color.Hex(0x4a95f5), Palette.Golden, Color.Hex(0x1f3f8f), Shield);
    public static readonly ChestModel Legendary = new(Color.Hex(0xa55eea), Palette.Golden, Color.Hex(0xb02a4a), CrownJewels);

    private const float Width = 4.4f;
    private const float Depth = 3;
    private const float Height = 2.1f;
    private const float Wall = 0.3f;
    private const float RimHeight = 0.3f;
    private const float Vault = 1.3f;
    private const float StrapX = 1.25f;
    private const float StrapWidth = 0.5f;
    private const int Staves = 8;

    private readonly Color wood;
    private readonly Color metal;
    private readonly Color lining;

    private ChestModel(Color wood, Color metal, Color lining, Action<MeshBuilder> ornament)
    {
        (this.wood, this.metal, this.lining) = (wood, metal, lining);
        Body = new MeshBuilder(keepUndersides: true).With(Planks).With(Fittings).With(Treasure).Build();
        Lid = new MeshBuilder(keepUndersides: true).At(0, 0, Depth / 2).With(VaultedLid).With(ornament).Build();
        // Each layer starts where the one below ends: -0.95 + 0.4 = -0.55, then -0.2, -0.04 and 0,
        // the level on which the chest stands. Change one height and the layers above must move.
        Plinth = new MeshBuilder()
            .Frustum(new(0, -0.95f, 0), 4.1f, 3.95f, 0.4f, wood.Darker(0.55f), sides: 28, top: wood.Darker(0.4f))
            .Cylinder(new(0, -0.55f, 0), 3.5f, 0.35f, wood.Darker(0.35f), sides: 28)
            .Cylinder(new(0, -0.2f, 0), 3.6f, 0.16f, metal, sides: 28)
            .Cylinder(new(0, -0.04f, 0), 3.35f, 0.04f, lining, sides: 28)
            .Yaw(ShownYaw).Extrude(default, Outline.Rounded(Width + 0.9f, Depth + 1, 0.8f), 0.01f, lining.Darker(0.35f))
            .Build();
    }

    public Mesh Body { get; }

    public Mesh Lid { get; }

    public Mesh Plinth { get; }

    /// <summary>A view that lies on the front of the lid, with its y axis outwards and its z axis down.</summary>
    private static MeshBuilder Clasp(MeshBuilder lid) => lid.At(0, 0, (Depth / 2) + 0.05f).Pitch(90);

    /// <summary>
    /// Counted down from the lid's lower edge, the plate runs from -0.525 to 0.725, so it hangs
    /// over the body when shut. The hole's parts start at 0.3, the plate's face.
    /// </summary>
    private static void Keyhole(MeshBuilder lid) => Clasp(lid)
        .BevelBox(new(0, 0, 0.1f), new(1, 0.3f, 1.25f), 0.14f, Palette.Snow)
        .Cylinder(new(0, 0.3f, 0), 0.17f, 0.02f, Palette.Ink, sides: 10)
        .Box(new(0, 0.3f, 0.25f), new(0.14f, 0.02f, 0.42f), Palette.Ink);

    /// <summary>
    /// With z down, the point at z = 1 is the shield's lower tip. The gem is turned before it is
    /// stretched, so it grows along the shield's height and not along its own side.
    /// </summary>
    private static void Shield(MeshBuilder lid) => Clasp(lid)
        .Extrude(default, [new(-0.65f, -0.6f), new(0.65f, -0.6f), new(0.65f, 0.4f), new(0, 1), new(-0.65f, 0.4f)], 0.28f, Palette.Hazard)
        .At(0, 0.28f, 0.08f).Scaled(1, 1, 1.3f).Yaw(45).Frustum(default, 0.44f, 0.2f, 0.2f, 0xaeeaff, sides: 4, top: Color.White);

    private static void CrownJewels(MeshBuilder lid)
    {
        Clasp(lid)
            .Extrude(default, Outline.Star(0.92f, 0.66f, 8), 0.28f, Palette.Hazard)
            .Frustum(new(0, 0.28f, 0), 0.5f, 0.28f, 0.22f, 0xe8384f, top: 0xff8d80);
        // The vault's crest is at 1.6, and the crown starts at 1.48: its flat base sinks into the
        // curve instead of balancing on the crest.
        lid.At(0, RimHeight + Vault - 0.12f, 0)
            .Cylinder(default, 0.66f, 0.34f, Palette.Golden, sides: 12)
            .Dome(new(0, 0.34f, 0), 0.5f, 0.36f, 0xe8384f)
            .Around(6, (point, _) => point.At(0, 0.3f, 0.52f).Pitch(16)
                .Taper(default, new(0.62f, 0.6f, 0.16f), new(0.06f, 0.1f), Palette.Golden)
                .Ball(new(0, 0.64f, 0), 0.11f, Palette.White));
    }

    /// <summary>
    /// Gives z and y, in that order, for an edge between staves: 0 is the front at (1.5, 0.3), 4
    /// the crest at (0, 1.6), 8 the back at (-1.5, 0.3). Lift widens both radii but leaves the ends
    /// at rim height.
    /// </summary>
    private static Vector2 OnVault(int stave, float lift) =>
        new(((Depth / 2) + lift) * float.CosPi((float)stave / Staves), RimHeight + ((Vault + lift) * float.SinPi((float)stave / Staves)));

    private static Vector2[] Arch(float lift) => [.. Enumerable.Range(0, Staves + 1).Select(stave => OnVault(stave, lift))];

    /// <summary>
    /// Planks are 0.48 high and 0.53 apart, so the dark box behind shows through gaps of 0.05. The
    /// last ends at 1.79, just under the upper rim at 1.8.
    /// </summary>
    private void Planks(MeshBuilder mesh) => mesh
        .Box(new(0, 0.1f, 0), new(Width - 0.2f, Height - 0.4f, Depth - 0.2f), wood.Darker(0.5f), top: lining)
        .Repeat(3, new(0, 0.53f, 0), (plank, i) =>
            plank.BevelBox(new(0, 0.25f, 0), new(Width, 0.48f, Depth), 0.05f, wood.Darker(0.07f * (2 - i)), top: lining));

    private void Fittings(MeshBuilder mesh)
    {
        Rim(mesh.At(0, Height - RimHeight, 0));
        Rim(mesh.At(0, 0.08f, 0));
        mesh.MirrorX(side => side
            .Box(new(StrapX, 0.2f, 0), new(StrapWidth, Height - 0.55f, Depth + 0.14f), metal.Darker(0.06f))
            .Repeat(2, new(0, 0.62f, 0), (rivet, _) => rivet.Ball(new(StrapX, 0.78f, (Depth / 2) + 0.07f), 0.1f, metal.Lighter(0.6f)))
            .MirrorZ(corner => corner.BevelBox(new((Width / 2) - 0.15f, 0, (Depth / 2) - 0.15f), new(0.7f, 0.62f, 0.7f), 0.12f, metal))
            .At((Width / 2) + 0.1f, 1.05f, 0).Roll(-90)
            .Lathe(default, [new(0.42f, -0.1f), new(0.42f, 0.08f), new(0.26f, 0.08f), new(0.26f, -0.1f)], metal, sides: 10));
    }

    /// <summary>
    /// Four bars round an open middle, which leaves the treasure in view. The long bars reach x =
    /// 2.32 and the short ones 2.31, so their outer faces don't coincide.
    /// </summary>
    private void Rim(MeshBuilder mesh) => mesh
        .MirrorZ(side => side.BevelBox(new(0, 0, (Depth / 2) - 0.04f), new(Width + 0.24f, RimHeight, Wall), 0.05f, metal))
        .MirrorX(side => side.BevelBox(new((Width / 2) - 0.04f, 0, 0), new(Wall, RimHeight, Depth), 0.05f, metal));

    private void Treasure(MeshBuilder mesh)
    {
        const int pieces = 34;
        var heap = mesh.At(0, Height - RimHeight, 0);
        heap.Scaled(1.5f, 1, 1).Dome(default, 1.3f, 0.5f, Palette.Golden.Darker(0.1f), sides: 10, bands: 3);
        for (var i = 0; i < pieces; i++)
        {
            // A sunflower's spiral covers the heap evenly without looking laid out.
            var (reach, turn) = (MathF.Sqrt((i + 0.5f) / pieces), 2.4f * i);
            // Height follows the dome, from about 0.58 in the middle to 0.25 at the edge. Turn and
            // tilt come from the index alone, so the heap is the same in each chest.
            var piece = heap.At(1.7f * reach * MathF.Cos(turn), 0.58f - (0.34f * reach * reach), 1.05f * reach * MathF.Sin(turn))
                .Yaw(47 * i).Pitch(12 + (i % 3 * 9));
            // Picks pieces 3, 10, 17, 24 and 31; the even two are gems and the odd three take the
            // wood's colour. The other 29 are coins.
            if (i % 7 == 3)
                piece.Ball(default, 0.27f, i % 2 == 0 ? Palette.Gem : wood.Lighter(0.2f), sides: 5, bands: 2);
            else
                piece.Cylinder(default, 0.29f, 0.08f, Palette.Earn, sides: 9, top: Palette.Golden.Lighter(i % 3 * 0.2f));
        }
    }

    private void VaultedLid(MeshBuilder lid)
    {
        Rim(lid);
        lid.Box(new(0, RimHeight - 0.06f, 0), new(Width - 0.1f, 0.05f, Depth - 0.1f), lining.Lighter(0.12f));
        // Each stave is a wedge from the middle of the rim to two neighbouring edges, so together
        // they fill the vault.
        for (var stave = 0; stave < Staves; stave++)
            lid.Profile(default, [new(0, RimHeight), OnVault(stave, 0), OnVault(stave + 1, 0)], Width, wood.Darker(stave % 2 * 0.1f));

        lid.MirrorX(side =>
        {
            // The end panel is smaller than the metal arch but stands 0.02 further out, which
            // leaves the metal as a border. Its 0.001 of height keeps the two flat bases apart.
            side.Profile(new(StrapX, 0, 0), Arch(0.08f), StrapWidth, metal)
                .Profile(new((Width / 2) - 0.04f, 0, 0), Arch(0.08f), 0.24f, metal)
                .Profile(new((Width / 2) + 0.02f, 0.001f, 0), Arch(-0.2f), 0.16f, wood);
            // Rivets sit on the strap's odd edges, 1, 3, 5 and 7. OnVault gives z first, hence the
            // swapped Y and X.
            for (var stave = 1; stave < Staves; stave += 2)
                side.Ball(new(StrapX, OnVault(stave, 0.08f).Y, OnVault(stave, 0.08f).X), 0.1f, metal.Lighter(0.6f));
        });
    }
}
