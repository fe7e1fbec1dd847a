namespace BeanToCup.Content;

/// <summary>Buckets of beans, which glitter while they are golden and leave a trail when they are flung.</summary>
public static class Buckets
{
    /// <summary>The room that one takes in a pile.</summary>
    public static readonly Vector3 Pitch = new(1.25f, 1.1f, 1.25f);

    private static readonly ParticleStyle Glitter = Effects.Sparkle with { Rate = 1.2f, Volume = new(0.4f, 0.2f, 0.4f) };
    private static readonly ParticleStyle Trail = Effects.DustTrail with { Rate = 16, Life = (0.3f, 0.45f), Velocity = default };

    public static Func<CoffeeBucket> Template(int area) => () => Create(area);

    public static CoffeeBucket Create(int area)
    {
        var bucket = new SceneObject("Bucket");
        var beans = bucket.Add(new MeshRenderer(Props.Bucket) { Paint = Palette.Bean(area), CastsShadow = false });
        return bucket.Add(new CoffeeBucket
        {
            coffeeBeans = [beans],
            goldenEffect = bucket.AddEffect(Glitter, Vector3.UnitY),
            trailEffect = bucket.AddEffect(Trail, playing: true).Owner.Hidden(),
        });
    }
}
