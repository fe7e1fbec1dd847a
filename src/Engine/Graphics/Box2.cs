/*
 * Holds two corners as given, without checking that Min is below Max.
 */
namespace BeanToCup.Engine;

/// <summary>A rectangle along the axes.</summary>
public readonly record struct Box2(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public static Box2 Around(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    /// <summary>
    /// Without overlap Min passes Max: 0 to 2 and 3 to 5 give 3 to 2, which contains no point.
    /// </summary>
    public Box2 Intersect(Box2 other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// The Max edges are outside, so boxes that only touch never share a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;
}
