/*
 * Builds the seed truck with its driver, collider and tag, and hands it to an ExtraSeedHandler
 * together with the two paths it drives. Both paths come from Leg, which starts at Stop; the
 * inbound one is reversed, so that the truck arrives where the outbound one begins.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The seed truck's round: in along its track, half a turn in the yard, a stop beside the intake, and out again.</summary>
public static class SeedTruck
{
    private const float TurnRadius = 4.6f;
    private const float CornerRadius = 4;
    private const int TurnSteps = 4;
    private const float TagWidth = 270;
    private const float TagHeight = 96;
    private const float TagRise = 16;

    public static readonly Vector3 Stop = Site.SeedYard.Center with { X = Site.SeedYard.West + 5 };

    private static readonly ParticleStyle Glow = Effects.Sparkle with { Rate = 16, Size = (0.9f, 1.6f), Volume = new(2.6f, 0.8f, 4) };

    public static ExtraSeedHandler Build(SceneObject root, SceneObject offerButton)
    {
        var zone = root.AddChild("SeedDelivery");
        SeedYard.Build(zone);
        var truck = zone.AddChild("SeedTruck").Hidden();
        // Only a starting speed: SeedTruckDriver sets it anew each frame from the distance to
        // Stop.
        var follower = truck.Add(new PathFollower { Speed = Balance.Boosters.SeedTruckSpeed, TurnSpeed = float.PositiveInfinity });
        var model = new SeedTruckModel(truck);
        truck.Add(new SeedTruckDriver(follower, truck.AddEffect(Effects.DustTrail with { Rate = 22, Size = (1, 1.8f) }, new(0, 0.3f, -5))));
        truck.Add(new Collider(new(0, 4, 0), new(5.5f, 8, 11)));
        // The holder is 112 high, the tag's 96 plus the 16 it bobs, so that the whole movement
        // fits inside.
        var tag = Area(TagWidth, TagHeight + TagRise).Holding(Tag());
        var tapping = truck.Add(new TapOnExtraSeedTruck { bubble = WorldUi.Pin(truck, new(0, 8.6f, 0), tag.With(new HudClearance(tag))) });
        // Added last, because it needs the tap component, which in turn needs the tag.
        tag.Owner.Add(new PinnedTarget(tag, tapping.Tap));

        return zone.Add(new ExtraSeedHandler
        {
            beanButton = offerButton,
            beanTruck = follower,
            comingPath = new WaypointPath(CornerRadius, [.. Leg(Site.SeedInboundLane).Reverse()]),
            goingPath = new WaypointPath(CornerRadius, [.. Leg(Site.SeedOutboundLane)]),
            beansMesh = SeedTruckModel.Heaps,
            beanMeshFilter = [.. model.HeapSlots],
            beans = model.Sacks,
            particle = truck.AddEffect(Glow, new(0, 4, -1)),
            unloadSound = Sounds.Pop,
        });
    }

    /// <summary>From the stop, round a quarter circle and out along a lane.</summary>
    private static IEnumerable<Vector3> Leg(float lane)
    {
        // Is 1 or -1 for the side of the stop on which the lane lies, and mirrors the leg to
        // match. A lane level with the stop would give 0 and flatten the arc.
        var side = MathF.Sign(lane - Stop.Z);
        var center = Stop + new Vector3(TurnRadius, 0, side * 0.5f);
        yield return Stop;
        for (var step = 0; step <= TurnSteps; step++)
        {
            // The angle goes from 0 to a quarter turn in steps of 22.5 degrees. Step 0 lies 0.5
            // beside the stop; step 4 lies 4.6 further east and 5.1 to the side.
            var (sin, cos) = float.SinCosPi(step / (2f * TurnSteps));
            yield return center + (TurnRadius * new Vector3(-cos, 0, side * sin));
        }

        yield return center + new Vector3(3, 0, side * TurnRadius);
        yield return new Vector3(Site.SeedRoad.West + 2, 0, lane);
        yield return new Vector3(Site.FarEnd, 0, lane);
    }

    /// <summary>Bobs within the height of its holder, which is what keeps clear of the HUD.</summary>
    private static Image Tag() => Picture(Theme.Lozenge(Palette.Buy), TagWidth, TagHeight)
        .Holding(Picture(Icons.Bean, 76).At(Anchor.Left, 52, 4), Label("FREE!", 50, 160).At(36, 4))
        .At(0, -TagRise / 2)
        .Bobbing(TagRise);
}
