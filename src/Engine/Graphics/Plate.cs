namespace BeanToCup.Engine;

/// <summary>A rounded rectangle that stretches to any size. Lengths are in canvas units.</summary>
/// <param name="Fill">The colour of its face.</param>
/// <param name="Radius">Of the corners; half the height or more makes a pill.</param>
public sealed record Plate(Color Fill, float Radius = 0) : Sprite
{
    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The height of the darker band along the bottom, which makes the plate look thick.</summary>
    public float Lip { get; init; }

    /// <summary>The height of the lighter band along the top.</summary>
    public float Gloss { get; init; }
}
