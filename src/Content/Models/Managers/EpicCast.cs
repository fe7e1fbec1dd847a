/*
 * Assembles four richly dressed Character records when the class is first used and holds them in
 * ByArea. Each private method builds a head mesh, a body mesh and a tool, then wraps them in an
 * Outfit. Crowns, ice spikes and petals come from Trinkets.Fan, which turns the view for each
 * piece and passes its distance from the middle; callbacks use that to vary length or colour.
 * Tools start from Trinkets.Staff, whose returned view has y running up the pole, so later heights
 * are measured along it.
 */
using static BeanToCup.Content.Anatomy;

namespace BeanToCup.Content;

/// <summary>The epic managers: the nobility of coffee, with regalia to match.</summary>
public static class EpicCast
{
    /// <summary>
    /// Has to stay above ByArea, whose initialiser runs the methods that read it.
    /// </summary>
    private static readonly Color Gold = Palette.Golden;

    public static IReadOnlyList<Character> ByArea { get; } = [DonTueste(), Frappelia(), KingMoka(), Violetta()];

    private static Character DonTueste()
    {
        var (black, red) = (Color.Hex(0x3a3340), Color.Hex(0xc62f3c));
        // Scaling also moves the moustache away from the head's origin, so it is lowered by 0.1: a
        // point at 0.4 ends up at 0.48 - 0.1 = 0.38. In the hat, each lathe profile starts at or
        // near the point where the previous one stopped, such as (1.32, 0.16) on the brim, which
        // keeps gold and black joined. Ten sides throughout match the ten red bobbles.
        var head = new MeshBuilder()
            .Add(Hair.Short, Hair.Black)
            .With(mesh => mesh.At(0, -0.1f, 0).Scaled(1.5f, 1.2f, 1).Add(FaceWear.Moustache, Hair.Black))
            .With(mesh => OnFace(mesh, 0.27f, 0.64f, 0.04f).Lathe(default, [new(0.29f, 0), new(0.2f, 0)], Gold))
            .With(mesh => mesh.At(0, 1.25f, -0.12f).Pitch(-22)
                .Lathe(default, [new(0.7f, -0.05f), new(1.5f, 0.18f), new(1.32f, 0.16f)], Gold, sides: 10)
                .Lathe(default, [new(1.32f, 0.16f), new(0.7f, 0.08f)], black, sides: 10)
                .Lathe(default, [new(0.76f, 0.08f), new(0.68f, 0.42f)], Gold, sides: 10)
                .Frustum(new(0, 0.42f, 0), 0.66f, 0.4f, 0.6f, black, sides: 10)
                .Ball(new(0, 0.38f, 0.72f), new Vector3(0.17f, 0.24f, 0.12f), Palette.Bean(0), sides: 6, bands: 3)
                .Around(10, (brim, _) => brim.Box(new(0, -0.06f, 1.48f), new(0.17f), red)));
        // The sash is a band between two torso rings, and the mantle is painted to match the suit.
        var body = new MeshBuilder()
            .Add(Clothes.Suit, red)
            .Add(Trinkets.Mantle, red)
            .Band(TorsoRing(0, 0.04f), TorsoRing(0.22f, 0.04f), red)
            .MirrorX(side => side.BevelBox(new(0.76f, 0.98f, 0), new(0.6f, 0.2f, 0.6f), 0.07f, Gold));
        var cane = Trinkets.Staff(black, 0.7f).Ball(new(0, 0.95f, 0), new Vector3(0.28f, 0.36f, 0.24f), Gold);
        var outfit = new Outfit
        {
            Skin = Outfit.TanSkin,
            Trousers = Palette.White,
            Head = [new(head.Build())],
            Body = [new(body.Build())],
        };
        return new("Don Tueste", "Coffee Baron", Icons.DonTueste, outfit, cane.Build());
    }

