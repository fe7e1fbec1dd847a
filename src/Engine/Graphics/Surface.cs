namespace BeanToCup.Engine;

/// <summary>How a material shades its mesh. The patterns read the vertices' UVs, moved by the material's texture offset.</summary>
public enum Surface
{
    /// <summary>Flat colour in sun and sky light.</summary>
    Lit,

    /// <summary>Full colour whatever the light: lamps, sparks, screens.</summary>
    Glowing,

    /// <summary>Slats across V.</summary>
    Belt,

    /// <summary>Glowing chevrons that point along V, and nothing between them.</summary>
    Arrows,

    /// <summary>Ripples that move by themselves.</summary>
    Water,

    /// <summary>Lit, and its upward faces slosh as hard as the material's "_Amp" says.</summary>
    Liquid,
}
