namespace BeanToCup.Content;

/// <summary>The show round a chest: a thud as it lands, and rays as it opens and sinks to make room for the cards.</summary>
internal sealed class ChestDrama(ChestBackdrop backdrop, ChestStyle style) : Component
{
    /// <summary>The drop eases out, so the chest looks down well before it has stopped.</summary>
    private const float TouchdownTime = 0.3f;
    private const float LoweredY = -410;
    private const float LoweredScale = 0.8f;
    private const float OpeningTime = 0.45f;

    public required SceneObject Stand { get; init; }

    public required SceneObject Rays { get; init; }

    public required ParticleEffect Dust { get; init; }

    public required ParticleEffect Shine { get; init; }

    protected override void OnEnable() => _ = Playing();

    protected override void OnDisable()
    {
        Stand.LocalPosition = Vector3.Zero;
        Stand.SetScale(1);
    }

    private async Routine Playing()
    {
        backdrop.Show(style);
        Rays.SetScale(0);
        Stage.Speaker.Play(Sounds.Whoosh);
        await Seconds(TouchdownTime);
        Stage.Speaker.Play(Sounds.ChestDrop);
        Dust.Play();

        await Until(() => Shine.IsPlaying);
        Dazzle();
    }

    private void Dazzle()
    {
        Stage.Speaker.Play(Sounds.ChestOpen);
        Rays.ScaleTo(1, OpeningTime).With(Ease.OutBack);
        Stand.MoveLocalYTo(LoweredY, OpeningTime).With(Ease.InOutSine);
        Stand.ScaleTo(LoweredScale, OpeningTime).With(Ease.InOutSine);
    }
}
