namespace BeanToCup.Desktop;

/// <summary>What copies must share to be drawn together. Paint and opacity travel with each copy, so they are no part of it.</summary>
internal readonly record struct BatchKey(Mesh Mesh, Material Material, bool SeeThrough, bool CastsShadow)
{
    private static readonly Material Glowing = new() { Surface = Surface.Glowing };

    public static BatchKey Of(in Drawable drawable, float opacity)
    {
        var seeThrough = opacity < 1 || drawable.Material.Surface == Surface.Arrows;
        var material = drawable.Material.Surface switch
        {
            Surface.Lit => Material.Default,
            Surface.Glowing => Glowing,
            _ => drawable.Material,
        };
        return new BatchKey(drawable.Mesh, material, seeThrough, drawable.CastsShadow && !seeThrough);
    }
}
