/*
 * Assembles a field worker from a scene object, a person, a bucket, a fill bar and effects, and
 * hands them to the component that runs it. Template returns a factory for one area, and Create
 * does the work at each call. Only divers get the splashes and an UnderWaterEmployee with its
 * jumpIndex.
 */
namespace BeanToCup.Content;

/// <summary>The templates of the field workers.</summary>
internal static class FieldWorkers
{
    private const float ArrivalTime = 0.35f;

    /// <summary>
    /// With Rate and Duration at 0 there is no steady flow, just the burst of 3.
    /// </summary>
    private static readonly ParticleStyle Spurt = Effects.Sparkle with
    {
        Colors = [Palette.Speed, Color.White],
        Rate = 0,
        Duration = 0,
        Burst = 3,
        Life = (0.3f, 0.5f),
        Scatter = new(3, 2, 3),
    };

    /// <summary>Each copy is somebody else.</summary>
    public static Func<LandEmployee> Template(byte area, bool dives)
    {
        // Captured by the returned function, so it counts on from call to call, and each template
        // starts at 0. The number picks the outfit and ends the name: the second worker of area 2
        // is Worker2-1.
        var hired = 0;
        return () => Create(area, hired++, dives);
    }

    private static LandEmployee Create(byte area, int number, bool dives)
    {
        var owner = new SceneObject($"Worker{area}-{number}");
        var person = new Person(owner, Outfits.FieldWorker(area, number));
        var bucket = Buckets.Create(area);
        person.CarryPoint.Adopt(bucket.Owner.Hidden());
        var (bar, fill) = WorldUi.FillBar(owner, new(0, Anatomy.Height + 2, 0));
        var follower = owner.Add(new PathFollower());
        var haste = owner.AddEffect(dives ? SeaProps.Bubbles with { Rate = 10 } : Effects.DustTrail, new(0, 0.3f, 0));
        var spurt = owner.AddEffect(Spurt, new(0, Anatomy.Height, 0));
        var earningPoint = owner.AddChild("EarningPoint", new(0, Anatomy.Height + 1, 0));
        // Set before the tween, so that the worker grows from nothing instead of showing at full
        // size first.
        owner.SetScale(0);
        owner.ScaleTo(1, ArrivalTime).With(Ease.OutBack);

        if (!dives)
        {
            return owner.Add(new LandEmployee
            {
                employeeId = area,
                spline = follower,
                animator = person.Animator,
                bucket = bucket,
                fillBarParent = bar.Hidden(),
                fillBarImage = fill,
                speedEffect = haste,
                tapEffect = spurt,
                earningPoint = earningPoint,
            });
        }

        owner.Add(new Splashing(owner.AddEffect(SeaProps.Splash, Vector3.UnitY), owner.AddEffect(SeaProps.Bubbles, new(0, 2.6f, 0.8f))));
        return owner.Add(new UnderWaterEmployee
        {
            employeeId = area,
            spline = follower,
            animator = person.Animator,
            bucket = bucket,
            fillBarParent = bar.Hidden(),
            fillBarImage = fill,
            speedEffect = haste,
            tapEffect = spurt,
            earningPoint = earningPoint,
            jumpIndex = AquaTheme.EdgeWaypoint,
        });
    }
}
