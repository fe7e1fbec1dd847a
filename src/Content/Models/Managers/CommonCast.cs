/*
 * Assembles four Character records when the class is first used and holds them in ByArea. Each
 * private method models a head, picks or models something for the body, makes a tool for the hand,
 * and gathers them with plain colours in an Outfit. Colours given to Add are fixed into the
 * combined mesh, whereas a ready-made mesh put straight into the outfit gets its paint beside it.
 * Head parts use the head's own coordinates, and tools are drawn around the hand.
 */
using static BeanToCup.Content.Anatomy;

namespace BeanToCup.Content;

/// <summary>The common managers: working people, dressed for their area. What each wears on head and body is one mesh.</summary>
public static class CommonCast
{
    private static readonly Color Pink = Color.Hex(0xff6f91);
    private static readonly Color Terracotta = Color.Hex(0xdd7443);

    /// <summary>
    /// Runs the four methods during static initialisation, so it must stay below Pink and
    /// Terracotta, which two of them read. The order matters to anyone who looks up a manager by
    /// area.
    /// </summary>
    public static IReadOnlyList<Character> ByArea { get; } = [Poppy(), Bjarne(), Marina(), DocBasil()];

    private static Character Poppy()
    {
        // The plait's three balls are about 0.34 apart with a radius of 0.24, so they overlap into
        // one strand. The golden box ties off the end. The flower comes after MirrorX so that it
        // appears on one side only.
        var head = new MeshBuilder()
            .Add(Hair.Short, Hair.Ginger)
            .Add(Hats.Straw, Palette.Bean(0))
            .MirrorX(side => side
                .Repeat(3, new(0.07f, -0.32f, 0.1f), (plait, _) =>
                    plait.Ball(new(0.84f, 0.45f, 0.15f), 0.24f, Hair.Ginger, sides: 5, bands: 3))
                .Box(new(1, -0.45f, 0.38f), new(0.26f, 0.12f, 0.26f), Palette.Golden))
            .With(mesh => Trinkets.Flower(mesh.At(0.55f, 1.75f, 0.55f).Yaw(30).Pitch(50), 0.42f, 0xff4d45, Palette.Ink));
        // The handle lies on top of the can at y -0.2, so the can hangs below the fist.
        var wateringCan = new MeshBuilder()
            .Cylinder(new(-0.1f, -0.8f, 0.1f), 0.36f, 0.6f, Palette.Steel, top: Palette.Water)
            .Beam(new(-0.1f, -0.65f, 0.35f), new(-0.1f, -0.15f, 0.95f), 0.13f, Palette.Steel)
            .Ball(new(-0.1f, -0.12f, 1), 0.17f, Palette.Golden, sides: 5, bands: 3)
            .Box(new(-0.1f, -0.2f, 0.1f), new(0.1f, 0.14f, 0.6f), Palette.Iron);
        // The dungarees take the same green as the trousers, so bib and legs look like one
        // garment.
        var outfit = new Outfit
        {
            Shirt = Color.Hex(0xe04848),
            Trousers = Palette.Leaf,
            Head = [new(head.Build())],
            Body = [new(Clothes.Dungarees, Palette.Leaf)],
        };
        return new("Poppy", "Head Picker", Icons.Poppy, outfit, wateringCan.Build());
    }

    private static Character Bjarne()
    {
        // Used for both shirt and coat, which have to match.
        var parka = Color.Hex(0x3f8fe0);
        // The nose is centred 0.08 in front of the face with radius 0.13, so its back is buried.
        // The goggle frames end at z 0.88 and the lenses sit at 0.89, just in front of them.
        var head = new MeshBuilder()
            .Add(Hats.Beanie, Color.Hex(0xff8a30))
            .Add(FaceWear.Beard, Hair.Blond)
            .Add(FaceWear.Moustache, Hair.Blond.Lighter(0.25f))
            .Ball(new(0, 0.5f, FaceFront + 0.08f), 0.13f, 0xff9a86, sides: 5, bands: 3)
            .MirrorX(side => side
                .Box(new(0.3f, 1, 0.78f), new(0.56f, 0.4f, 0.2f), Palette.Belt)
                .Pane(new(0.3f, 1.2f, 0.89f), 0.42f, 0.27f, 0x8fe3ff));
        var body = new MeshBuilder().Add(Clothes.Coat, parka).Loft([TorsoRing(0.85f, 0.26f), TorsoRing(1.2f, 0.3f)], Palette.White);
        // Staff returns a view that leans with the pole, so y here runs along it. The blade starts
        // at 1.3, overlapping the pole's end at 1.4.
        var shovel = Trinkets.Staff(Palette.DarkWood, 1.4f).Taper(new(0, 1.3f, 0), new(0.6f, 0.9f, 0.1f), new(0.85f, 0.06f), Palette.Close);
        var outfit = new Outfit
        {
            Shirt = parka,
            Gloves = Palette.Earn,
            Trousers = Palette.Belt,
            Head = [new(head.Build())],
            Body = [new(body.Build())],
        };
        return new("Bjarne", "Snow Ranger", Icons.Bjarne, outfit, shovel.Build());
    }

