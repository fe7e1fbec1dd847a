/*
 * Builds three small scenes of its own instead of playing the game, and shoots each as a still and
 * a strip. LineUp makes a fresh game holding a camera, a floor and whatever the given builder
 * adds, then disposes of it. The builders lay out their items with Place, which turns a running
 * number into a spot on a grid of seven columns.
 */
using BeanToCup.Content;

namespace BeanToCup.Playtest;

/// <summary>Line-ups of the outfits, of a person in every state, and of the shared props and effects.</summary>
internal sealed class KitShots : Topic
{
    /// <summary>
    /// Numbers 0 to 20 fill three rows. Number 10 is column 3 of row 1, so before the turn to the
    /// camera's yaw it lies at X 0 and Z 1.5, while number 0 lies at X -12.6 and Z -5.64.
    /// </summary>
    private const int Columns = 7;
    private const float Spacing = 4.2f;

    protected override void Take()
    {
        LineUp("outfits", Wardrobe);
        LineUp("states", States);
        LineUp("props", Furnishings);
    }

    private static void Wardrobe(SceneObject root)
    {
        Mesh[] hats = [Hats.Beanie, Hats.Beret, Hats.TopHat];
        Mesh[] faces = [FaceWear.Beard, FaceWear.Moustache, FaceWear.Glasses];
        // With four areas this makes 4 + 4 + 3 + 9 = 20 outfits, which just fits the three rows.
        // Zip pairs each hat with the face wear at the same index.
        Outfit[] outfits =
        [
            .. Enumerable.Range(0, Site.AreaCount).Select(area => Outfits.FieldWorker(area)),
            Outfits.Barista(Palette.Bean(2)), Outfits.Waiter(Palette.Bean(1)), Outfits.Driver(), Outfits.Visitor,
            .. hats.Zip(faces, (hat, face) =>
                new Outfit { Head = [new(Hair.Short, Hair.Brown), new(hat, Palette.Speed), new(face, Hair.Brown)] }),
            .. Enumerable.Range(0, 9).Select(Outfits.Customer),
        ];
        foreach (var (i, outfit) in outfits.Index())
            _ = new Person(root.AddChild("Person", Place(i), yaw: i % 3 * 30), outfit);
    }

    private static void States(SceneObject root)
    {
        foreach (var (i, clip) in Gestures.All.Clips.Index())
        {
            var person = new Person(root.AddChild(clip.Name, Place(i), yaw: 55), Outfits.Customer(i));
            person.Animator.Play(clip.Name);
            // Matched by clip name, so a renamed clip would play here with empty hands.
            if (clip.Name is "WalkWithObject" or "IdleWithObject" or "WaterUp")
                person.CarryPoint.AddModel("Bucket", Props.Bucket, paint: Palette.Bean(0));
            if (clip.Name is "Drink" or "Serve")
                person.HandPoint.AddModel("Cup", Props.Cup, paint: Palette.Bean(1)).SetScale(0.75f);
        }
    }

    private static void Furnishings(SceneObject root)
    {
        Mesh[] goods = [Props.EmptyCup, Props.Cup, Props.Crate, Props.Bucket];
        // The places are shared out by hand: the lot around 1, effects at 3 to 6, furniture at 7
        // to 13, goods at 14 to 17 and the cart at 20. A new item needs a free number or it will
        // overlap.
        foreach (var (i, mesh) in goods.Index())
            root.AddModel("Goods", mesh, Place(14 + i), paint: Palette.Bean(i % Site.AreaCount));
        ParticleStyle[] styles = [Effects.Dust, Effects.Steam, Effects.Sparkle, Effects.Confetti];
        foreach (var (i, style) in styles.Index())
            root.AddEffect(style, Place(3 + i), playing: true);

        Wheels.Fit(root.AddChild("Cart", Place(20), yaw: 90), 0.7f, 0.5f, 2.4f, -1, 1);
        root.AddScenery("Lot", new MeshBuilder().Vacant(Lot.Around(Place(1), 11, 9), VacantLot.Meadow).Build());
        root.AddScenery("Furniture", new MeshBuilder()
            .Pallet(Place(7), 3, 3).Lamp(Place(8)).Bench(Place(9)).Planter(Place(10)).TrafficCone(Place(11))
            .Barrel(Place(12), Palette.Speed).Sack(Place(13), Palette.Coffee)
            .Build());
    }

    /// <summary>In rows that run across the view.</summary>
    private static Vector3 Place(int number) => Vector3.Transform(
        new Vector3(((number % Columns) - 3) * Spacing, 0, (((number / Columns) - 1) * Spacing * 1.7f) + 1.5f),
        Angles.FromYaw(Site.CameraYaw));

    private void LineUp(string name, Action<SceneObject> build)
    {
        using var game = new GameDriver();
        game.Start([new Scene(name, root =>
        {
            root.AddChild("Camera").Add(new Camera(Site.CameraPitch, Site.CameraYaw));
            root.AddFloor("Floor", new MeshBuilder().Tile(Site.Ground, 0, Palette.Paving).Build());
            build(root);
        })]);
        // The stage is marked as watched and stepped once before the camera is aimed, as LineUp
        // doesn't go through the usual launch.
        Stage.IsWatched = true;
        game.Step();

        LookAt(Vector3.Zero, zoom: 9.5f);
        Watch(0.35f);
        Shoot(name);
        Strip(name, frames: 6, interval: 0.35f, wholeWindow: true);
    }
}
