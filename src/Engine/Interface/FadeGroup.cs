namespace BeanToCup.Engine;

/// <summary>Fades everything on and below its object as one.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;

    public Tween FadeTo(float alpha, float seconds) =>
        Tween.Value(this, Alpha, alpha, seconds, static (group, value) => group.Alpha = value);
}
