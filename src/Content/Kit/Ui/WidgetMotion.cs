/*
 * Each watched frame sets scale, place or turn afresh from the stage clock instead of adding to
 * the last frame, so unwatched frames cause no drift.
 */
namespace BeanToCup.Content;

/// <summary>Keeps a widget gently moving, to draw the eye.</summary>
public sealed class WidgetMotion : Component
{
    private const float Period = 1.1f;

    private Vector3 home;

    public float Swell { get; init; }

    public Vector3 Travel { get; init; }

    /// <summary>Degrees a second, clockwise.</summary>
    public float TurnRate { get; init; }

    protected override void OnCreate() => home = Owner.LocalPosition;

    protected override void OnAfterFrame()
    {
        if (!Stage.IsWatched)
            return;

        // Runs from 0 to 1 and back once a period: 0 at the start, 1 at 0.55 seconds, 0 again at
        // 1.1.
        var wave = (1 - (float)double.CosPi(2 * Stage.Time.Elapsed / Period)) / 2;
        if (Swell != 0)
            Owner.SetScale(1 + (Swell * wave));
        if (Travel != Vector3.Zero)
            Owner.LocalPosition = home + (Travel * wave);
        if (TurnRate != 0)
            Owner.LocalEuler = new Vector3(0, 0, (float)(-TurnRate * Stage.Time.Elapsed % 360));
    }
}
