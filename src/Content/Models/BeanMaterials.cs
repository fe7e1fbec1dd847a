namespace BeanToCup.Content;

/// <summary>A bean's paint is its area's colour, which shows once it is ripe and unless it is golden.</summary>
public static class BeanMaterials
{
    public static readonly Material Growing = new() { Paint = Color.Hex(0xd4f07a) };
    public static readonly Material Ripe = Material.Default;
    public static readonly Material Golden = new() { Paint = Palette.Golden };
}
