namespace BeanToCup.Content;

/// <summary>Plays a sound whenever its object appears on the screen, or in the camera's view of the world.</summary>
public sealed class SoundCue(Sound sound, float volume = 1) : Component
{
    protected override void OnEnable()
    {
        if (Owner.GetInParents<Canvas>() is { IsInWorld: false } || Stage.MainCamera?.Sees(Owner.Position, 0) == true)
            Stage.Speaker.Play(sound, volume);
    }
}