    private static Character Marina()
    {
        var (hair, navy) = (Color.Hex(0x3f3448), Color.Hex(0x2c3a55));
        // The hose and snorkel are three pieces that meet near x 0.98 and 1.05, and stay outside
        // MirrorX to be on one side. The starfish arms taper to nothing, and pitching each by 90
        // lays them flat around its centre.
        var head = new MeshBuilder()
            .Add(Hair.Short, hair)
            .MirrorX(side => side.Ball(new(0.82f, 1.5f, -0.1f), 0.48f, hair))
            .BevelBox(new(0, 1, 0.66f), new(1.25f, 0.5f, 0.34f), 0.08f, Pink)
            .Pane(new(0, 1.22f, 0.84f), 0.95f, 0.28f, Palette.Glass)
            .Beam(new(0.4f, 0.05f, 0.72f), new(0.98f, 0.15f, 0.45f), 0.16f, Palette.Golden)
            .Beam(new(0.98f, 0.1f, 0.45f), new(1.05f, 1.4f, 0.5f), 0.17f, Palette.Golden)
            .Box(new(1.05f, 1.4f, 0.5f), new(0.22f, 0.28f, 0.22f), Pink)
            .With(mesh => mesh.At(-0.88f, 1.1f, 0.45f).Yaw(-25).Pitch(65)
                .Around(5, (arm, _) => arm.Pitch(90).Taper(default, new(0.22f, 0.42f, 0.14f), default, Palette.Earn)));
        // Pitching by 90 stands the hoop in line with the pole. Its centre is at 1.6 and its
        // radius 0.5, so the rim reaches down to 1.1 and meets the pole, which ends at 1.2.
        var net = Trinkets.Staff(Palette.Wood, 1.2f).With(mesh => mesh.At(0, 1.6f, 0).Pitch(90)
            .Lathe(default, [new(0, -0.6f), new(0.5f, -0.05f), new(0.5f, 0.05f), new(0.38f, 0.05f)], Pink)
            .Disc(default, 0.4f, Palette.Glass, sides: 8));
        var outfit = new Outfit
        {
            Skin = Outfit.BrownSkin,
            Shirt = Palette.Bean(2),
            Sleeves = navy,
            Trousers = navy,
            HasFlippers = true,
            Head = [new(head.Build())],
            Body = [new(Clothes.AirTank, Palette.Golden)],
        };
        return new("Marina", "Reef Diver", Icons.Marina, outfit, net.Build());
    }

    private static Character DocBasil()
    {
        var (grey, purple) = (Color.Hex(0xe4e6ee), Palette.Bean(3));
        // Three tufts a side climb by 0.25 and turn through -115, -87 and -59 degrees, fanning
        // out. The hat is an upturned pot: wide rim at the bottom, narrow end at 0.72, and a
        // seedling rooted at 0.7 so that no gap shows.
        var head = new MeshBuilder()
            .Add(FaceWear.Glasses, purple)
            .Add(FaceWear.Moustache, grey)
            .Box(new(0, 0.4f, -0.55f), new(1.4f, 0.7f, 0.35f), grey)
            .MirrorX(side => side.Repeat(3, new(0, 0.25f, 0), (tuft, i) =>
                tuft.At(0.62f, 0.55f, -0.1f).Roll(-115 + (i * 28)).Cone(default, 0.32f, 0.8f, grey, sides: 4)))
            .With(mesh => mesh.At(0, 1.26f, -0.05f).Roll(-8)
                .Cylinder(default, 0.68f, 0.22f, Terracotta.Lighter(0.15f))
                .Frustum(new(0, 0.22f, 0), 0.56f, 0.42f, 0.5f, Terracotta)
                .With(pot => Trinkets.Seedling(pot.At(0, 0.7f, 0))));
        // The bow tie is one triangle with its point on the centre line, mirrored to make the
        // other half.
        var body = new MeshBuilder()
            .Band(TorsoRing(-0.45f, 0.16f), TorsoRing(0.5f, 0.01f), Palette.White)
            .Face(Palette.Leaf, new(0, 0, 0.52f), new(0.3f, 0.92f, 0.43f), new(-0.3f, 0.92f, 0.43f))
            .MirrorX(side => side.Face(purple, new(0, 0.8f, 0.5f), new(0.36f, 0.6f, 0.5f), new(0.36f, 1, 0.5f)));
        // The neck begins at y -0.1 with radius 0.2, exactly where the bulb ends (-0.55 + 0.45).
        // With six sides on both, the edges join up.
        var flask = new MeshBuilder()
            .Lathe(new(-0.1f, -0.55f, 0.3f), [new(0.38f, 0), new(0.2f, 0.45f)], purple, sides: 6)
            .Frustum(new(-0.1f, -0.1f, 0.3f), 0.2f, 0.12f, 0.5f, Palette.Glass, sides: 6);
        // Skin and shirt are not set, so they keep whatever Outfit starts with.
        var outfit = new Outfit { Trousers = purple.Darker(0.4f), Head = [new(head.Build())], Body = [new(body.Build())] };
        return new("Doc Basil", "Mad Botanist", Icons.DocBasil, outfit, flask.Build());
    }
}
