namespace BeanToCup.Content;

/// <summary>Has the visitor come and go like a conjuror, in a cloud that is tall enough to hide the trick.</summary>
/// <param name="stand">Carries the effects, which must outlast the visitor.</param>
internal sealed class VisitorEntrance(SceneObject stand) : Component
{
    private static readonly Vector3 Middle = new(0, 3, 0);

    private static readonly ParticleStyle Smoke = Effects.Dust with
    {
        Colors = [Color.White, Theme.LegendaryTint, Palette.Paper],
        Burst = 32,
        Life = (0.5f, 0.9f),
        Size = (1.8f, 3),
        Volume = new(0.8f, 2.6f, 0.8f),
        Scatter = new(13, 4, 13),
        SizeOverLife = static age => 1 - (age * age),
    };

    private readonly ParticleEffect smoke = stand.AddEffect(Smoke);
    private readonly ParticleEffect confetti = stand.AddEffect(Effects.Confetti with { Burst = 40 });

    // Heard wherever the camera is, since the news matters more than the place.
    protected override void OnEnable()
    {
        Play(smoke);
        Play(confetti);
        Stage.Speaker.Play(Sounds.LevelUp, volume: 0.6f, pitch: 1.25f);
    }

    protected override void OnDisable()
    {
        if (Stage.HasQuit)
            return;

        Play(smoke);
        Stage.Speaker.Play(Sounds.Whoosh, volume: 0.6f);
    }

    private void Play(ParticleEffect effect)
    {
        effect.Owner.Position = Owner.Position + Middle;
        effect.Play();
    }
}