    private static Character Frappelia()
    {
        var (ice, gown) = (Color.Hex(0x7fd4ff), Color.Hex(0x3b62d8));
        // Five spikes at 20 degrees stand at -40 to 40. Their ranks are 2, 1, 0, 1, 2, so the
        // lengths run 1.1, 1.3, 1.5, 1.3, 1.1 and the crown peaks in the middle.
        var head = new MeshBuilder()
            .Add(Hair.Long, Palette.White)
            .Cylinder(new(0, 1.36f, 0), 0.68f, 0.22f, Gold, top: Palette.White)
            .With(mesh => Trinkets.Fan(mesh.At(0, 1.2f, 0.45f), 5, 20, (spike, rank) => Shard(spike, 1.5f - (0.2f * rank), ice)));
        // Seven equal shards, 24 degrees apart, spread from -72 to 72 behind the shoulders and
        // lean back.
        var body = new MeshBuilder()
            .With(mesh => Trinkets.Gown(mesh, gown, Palette.White))
            .Loft([TorsoRing(0.82f, 0.22f), TorsoRing(1.1f, 0.16f)], Palette.White)
            .Ball(new(0, 0.58f, ChestFront + 0.05f), new Vector3(0.17f, 0.25f, 0.1f), ice, sides: 4, bands: 2)
            .With(mesh => Trinkets.Fan(mesh.At(0, 0.8f, -0.8f).Pitch(-14), 7, 24, (spike, _) => Shard(spike, 2.2f, ice)));
        // Six rays at 60 degrees make a full star, at -150, -90, -30, 30, 90 and 150. The lowest
        // two straddle the end of the pole, which stops short of the star's centre. Changing the
        // count means changing the angle to 360 / count.
        var sceptre = Trinkets.Staff(Gold, 1.7f).With(mesh => Trinkets.Fan(mesh.At(0, 1.95f, 0), 6, 60, (ray, _) => Shard(ray, 0.6f, ice)));
        var outfit = new Outfit
        {
            Skin = Color.Hex(0xa06a44),
            Shirt = gown,
            Gloves = Palette.White,
            Trousers = gown,
            Head = [new(head.Build())],
            Body = [new(body.Build())],
        };
        return new("Frappelia", "Frost Empress", Icons.Frappelia, outfit, sceptre.Build());
    }

    private static Character KingMoka()
    {
        var (foam, coral, deep) = (Color.Hex(0xb9f5e6), Color.Hex(0xff7a6b), Color.Hex(0x0f8f9a));
        // The crown's points start at 1.6, just inside the band that ends at 1.63. Each leans out
        // by 0.14, which puts its tip at z 0.62 + 0.14 = 0.76, and the pearl is placed there; move
        // the two together.
        var head = new MeshBuilder()
            .Add(Hair.Long, foam)
            .Add(FaceWear.Beard, foam)
            .Add(FaceWear.Moustache, Palette.White)
            .Ball(new(0, -0.3f, 0.6f), new Vector3(0.42f, 0.55f, 0.22f), foam, sides: 5, bands: 3)
            .Cylinder(new(0, 1.25f, 0), 0.78f, 0.38f, Gold, sides: 6, top: deep)
            .Around(6, (crown, _) => crown
                .Taper(new(0, 1.6f, 0.62f), new(0.66f, 0.55f, 0.12f), default, Gold, shift: 0.14f)
                .Ball(new(0, 2.17f, 0.76f), 0.12f, Palette.White, sides: 4, bands: 2))
            .MirrorX(side => side
                .Beam(new(0.7f, 1.4f, 0), new(1.25f, 1.9f, 0), 0.17f, coral)
                .Beam(new(1.2f, 1.85f, 0), new(1.2f, 2.35f, 0), 0.15f, coral)
                .Beam(new(1.2f, 1.85f, 0), new(1.6f, 1.95f, 0), 0.15f, coral));
        var body = new MeshBuilder()
            .Add(Trinkets.Mantle, deep)
            .Add(Clothes.Skirt, deep)
            .MirrorX(side => side.At(0.76f, 0.86f, 0).Roll(-22).Dome(default, 0.48f, 0.38f, coral, sides: 6));
        // Prongs stand at x -0.4, 0 and 0.4. The middle one (i == 1) starts at 2.4, where the pole
        // ends; the outer ones start at 2.25, a little inside the uprights that rise from the
        // crossbar to 2.3.
        var trident = Trinkets.Staff(Gold, 2.4f)
            .Box(new(0, 1.8f, 0), new(0.9f, 0.14f, 0.14f), Gold)
            .Repeat(3, new(0.4f, 0, 0), (prong, i) => prong.Cone(new(-0.4f, i == 1 ? 2.4f : 2.25f, 0), 0.17f, 0.5f, Gold, sides: 4))
            .MirrorX(side => side.Box(new(0.4f, 1.8f, 0), new(0.12f, 0.5f, 0.12f), Gold));
        var outfit = new Outfit
        {
            Skin = Color.Hex(0xe0a070),
            Shirt = Gold,
            Trousers = deep,
            Head = [new(head.Build())],
            Body = [new(body.Build())],
        };
        return new("King Moka", "Lord of the Tides", Icons.KingMoka, outfit, trident.Build());
    }

