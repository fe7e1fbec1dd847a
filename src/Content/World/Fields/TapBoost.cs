/*
 * Lays one invisible collider over the ground and connects it to a TapHandler, which gets the
 * burst and the sound to answer with.
 */
namespace BeanToCup.Content;

/// <summary>Makes all of the ground answer quick taps.</summary>
internal static class TapBoost
{
    private static readonly ParticleStyle TapBurst = Effects.Sparkle with
    {
        Rate = 0,
        Duration = 0,
        Burst = 12,
        Life = (0.3f, 0.5f),
        Size = (0.9f, 1.5f),
        Volume = default,
        Velocity = new(0, 7, 0),
        Scatter = new(13, 4, 13),
        Drag = 5,
    };

    /// <summary>
    /// The square root makes the ring spread fast and then slow down: a quarter through its life it
    /// has half its size and 0.75 of its opacity.
    /// </summary>
    private static readonly ParticleStyle TapRing = new()
    {
        Sprite = Icons.Ring,
        Burst = 1,
        Life = (0.35f, 0.35f),
        Size = (7, 7),
        SizeOverLife = static age => MathF.Sqrt(age),
        AlphaOverLife = static age => 1 - age,
    };

    public static void Build(SceneObject root)
    {
        var owner = root.AddChild("TapHandler");
        var ground = Site.Ground;
        // One unit thick and centred at -0.5, so its top lies at y = 0. The layer must match
        // tapMask below.
        owner.Add(new Collider(ground.Center with { Y = -0.5f }, new(ground.Width, 1, ground.Depth)) { Layer = Layers.Ground });
        var effect = owner.AddEffect(TapBurst);
        effect.Owner.AddEffect(TapRing);
        owner.Add(new TapHandler { tapMask = Layers.Ground, tapParticle = effect, tapSound = Sounds.Tap });
    }
}
