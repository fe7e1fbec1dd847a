namespace Helpers;

/// <summary>Fades the whole picture to or from a flat colour.</summary>
public sealed class ScreenColorTransition : Component
{
    public required Color color;

    /// <summary>Starts covered, and clears at once.</summary>
    public bool fadeIn;
    public float duration = 1;

    /// <summary>A white image over the whole screen, which is drawn only while some of the colour shows.</summary>
    public required Image veil;

    private float alpha;
    private float delta;

    public void BeginFadeIn() => BeginFadeIn(duration);

    public void BeginFadeIn(float time) => BeginFadeIn(time, color);

    public void BeginFadeIn(float time, Color newColor) => Begin(-1 / time, newColor);

    public void BeginFadeOut() => BeginFadeOut(duration);

    public void BeginFadeOut(float time) => BeginFadeOut(time, color);

    public void BeginFadeOut(float time, Color newColor) => Begin(1 / time, newColor);

    protected override void OnCreate()
    {
        delta = -1 / duration;
        Cover(fadeIn ? 1 : 0);
        IsEnabled = fadeIn;
    }

    protected override void OnFrame()
    {
        if (DeltaTime == 0)
            return;

        Cover(Math.Clamp(alpha + (delta * DeltaTime), 0, 1));
        IsEnabled = alpha > 0;
    }

    private void Begin(float rate, Color newColor)
    {
        delta = rate;
        color = newColor;
        IsEnabled = true;
    }

    private void Cover(float share)
    {
        alpha = share;
        veil.Color = color with { A = color.A * alpha };
        veil.SetActive(alpha > 0);
    }
}
