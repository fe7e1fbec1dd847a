namespace BeanToCup.Content;

/// <summary>Keeps a widget gently moving, to draw the eye.</summary>
public sealed class WidgetMotion : Component
{
    public const float Period = 1.1f;

    public float Swell { get; init; }

    /// <summary>Degrees a second, clockwise.</summary>
    public float TurnRate { get; init; }

    protected override void OnAfterFrame()
    {
        if (!Stage.IsWatched)
            return;

        var wave = (1 - (float)double.CosPi(2 * Stage.Time.Elapsed / Period)) / 2;
        if (Swell != 0)
            Owner.SetScale(1 + (Swell * wave));
        if (TurnRate != 0)
            Owner.LocalEuler = new Vector3(0, 0, (float)(-TurnRate * Stage.Time.Elapsed % 360));
    }
}
