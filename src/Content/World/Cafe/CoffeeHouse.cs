/*
 * Models the cafe's counter and house as three static meshes. Shell is always there, while
 * CafeZone puts Shuttered under its closed terrace and Fittings under its open one, so those two
 * may fill the same places. The private methods each draw one piece about its own origin, and the
 * mesh initialisers move them into position. The public points tell CafeZone where to put the
 * cups, steam and wisps, and must agree with the models.
 */
namespace BeanToCup.Content;

/// <summary>The cafe's long counter at the end of the belt, and the little house at its east end.</summary>
internal static class CoffeeHouse
{
    private const float Top = BeltPlan.Height;
    private const float CounterZ = 14.7f;
    private const float HouseWidth = 9.6f;
    private const float HouseDepth = 4.6f;
    private const float Eaves = 4.8f;
    private const float Front = HouseDepth / 2;
    private const int AwningStripes = 9;

    /// <summary>
    /// Static fields are set from top to bottom, so the colours and positions have to stay above
    /// the meshes that use them. Moved below, they would still be at their defaults when the meshes
    /// are built.
    /// </summary>
    public static readonly Color Brand = Color.Hex(0x1f8f7a);

    /// <summary>
    /// One for each cake stand, picked by the stand's number, so there must be at least three.
    /// </summary>
    private static readonly Color[] Icings = [Palette.Rose, Palette.Bark, Palette.Lamplight];
    /// <summary>
    /// The house reaches from x = 9.8 to 19.4, just clear of the worktop, which ends at 9.5.
    /// </summary>
    private static readonly Vector3 House = new(14.6f, 0, 14.7f);

    /// <summary>
    /// Used twice: as the top of the tray in Counter and as the place of the cup pile in CafeZone.
    /// </summary>
    public static readonly Vector3 CupTray = new(0, Top + 0.06f, CounterZ - 0.3f);

    /// <summary>
    /// The 1.7 is the height of the machine's body, 0.95 + 0.75 in EspressoMachine. Fittings takes
    /// x and z from here and sets the machine down at Top.
    /// </summary>
    public static readonly Vector3 MachineTop = new(-6.6f, Top + 1.7f, CounterZ - 0.4f);

    /// <summary>
    /// The roof is 1.3 high and the cup's rim 2.3 above its foot, which makes 3.6 over the eaves.
    /// </summary>
    public static readonly Vector3 RoofCupRim = House + new Vector3(0, Eaves + 3.6f, 0);

    /// <summary>What stands there whether the cafe is open or not.</summary>
    public static readonly Mesh Shell = new MeshBuilder().With(Counter).With(mesh => Walls(mesh.At(House))).Build();

    /// <summary>
    /// The dust covers lie where the espresso machine and cakes will stand, at about 6.6 to either
    /// side. The slats cover the window, and the two planks cross over the door, one 0.1 in front
    /// of the other so that they don't cut into each other.
    /// </summary>
    public static readonly Mesh Shuttered = new MeshBuilder()
        .MirrorX(side => side.Taper(new(6.6f, Top, CounterZ - 0.2f), new(4, 1.3f, 2.6f), new(2.8f, 1.4f), 0xcfd3cc))
        .With(mesh => mesh.At(House).At(0, 0, Front + 0.1f)
            .Repeat(5, new(0, 0.44f, 0), (slat, _) => slat.Box(new(-1.5f, 1.4f, 0), new(5.2f, 0.38f, 0.14f), Palette.Stone))
            .Beam(new(2.2f, 0.8f, 0.1f), new(4.2f, 2.8f, 0.1f), 0.14f, Palette.Wood, 0.45f)
            .Beam(new(4.2f, 0.8f, 0.2f), new(2.2f, 2.8f, 0.2f), 0.14f, Palette.Wood, 0.45f))
        .Barrel(new(-12, 0, 14.4f), Palette.Stone)
        .Pallet(new(-16, 0, 14.8f), 3.4f, 3)
        .Build();

    public static readonly Mesh Fittings = new MeshBuilder()
        .With(mesh => EspressoMachine(mesh.At(MachineTop with { Y = Top })))
        .With(mesh => Cakes(mesh.At(6.5f, Top, CounterZ)))
        .With(mesh => Awning(mesh.At(House).At(0, 0, Front)))
        .With(mesh => RoofCup(mesh.At(House).At(0, Eaves + 1.3f, 0)))
        .With(mesh => Pantry(mesh.At(-14.5f, 0, 14.4f)))
        .Build();

    /// <summary>
    /// Eight panels 2.25 apart run from -7.88 to 7.87, centred on the counter. They stand 0.02
    /// proud of its front, which is at 1.45.
    /// </summary>
    private static void Counter(MeshBuilder mesh) => mesh
        .Box(new(0, 0, CounterZ), new(18.4f, Top - 0.2f, 2.9f), Brand)
        .Repeat(8, new(2.25f, 0, 0), (panel, _) => panel.Pane(new(-7.88f, 0.62f, CounterZ + 1.47f), 1.8f, 0.75f, Brand.Lighter(0.25f)))
        .Slab(new(0, Top, CounterZ), 19, 3.4f, 0.5f, Palette.Wall)
        .Slab(CupTray, 6.6f, 2.6f, 0.3f, Palette.DarkWood, thickness: 0.06f);

