/*
 * Collects the aqua land's small props, as methods that draw at the origin of the view they get,
 * along with one ready-made mesh and two particle styles. Callers place a prop by moving the view
 * first. Reef combines Coral, Kelp and a rock, each in a view of its own so that no offset or
 * scale carries over to the next.
 */
namespace BeanToCup.Content;

/// <summary>What lives in the aqua land's pool and lies about on its beach.</summary>
internal static class SeaProps
{
    private static readonly Color[] Corals = [Palette.Earn, Color.Hex(0xc36bf5), Color.Hex(0xffd23f)];

    /// <summary>Painted fish that swim in a ring when it turns about y.</summary>
    public static readonly Mesh Shoal = new MeshBuilder()
        .Times(3, (view, i) => view.Yaw(i * 42).At(0, i * -0.15f, 1.7f + (i % 2 * 0.6f))
            .Ball(default, new Vector3(0.62f, 0.3f, 0.3f), Swatch.Paint, sides: 4, bands: 2)
            .Face(Swatch.LightPaint, new(-0.3f, 0, 0), new(-0.9f, 0, -0.32f), new(-0.9f, 0, 0.32f)))
        .Build();

    /// <summary>Until stopped.</summary>
    public static readonly ParticleStyle Bubbles = new()
    {
        Mesh = Effects.Puff,
        Material = Materials.Glowing,
        Rate = 3,
        Duration = float.PositiveInfinity,
        Life = (0.5f, 0.8f),
        Size = (0.25f, 0.5f),
        Velocity = new(0, 1.4f, 0),
        Scatter = new(0.3f, 0.2f, 0.3f),
    };

    /// <summary>
    /// Copies Bubbles, so it must be declared after it, and keeps its mesh, material and life. It
    /// fires 18 puffs at once and emits no more. At speed 7 against a gravity of 22, a puff peaks
    /// 1.1 up and is back at the surface after 0.64 seconds, within its life.
    /// </summary>
    public static readonly ParticleStyle Splash = Bubbles with
    {
        Colors = [Color.White, Palette.Ice],
        Rate = 0,
        Duration = 0,
        Burst = 18,
        Size = (0.4f, 0.85f),
        Volume = new(0.6f, 0, 0.6f),
        Velocity = new(0, 7, 0),
        Scatter = new(4, 2.5f, 4),
        Gravity = new(0, -22, 0),
    };

    /// <summary>
    /// The first branch stands upright and the others lean 27 to 36 degrees, each 0.2 shorter than
    /// the last. Kind picks the colour and wraps round, so 3 gives the same as 0; it must not be
    /// negative.
    /// </summary>
    public static void Coral(MeshBuilder mesh, int kind) => mesh.Around(5, (branch, i) => branch.Pitch(i == 0 ? 0 : 24 + (i * 3))
        .Frustum(default, 0.2f, 0.34f, 2.1f - (i * 0.2f), Corals[kind % Corals.Length], sides: 4, top: Palette.Paper));

    /// <summary>
    /// The three blades differ only in height: 2.4, 2.7 and 3.
    /// </summary>
    public static void Kelp(MeshBuilder mesh) => mesh.Around(3, (blade, i) => blade.At(0, 0, 0.3f).Pitch(10)
        .Lathe(default, [new(0.1f, 0), new(0.32f, 1.2f), new(0, 2.4f + (0.3f * i))], Palette.Leaf, sides: 3));

    public static void Reef(MeshBuilder mesh) => mesh
        .With(view => view.Scaled(0.8f).Add(Plants.Rock))
        .With(view => Coral(view.At(0, 0.6f, 0), 1))
        .With(view => Coral(view.At(-1.4f, 0, 1.2f).Scaled(0.7f), 2))
        .With(view => Kelp(view.At(-0.8f, 0, -1.5f)));

    /// <summary>
    /// Even kinds get one colour, odd kinds the other.
    /// </summary>
    public static void Starfish(MeshBuilder mesh, int kind) =>
        mesh.Extrude(default, Outline.Star(0.85f, 0.36f, 5), 0.16f, kind % 2 == 0 ? Palette.Close : Palette.Earn);

    /// <summary>Stands on the pool's edge, with the water towards -z.</summary>
    public static void Handrail(MeshBuilder mesh) => mesh
        .Box(new(0, 0, 0.7f), new(0.14f, 1.2f, 0.14f), Palette.White)
        .Box(new(0, 1.2f, 0.2f), new(0.14f, 0.14f, 1.14f), Palette.White)
        .Box(new(0, -1.5f, -0.3f), new(0.14f, 2.7f, 0.14f), Palette.White);

    /// <summary>
    /// A side of an octagon at radius 0.85 is 0.70 long. The rods are 0.92, so they overlap at the
    /// corners and leave no gaps.
    /// </summary>
    public static void LifeRing(MeshBuilder mesh) => mesh.Around(8, (piece, i) =>
        piece.Rod(new(-0.46f, 0.3f, 0.85f), new(0.46f, 0.3f, 0.85f), 0.3f, i % 2 == 0 ? Palette.Close : Palette.White, sides: 5));

    /// <summary>
    /// The canopy is drawn after moving to the pole. At distance 2 an eighth of a circle is 2 *
    /// tan(22.5°) = 0.83 wide to either side, so neighbouring gores meet edge to edge. The pole
    /// ends at 3.4, under the peak at 3.8.
    /// </summary>
    public static void Parasol(MeshBuilder mesh) => mesh
        .Repeat(4, new(0, 0, 0.8f), (stripe, i) =>
            stripe.Tile(new(0.6f, 0.03f, -0.8f), 1.9f, 0.8f, i % 2 == 0 ? Palette.Speed : Palette.White))
        .Box(new(-1, 0, -0.6f), new(0.16f, 3.4f, 0.16f), Palette.White)
        .At(-1, 3, -0.6f)
        .Around(8, (gore, i) =>
            gore.Face(i % 2 == 0 ? Palette.Bean(2) : Palette.White, new(0, 0.8f, 0), new(-0.83f, 0, 2), new(0.83f, 0, 2)));

    public static void Sandcastle(MeshBuilder mesh) => mesh
        .Box(default, new(2, 0.7f, 1.4f), 0xe6c888)
        .MirrorX(side => side.Frustum(new(1, 0, 0.6f), 0.5f, 0.38f, 1.1f, 0xedd398, sides: 6))
        .Frustum(default, 0.6f, 0.45f, 1.5f, 0xedd398, sides: 6)
        .Cone(new(0, 1.5f, 0), 0.5f, 0.6f, Palette.Close, sides: 6);
}
