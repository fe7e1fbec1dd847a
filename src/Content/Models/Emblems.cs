namespace BeanToCup.Content;

/// <summary>Pictures painted on a level face, about two units tall with north up.</summary>
public static class Emblems
{
    private const float Coat = 0.015f;

    /// <summary>A take-away cup under its lid.</summary>
    public static MeshBuilder CupEmblem(this MeshBuilder mesh, Swatch cup, Swatch sleeve) => mesh
        .Face(cup, new(-0.65f, 0, -0.55f), new(-0.42f, 0, 1), new(0.42f, 0, 1), new(0.65f, 0, -0.55f))
        .Face(cup, new(-0.6f, 0, -1), new(-0.82f, 0, -0.65f), new(0.82f, 0, -0.65f), new(0.6f, 0, -1))
        .Face(sleeve, new(-0.6f, Coat, -0.1f), new(-0.51f, Coat, 0.5f), new(0.51f, Coat, 0.5f), new(0.6f, Coat, -0.1f));

    public static MeshBuilder BeanEmblem(this MeshBuilder mesh, Swatch bean, Swatch crease) => mesh.With(view => view.Yaw(-30)
        .With(oval => oval.Scaled(0.74f, 1, 1).Disc(default, 1, bean, sides: 16))
        .At(0, Coat, 0)
        .Ribbon([new(0, 0, -0.98f), new(-0.15f, 0, -0.45f), new(0.15f, 0, 0.45f), new(0, 0, 0.98f)], 0.15f, crease));
}
