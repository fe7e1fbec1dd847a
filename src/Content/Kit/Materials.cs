/*
 * Keeps one glowing and one water material to share, so particles using them can be drawn
 * together.
 */
namespace BeanToCup.Content;

/// <summary>The materials that never change.</summary>
public static class Materials
{
    public static readonly Material Glowing = new() { Surface = Surface.Glowing };
    public static readonly Material Water = new() { Surface = Surface.Water };
}
