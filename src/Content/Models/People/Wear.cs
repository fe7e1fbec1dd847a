namespace BeanToCup.Content;

/// <summary>Something worn: a shared mesh in the wearer's own colour.</summary>
public sealed record Wear(Mesh Mesh, Color Paint = default);
