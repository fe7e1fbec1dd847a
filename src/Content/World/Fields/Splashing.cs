namespace BeanToCup.Content;

/// <summary>A diver splashes on passing through the surface, and breathes bubbles below it.</summary>
internal sealed class Splashing(ParticleEffect splash, ParticleEffect breath) : Component
{
    private const float WaistDeep = AquaTheme.WaterLevel - 1;

    private bool isUnder;

    protected override void OnFrame()
    {
        if (isUnder == Owner.LocalPosition.Y < WaistDeep)
            return;

        isUnder = !isUnder;
        splash.Play();
        if (isUnder)
            breath.Play();
        else
            breath.Stop();
    }
}