    /// <summary>
    /// Panes sit slightly in front of what they cover, or they would flicker. After the quarter
    /// turn, z points out of the east end, so the distance there is half the width, not the depth.
    /// </summary>
    private static void Walls(MeshBuilder mesh) => mesh
        .Box(default, new(HouseWidth, Eaves, HouseDepth), Palette.Wall)
        .Box(default, new(HouseWidth + 0.16f, 0.9f, HouseDepth + 0.16f), Palette.Brick)
        .Taper(new(0, Eaves, 0), new(HouseWidth + 1, 1.3f, HouseDepth + 1), new(HouseWidth - 2.6f, 2.4f), Palette.Roof)
        .Box(new(-1.5f, 1.2f, Front), new(5.4f, 2.5f, 0.12f), Brand)
        .Repeat(3, new(1.7f, 0, 0), (pane, _) => pane.Pane(new(-3.2f, 2.45f, Front + 0.08f), 1.5f, 2.1f, 0xffe6a3))
        .Box(new(3.2f, 0, Front), new(2, 3.6f, 0.24f), Brand)
        .Pane(new(3.2f, 2.4f, Front + 0.14f), 1.3f, 1.6f, Palette.Glass)
        .Yaw(90).Pane(new(0, 2.6f, (HouseWidth / 2) + 0.02f), 2.4f, 2.1f, Brand)
        .Pane(new(0, 2.6f, (HouseWidth / 2) + 0.04f), 2, 1.7f, Palette.Glass);

    /// <summary>
    /// Nine stripes of about 1.07 fill the width, with centres from -4.27 to 4.27. The odd count
    /// gives both ends the brand colour. Each valance narrows downwards, which makes the scalloped
    /// hem.
    /// </summary>
    private static void Awning(MeshBuilder mesh)
    {
        const float stripe = HouseWidth / AwningStripes;
        mesh.Repeat(AwningStripes, new(stripe, 0, 0), (view, i) => view.At((stripe - HouseWidth) / 2, 3.9f, 0.7f)
            .Wedge(default, new(stripe, 0.7f, 1.4f), i % 2 == 0 ? Brand : Palette.White)
            .Taper(new(0, -0.35f, 0.66f), new(stripe * 0.6f, 0.35f, 0.08f), new(stripe, 0.08f), i % 2 == 0 ? Brand : Palette.White));
    }

    /// <summary>
    /// Each band begins at the point where the last one ended, so the wall has no gaps. The last
    /// profile folds over the rim and down to 2.1, where the coffee closes it. The turn comes after
    /// the round parts because it matters just for the handle.
    /// </summary>
    private static void RoofCup(MeshBuilder mesh) => mesh
        .Frustum(default, 1.3f, 2.4f, 0.35f, Palette.White, sides: 12)
        .Lathe(default, [new(0.8f, 0.35f), new(1.45f, 1), new(1.6f, 1.35f)], Palette.White, sides: 12)
        .Lathe(default, [new(1.6f, 1.35f), new(1.72f, 1.85f)], Brand, sides: 12)
        .Lathe(default, [new(1.72f, 1.85f), new(1.75f, 2.3f), new(1.5f, 2.3f), new(1.5f, 2.1f)], Palette.White, sides: 12)
        .Disc(new(0, 2.1f, 0), 1.5f, Palette.Coffee, sides: 12)
        .Disc(new(0, 2.13f, 0), 0.65f, Palette.Card)
        .Yaw(Site.CameraYaw)
        .Rod(new(1.6f, 1.95f, 0), new(2.6f, 1.9f, 0), 0.2f, Palette.White)
        .Rod(new(2.5f, 2.05f, 0), new(2.35f, 1.1f, 0), 0.2f, Palette.White)
        .Rod(new(2.45f, 1.2f, 0), new(1.2f, 0.85f, 0), 0.2f, Palette.White);

    /// <summary>
    /// The upper body starts at 0.95, a little below the top of the lower one at 1, so no seam
    /// shows. The cups stand on the 0.16 base plate and on the top at 1.7.
    /// </summary>
    private static void EspressoMachine(MeshBuilder mesh) => mesh
        .Box(default, new(3.4f, 0.16f, 2), Palette.Iron)
        .Box(new(0, 0, -0.4f), new(3.2f, 1, 1.1f), Palette.Steel)
        .BevelBox(new(0, 0.95f, -0.15f), new(3.4f, 0.75f, 1.7f), 0.2f, Palette.Close, top: Palette.Steel)
        .MirrorX(side => side
            .Frustum(new(0.8f, 0.16f, 0.6f), 0.18f, 0.28f, 0.4f, Palette.White, sides: 6, top: Palette.Coffee)
            .Rod(new(0.8f, 0.85f, 0.4f), new(0.8f, 0.85f, 1.2f), 0.1f, Palette.Rubber, sides: 4)
            .Frustum(new(0.8f, 1.7f, -0.2f), 0.3f, 0.2f, 0.35f, Palette.White, sides: 6));

    /// <summary>
    /// The stands are 1.75 apart and up to 1.64 wide. The middle one is set back by 0.6.
    /// </summary>
    private static void Cakes(MeshBuilder mesh) => mesh.Repeat(3, new(1.75f, 0, 0), (stand, i) => stand.At(-1.6f, 0, i % 2 * -0.6f)
        .Frustum(default, 0.25f, 0.82f, 0.4f, Palette.White)
        .Cylinder(new(0, 0.4f, 0), 0.65f, 0.5f, i == 1 ? Palette.Coffee : Palette.Wood, top: Icings[i])
        .Ball(new(0, 1.02f, 0), 0.19f, Palette.Close, sides: 5, bands: 2));

    /// <summary>Low, since the visitor walks behind it.</summary>
    private static void Pantry(MeshBuilder mesh) => mesh
        .Pallet(default, 7.4f, 2.6f)
        .Repeat(Site.AreaCount, new(1.75f, 0, 0), (view, area) => view.Sack(new(-2.6f, Props.PalletHeight, 0), Palette.Bean(area)));
}
