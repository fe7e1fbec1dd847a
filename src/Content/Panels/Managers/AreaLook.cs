namespace BeanToCup.Content;

/// <summary>How the managers' panels and cards tell one production area from another.</summary>
/// <param name="Name">As a heading.</param>
/// <param name="Symbol">The icon that its price sign has too.</param>
/// <param name="Scenery">A wide view of it to stand a portrait in.</param>
internal sealed record AreaLook(string Name, Icon Symbol, Icon Scenery)
{
    public static IReadOnlyList<AreaLook> All { get; } =
    [
        new("Field", Icons.Field, Icons.FieldView),
        new("Ice Land", Icons.IceLand, Icons.IceView),
        new("Aqua Land", Icons.AquaLand, Icons.AquaView),
        new("Green House", Icons.GreenHouse, Icons.GreenHouseView),
    ];
}
