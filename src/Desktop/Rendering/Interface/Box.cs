namespace BeanToCup.Desktop;

/// <summary>An upright rectangle, from its lower left corner to its upper right one.</summary>
internal readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Box Around(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
