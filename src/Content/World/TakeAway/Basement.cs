/*
 * Digs the pit with its two-lane ramp, raises the building over the ramp's lower end and hangs a
 * shutter between the two. The meshes are built once, as static fields, and `Build` hangs them
 * under the car park's object. At run time a car that has gone through `Admit` carries a collider
 * with the door opener's tag, and the open clip's event looks at the trigger round the door to see
 * whether the shutter may close. The ramp and lanes are taken from `CarParkPlan`, so what is drawn
 * here moves with the routes that cars follow.
 */
using static BeanToCup.Content.CarParkPlan;

namespace BeanToCup.Content;

/// <summary>The garage under the car park: a ramp, a gatehouse, and a shutter that rolls up for cars.</summary>
internal static class Basement
{
    private const float Lintel = 0.6f;
    /// <summary>
    /// `BasementFloor` is negative, so subtracting it adds: 0.6 + 3.5 makes a door 4.1 high, from
    /// the pit's floor to the lintel.
    /// </summary>
    private const float DoorHeight = Lintel - BasementFloor;
    private const float RoofHeight = 4.2f;
    private const int Slats = 8;

    /// <summary>Raised again and again while the shutter is open, so that it can close once no car is near.</summary>
    private const string StillOpen = "StillOpen";

    /// <summary>The shutter opens for a car on the ramp, or as near on the inside.</summary>
    private static readonly Vector3 Approach = new(Ramp.Width, 14, 19);

    /// <summary>
    /// Has to stay above `Pit` and `House`: static fields are set in the order they are written,
    /// and both meshes read this colour while they are being built.
    /// </summary>
    private static readonly Color Concrete = Color.Hex(0xc9c6bd);

    private static readonly Mesh Pit = new MeshBuilder().With(DigPit).Build();
    private static readonly Mesh House = new MeshBuilder().With(BuildHouse).Build();

    /// <summary>Hangs from its origin, so that it rolls up by shrinking.</summary>
    private static readonly Mesh Shutter = new MeshBuilder().Repeat(Slats, new(0, -DoorHeight / Slats, 0), (view, i) => view.Pane(
        new(0, -DoorHeight / Slats / 2, 0),
        Ramp.Width,
        DoorHeight / Slats,
        i == Slats - 1 ? Palette.Hazard : Palette.Steel.Lighter(i % 2 * 0.4f))).Build();

    private static readonly AnimationSet ShutterStates = new(
        new Clip(DoorAnimation.ShutState, 1, static (_, _) => { }) { Blend = 0.6f },
        new Clip(DoorAnimation.OpenState, 0.5f, static (_, bones) => bones[0].Stretch.Y = -0.94f)
        {
            Blend = 0.3f,
            Events = [(1, StillOpen)],
        });

    public static void Build(SceneObject carPark)
    {
        carPark.AddScenery("Pit", Pit);
        carPark.AddScenery("Gatehouse", House);

        // The origin lies 1.5 up the ramp, at z = 35.5, and the model is set back by 1.55 to hang
        // just inside the ramp's north end. Half of the trigger's 19 to either side reaches z =
        // 45, the top of the ramp, and z = 26 within.
        var door = carPark.AddChild("Door", new(Ramp.Center.X, Lintel, Ramp.North + 1.5f));
        var animator = door.Add(new Animator(ShutterStates, door.AddModel("Shutter", Shutter, new(0, 0, -1.55f))));
        var trigger = door.Add(new TriggerVolume(Approach));
        var opener = door.Add(new DoorAnimation());
        // The handler does not look at which event came, as `StillOpen` is the one event in
        // `ShutterStates`. Another event added to a clip would run this check as well.
        animator.EventRaised.Add(_ =>
        {
            if (!trigger.IsOccupied)
                opener.StopAnimation();
        });
    }

    /// <summary>Lets a car open the door, and spares drawing it while it is parked below.</summary>
    public static void Admit(SceneObject car)
    {
        car.Add(new Collider(default, new(Cars.Width, 1, Cars.Length)) { Tag = DoorAnimation.OpenerTag, Layer = Layers.None });
        // The car needs its `PathFollower`, and its body as first child, before it is admitted.
        // The component sits on the car and switches off the child, so it keeps running and can
        // show the body again. It goes by the follower, not by the place: a car admitted here
        // would vanish in an open bay too.
        car.Add(new HiddenWhileParked(car.Require<PathFollower>(), car.Children[0]));
    }

    /// <summary>A white P on blue, which stands on its origin and faces +z.</summary>
    public static void ParkingSign(MeshBuilder mesh) => mesh
        .Box(default, new(2.2f, 2.2f, 0.16f), Palette.White)
        .Pane(new(0, 1.1f, 0.1f), 1.95f, 1.95f, 0x2f7de1)
        .Pane(new(-0.32f, 1.1f, 0.12f), 0.32f, 1.45f, Palette.White)
        .At(0.05f, 1.36f, 0.12f).Pitch(90).Disc(default, 0.49f, Palette.White).Disc(new(0, 0.02f, 0), 0.2f, 0x2f7de1);

