namespace BeanToCup.Engine;

/// <summary>How much the renderer may spend on a frame. The game chooses the level, the renderer gives it its meaning.</summary>
public sealed class Quality
{
    public static IReadOnlyList<string> Names { get; } = ["Lowest", "Low", "Medium", "High", "Very High", "Best"];

    public int Level
    {
        get;
        set => field = Math.Clamp(value, 0, Names.Count - 1);
    } = 3;
}
