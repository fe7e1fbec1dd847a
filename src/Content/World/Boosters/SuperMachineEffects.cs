namespace BeanToCup.Content;

/// <summary>The machine comes and goes in a cloud, and the crusher throws sparks in between.</summary>
internal sealed class SuperMachineEffects(ParticleEffect cloud, ParticleEffect sparks) : Component
{
    protected override void OnEnable() => Listen(Observer.superBoostActive, Show);

    private void Show(bool isOn)
    {
        cloud.Play();
        Stage.Speaker.Play(Sounds.Whoosh);
        if (isOn)
            sparks.Play();
        else
            sparks.Stop();
    }
}
