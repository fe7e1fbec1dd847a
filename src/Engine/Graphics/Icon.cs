namespace BeanToCup.Engine;

/// <summary>A drawing that keeps its proportions.</summary>
/// <param name="Name">Tells it from every other icon.</param>
/// <param name="Svg">The drawing's source.</param>
/// <param name="NativeSize">Its natural size in canvas units.</param>
public sealed record Icon(string Name, string Svg, Vector2 NativeSize) : Sprite
{
    public bool Equals(Icon? other) => Name == other?.Name;

    public override int GetHashCode() => Name.GetHashCode(StringComparison.Ordinal);
}
