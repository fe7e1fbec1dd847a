namespace BeanToCup.Engine;

[Flags]
public enum Layers
{
    /// <summary>No ray finds it; trigger volumes still do.</summary>
    None = 0,

    /// <summary>Its object's components hear taps.</summary>
    Tappable = 1,

    Ground = 2,
}