    private static void DigPit(MeshBuilder mesh)
    {
        var half = Ramp.Width / 2;
        // Heights in this frame count from the pit's floor, so `-BasementFloor`, 3.5, is ground
        // level.
        var pit = mesh.At(Ramp.Center.X, BasementFloor, Ramp.Center.Z);
        pit.Yaw(180).Wedge(default, new(Ramp.Width, -BasementFloor, Ramp.Depth), Palette.Road.Lighter(0.06f));
        // The level floor carries on north from the ramp for the same 11, from z = 34 to z = 23,
        // past the parking place at z = 24. Beside it the walls stop 0.3 below ground, or they
        // would come up through the paving; beside the ramp they rise 0.7 above it as a parapet.
        pit.Tile(new(0, 0, -Ramp.Depth), Ramp.Width, Ramp.Depth, Palette.Rubber.Darker(0.3f))
            .MirrorX(side => side
                .Box(new(half + 0.2f, 0, 0), new(0.5f, 0.7f - BasementFloor, Ramp.Depth), Concrete, top: Palette.Kerb)
                .Box(new(half + 0.2f, 0, -Ramp.Depth), new(0.5f, -0.3f - BasementFloor, Ramp.Depth), Palette.Rubber)
                .At(half + 0.2f, -BasementFloor, Ramp.Depth / 2)
                .Repeat(4, new(0, 0.35f, 0), (band, i) => band.Box(default, new(0.7f, 0.35f, 0.7f), Warning(i + 1))));

        // Halfway along, the ramp is half as high as the pit is deep, so the paint starts at 1.75,
        // plus 0.03 to lie clear of the road. The angle is atan(3.5 / 11), about 17.7 degrees.
        var slope = pit.At(0, (-BasementFloor / 2) + 0.03f, 0).Pitch(-float.RadiansToDegrees(MathF.Atan2(-BasementFloor, Ramp.Depth)));
        slope.Tile(default, 0.25f, Ramp.Depth, Palette.YellowLine);
        CarPark.Arrow(slope.At(OutboundLane - Ramp.Center.X, 0, 1));
        CarPark.Arrow(slope.At(InboundLane - Ramp.Center.X, 0, 1).Yaw(180));
    }

    private static void BuildHouse(MeshBuilder mesh)
    {
        var (width, depth) = (Gatehouse.Width, Gatehouse.Depth);
        var house = mesh.At(Gatehouse.Center);
        // The upper walls begin at the lintel, and the low concrete closes three sides beneath
        // them, which leaves the south open for cars. The 13 warning bands of 0.8 cover 10.4, the
        // ramp's width, and their odd number gives both ends the same colour.
        house.Box(new(0, Lintel, 0), new(width, RoofHeight - Lintel, depth), Palette.Wall)
            .MirrorX(side => side.Box(new((width / 2) - 0.2f, 0, 0), new(0.5f, Lintel + 0.2f, depth + 0.1f), Concrete))
            .Box(new(0, 0, 0.2f - (depth / 2)), new(width, Lintel + 0.2f, 0.5f), Concrete)
            .BevelBox(new(0, RoofHeight, 0), new(width + 0.7f, 0.5f, depth + 0.7f), 0.2f, 0x3d8be8)
            .Slab(new(0, RoofHeight + 0.56f, 0), width - 0.6f, depth - 0.6f, 0.4f, Palette.Grass)
            .Box(new(-(width / 2) - 0.9f, RoofHeight - 0.2f, 0), new(1.8f, 0.2f, 4.6f), 0x3d8be8)
            .With(front => front.At(0, 0, (depth / 2) + 0.02f)
                .Repeat(13, new(0.8f, 0, 0), (band, i) => band.Pane(new(-4.8f, Lintel + 0.25f, 0), 0.8f, 0.5f, Warning(i)))
                .MirrorX(side => Window(side.At(3.4f, 0, 0)))
                .At(0, 1.35f, 0.05f).With(ParkingSign));
        Window(house.At(width / 2, 0, 0).Yaw(90));
        // The dark doorway faces west, where drivers walk out. Its 4.2 leaves room for both files,
        // which `Footpath` keeps 0.95 to either side of the middle.
        house.At(-width / 2, 0, 0).Yaw(-90).Pane(new(0, 1.9f, 0.08f), 4.2f, 3.8f, Palette.Rubber);

        var roof = house.At(0, RoofHeight + 0.56f, 0);
        roof.At(-3.4f, 0, 0.4f).Scaled(0.7f).Add(Plants.Bush, Palette.Leaf);
        roof.Repeat(2, new(2.2f, 0, -1.4f), (view, i) => view.At(-1.2f, 0, 1).Add(Plants.Flowers, i == 0 ? Palette.White : Palette.Golden))
            .BevelBox(new(3.4f, 0, 0.4f), new(1.8f, 0.7f, 1.8f), 0.12f, Palette.Steel)
            .Disc(new(3.4f, 0.72f, 0.4f), 0.62f, Palette.Iron);
    }

    private static void Window(MeshBuilder wall) =>
        wall.Pane(new(0, 2.5f, 0.02f), 2.9f, 1.5f, Palette.Iron).Pane(new(0, 2.5f, 0.04f), 2.6f, 1.2f, Palette.Glass);

    private static Color Warning(int stripe) => stripe % 2 == 0 ? Palette.Hazard : Palette.Rubber;

    private sealed class HiddenWhileParked(PathFollower follower, SceneObject body) : Component
    {
        protected override void OnAfterFrame() => body.SetActive(follower.IsUnderWay);
    }
}