    private static Character Violetta()
    {
        var (hair, gown, rose, lilac) = (Color.Hex(0x7b3fc4), Color.Hex(0xb04fe0), Color.Hex(0xff9ed8), Color.Hex(0xd9a6ff));
        // With five petals the ranks are whole numbers, so testing for exactly 1 works and gives
        // white, rose, white, rose, white. An even count would give ranks of 0.5, 1.5 and so on,
        // and no petal would be rose.
        var head = new MeshBuilder()
            .Add(Hair.Long, hair)
            .MirrorX(side => side
                .Repeat(2, new(0, 0.45f, 0), (curl, _) => curl.Ball(new(0.85f, 0.2f, 0.15f), 0.3f, hair, sides: 5, bands: 3))
                .With(mesh => Trinkets.Flower(mesh.At(0.72f, 1.3f, 0.6f).Yaw(30).Pitch(60), 0.3f, rose, Gold)))
            .Box(new(0, 1.25f, 0.55f), new(1.2f, 0.2f, 0.3f), Gold)
            .With(mesh => Trinkets.Fan(mesh.At(0, 1.4f, 0.4f).Pitch(-18), 5, 36, (petal, rank) =>
                Trinkets.Petal(petal, 0.26f, 1.1f, rank == 1 ? rose : Palette.White)));
        // Each wing petal gets its own With, so its roll does not affect the other. Petal keeps
        // its scaling to itself, so the golden spot is placed in plain units: 1.9 along a wing 2.6
        // long. Mirroring adds the opposite pair.
        var body = new MeshBuilder()
            .With(mesh => Trinkets.Gown(mesh, gown, rose))
            .Band(TorsoRing(0.25f, 0.05f), TorsoRing(0.75f, 0.03f), Palette.Leaf)
            .MirrorX(side => side.At(0.1f, 0.7f, -0.75f).Yaw(14)
                .With(wing => Trinkets.Petal(wing.Roll(-48), 0.68f, 2.6f, rose)
                    .Ball(new(0, 1.9f, 0), new Vector3(0.24f, 0.34f, 0.16f), Gold, sides: 6, bands: 3))
                .With(wing => Trinkets.Petal(wing.Roll(-105), 0.46f, 1.8f, lilac)));
        // The flower faces up by default, so it is pitched by 60 to show its heart to the front.
        var wand = Trinkets.Staff(Palette.Leaf, 1)
            .With(mesh => Trinkets.Flower(mesh.At(0, 1.15f, 0.1f).Pitch(60), 0.5f, Palette.White, Gold));
        var outfit = new Outfit
        {
            Shirt = gown,
            Sleeves = lilac,
            Trousers = gown,
            Head = [new(head.Build())],
            Body = [new(body.Build())],
        };
        return new("Violetta", "Orchid Duchess", Icons.Violetta, outfit, wand.Build());
    }

    /// <summary>
    /// Draws a four-sided crystal along y, flattened to half depth. The profile begins and ends on
    /// the axis, so it needs no caps. Width follows length: a shard 2 long is widest at height 1,
    /// where its radius is 0.34.
    /// </summary>
    private static void Shard(MeshBuilder mesh, float length, Color color) =>
        mesh.Scaled(1, 1, 0.5f).Lathe(default, [new(0, 0), new(0.17f * length, 0.5f * length), new(0, length)], color, sides: 4);
}
