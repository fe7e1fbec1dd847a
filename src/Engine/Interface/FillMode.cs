namespace BeanToCup.Engine;

/// <summary>Which part of an image shows when it is not full.</summary>
public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
