/*
 * Assembles a forklift for each area from its model, route, wheels, driver, load pile and effects,
 * and hangs it under the area's bought look. The route comes first, since its storage leg gives
 * the parking place and heading. Once all the forklifts exist, neighbours that share a crossing
 * are paired, because a crossing needs the path followers of both.
 */
namespace BeanToCup.Content;

/// <summary>Each area's forklift, parked in its bay.</summary>
public static class Forklifts
{
    private const float DriverScale = 0.85f;

    /// <summary>The most that a saved load may hold. The forklift sets its real capacity once the load is back.</summary>
    private const int LargestLoad = byte.MaxValue;

    /// <summary>
    /// Indexes into the built array, so Build needs at least four areas.
    /// </summary>
    private static readonly (int Near, int Far)[] Neighbours = [(0, 1), (2, 3)];

    private static readonly ParticleStyle Arrival = Effects.Clearing with { Burst = 20, Volume = new(2, 0, 3) };
    /// <summary>
    /// A letter grows from 0.4 of its size to 1.2 at age 0.8, where the two terms of the minimum
    /// meet, then shrinks to nothing at age 1. With a life of 2.2 and a rate of 1.1, two or three
    /// hang in the air at once.
    /// </summary>
    private static readonly ParticleStyle Snoring = new()
    {
        Mesh = ForkliftModel.Snore,
        Material = Materials.Glowing,
        Burst = 1,
        Rate = 1.1f,
        Duration = float.PositiveInfinity,
        Life = (2.2f, 2.2f),
        Size = (1.3f, 1.3f),
        Velocity = new(0, 1.5f, -1.7f),
        SizeOverLife = static age => Math.Min(0.4f + age, (1 - age) * 6),
    };

    /// <summary>The first forklift remembers the camera's visit under its name.</summary>
    public static string NameOf(int area) => $"Forklift{area}";

    /// <returns>By area. Each stands in its area's bought look, and so appears with it.</returns>
    public static Forklift[] Build(IReadOnlyList<BaseArea> areas)
    {
        // The position in the list becomes the area's id, which picks route, colour, bucket and
        // name, so the areas must come in id order.
        Forklift[] forklifts = [.. areas.Select((area, id) => Add(area.unlockedBase, id, area.areaStorage))];
        foreach (var (near, far) in Neighbours)
        {
            // The crossing lies at the near forklift's bay, but its component lives on the far
            // forklift.
            var bay = Site.ForkliftParking(near).Center;
            forklifts[far].Owner.Add(new ForkliftCrossing(bay, forklifts[near].spline, forklifts[far].spline));
        }

        return forklifts;
    }

    private static Forklift Add(SceneObject parent, int area, StorageBase areaStorage)
    {
        var route = ForkliftRoutes.For(area);
        // The storage leg is cut from the round at the parking point, so its start is where the
        // forklift stands and its first heading is the way it faces.
        var (parked, heading) = route.pathToStorage.At(0);
        var forklift = parent.AddChild(NameOf(area));
        (forklift.Position, forklift.Yaw) = (parked, Angles.YawOf(heading));
        forklift.Add(new MeshRenderer(ForkliftModel.Body) { Paint = Palette.Bean(area) });
        forklift.Add(new Collider(new(0, 2.5f, 0.3f), new(4.5f, 5, 7.5f)));
        forklift.Add(new SpringUp());
        forklift.AddEffect(Arrival, playing: true);
        Wheels.Fit(forklift, ForkliftModel.WheelRadius, 0.55f, 2.35f, 0, ForkliftModel.RearAxle);
        AddDriver(forklift, area);

        // The initializer runs before the outer Add, so follower, pile, snore and arrow exist by
        // the time the Forklift joins its object.
        return forklift.Add(new Forklift
        {
            id = (byte)area,
            canFocus = area == 0,
            spline = forklift.Add(new PathFollower { TurnSpeed = float.PositiveInfinity }),
            forkliftPath = route,
            productionStorage = areaStorage,
            forkliftStorage = forklift.AddPile(
                $"ForkliftLoad{area}", ForkliftModel.Load, (2, 2), Buckets.Pitch, LargestLoad, Buckets.Template(area)),
            sleepParticle = forklift.AddEffect(Snoring, ForkliftModel.Seat with { Y = 4.8f }),
            pointerArrow = AddArrow(parent, parked),
        });
    }

    private static void AddDriver(SceneObject forklift, int area)
    {
        // A child of the forklift, so the driver rides along, and the scale touches the driver
        // alone.
        var driver = forklift.AddChild("Driver", ForkliftModel.Seat);
        driver.SetScale(DriverScale);
        new Person(driver, Outfits.Driver(area)).Animator.Play("Sitting");
    }

    /// <summary>It hangs over the bay and not on the forklift, so that it always faces the camera.</summary>
    private static SceneObject AddArrow(SceneObject parent, Vector3 bay)
    {
        // The arrow's mesh already holds the turn to the camera, so the yaw is kept at 0. The
        // bobbing moves a bone of the child model and leaves this position alone.
        var arrow = parent.AddChild("WakeArrow").Hidden();
        (arrow.Position, arrow.Yaw) = (bay with { Y = 6.5f }, 0);
        arrow.AddModel("Bob", ForkliftModel.Arrow, material: Materials.Glowing, castsShadow: false)
            .Looping(0.7f, (phase, bones) => bones[0].Offset.Y = 1.3f * Motion.Hop(phase));
        return arrow;
    }
}
