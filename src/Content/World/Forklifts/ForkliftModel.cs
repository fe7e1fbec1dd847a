/*
 * Builds the forklift's body, its wake arrow and its snore letter as static meshes, so that the
 * forklifts share them. Load and Seat are anchors in the body's own space, with +z forward and the
 * front axle at z = 0, so a change to the platform or cab may mean moving them too. Arrow and
 * letter have the camera's yaw and pitch baked in, and an object that shows the arrow must keep a
 * yaw of 0.
 */
namespace BeanToCup.Content;

/// <summary>A forklift, about its front axle, with its area's colour on its tail and its cab.</summary>
internal static class ForkliftModel
{
    public const float WheelRadius = 0.68f;
    public const float RearAxle = -2.1f;

    /// <summary>
    /// Underside of the load platform. Its thickness is Load.Y - ForkHeight, 0.85 - 0.55 = 0.3, so
    /// its top meets the point where the load is piled.
    /// </summary>
    private const float ForkHeight = 0.55f;

    public static readonly Vector3 Load = new(0, 0.85f, 2.45f);
    public static readonly Vector3 Seat = new(0, 0.95f, -1.15f);

    /// <summary>
    /// Parts in Swatch.Paint take the renderer's paint, which lets one mesh serve areas of
    /// different colours.
    /// </summary>
    public static readonly Mesh Body = new MeshBuilder()
        .BevelBox(new(0, 0.4f, -1.05f), new(2.3f, 1.05f, 3.5f), 0.2f, Palette.Hazard)
        .BevelBox(new(0, 0.55f, -2.45f), new(2.5f, 1.65f, 1.15f), 0.35f, Swatch.Paint)
        .Box(new(0, 1.45f, -1.2f), new(1.3f, 0.3f, 1.1f), Palette.Rubber)
        .Box(new(0, 1.45f, -1.75f), new(1.3f, 1.2f, 0.25f), Palette.Rubber)
        .BevelBox(new(0, 1.45f, 0.3f), new(1.8f, 0.7f, 0.6f), 0.15f, Palette.Hazard)
        .With(mesh => mesh.At(0, 2.2f, 0.05f).Pitch(-40).Cylinder(default, 0.42f, 0.12f, Palette.Rubber))
        .Rod(new(-0.85f, 2.5f, -2.5f), new(0.85f, 2.5f, -2.5f), 0.36f, Palette.White, sides: 7)
        .MirrorX(side => side
            .Beam(new(1, 1.45f, -1.95f), new(1, 4.3f, -1.95f), 0.18f, Palette.Iron)
            .Beam(new(1, 1.45f, 0.5f), new(1, 4.3f, 0.1f), 0.18f, Palette.Iron)
            .Box(new(1, 4.25f, -0.92f), new(0.28f, 0.2f, 2.4f), Swatch.Paint)
            .Box(new(0.62f, 0.3f, 0.9f), new(0.26f, 4.3f, 0.3f), Palette.Iron)
            .Box(new(0.62f, 0.4f, 2.4f), new(0.32f, 0.15f, 3), Palette.Steel)
            .Box(new(1.05f, 2.9f, 0.45f), new(0.36f, 0.3f, 0.25f), Palette.Lamplight))
        .Repeat(2, new(0, 0, 2.1f), (bar, _) => bar.Box(new(0, 4.25f, -1.98f), new(2, 0.2f, 0.28f), Swatch.Paint))
        .Repeat(2, new(0, 2.6f, 0), (bar, _) => bar.Box(new(0, 1.8f, 0.9f), new(1.5f, 0.24f, 0.32f), Palette.Iron))
        .Dome(new(0.7f, 4.45f, -1.98f), 0.24f, 0.4f, 0xff7a33, sides: 6)
        .BevelBox(Load with { Y = ForkHeight }, new(2.7f, Load.Y - ForkHeight, 2.7f), 0.12f, Swatch.Paint, top: Palette.Iron)
        .Build();

    /// <summary>Points down at its origin.</summary>
    public static readonly Mesh Arrow = new MeshBuilder(keepUndersides: true).Yaw(Site.CameraYaw).Pitch(90 - Site.CameraPitch)
        .Extrude(default, ArrowOutline(1.25f, 0.3f), 0.1f, Palette.Ink)
        .Extrude(default, ArrowOutline(1, 0), 0.2f, Palette.Golden)
        .Build();

    /// <summary>The letter Z, facing the camera.</summary>
    public static readonly Mesh Snore = new MeshBuilder(keepUndersides: true).Yaw(Site.CameraYaw).Pitch(90 - Site.CameraPitch)
        .With(mesh => Letter(mesh, 0.38f, 0.56f, Palette.Ink))
        .With(mesh => Letter(mesh.At(0, 0.05f, 0), 0.2f, 0.47f, Swatch.Paint))
        .Build();

    /// <summary>
    /// The tail lies at negative y. At scale 1.25 and tip 0.3 the ink runs from 0.3 to -2.575, and
    /// the golden arrow from 0 to -2.3, so the ink shows as a border.
    /// </summary>
    private static Vector2[] ArrowOutline(float scale, float tip)
    {
        Vector2[] half = [new(1.2f, -1.3f), new(0.5f, -1.3f), new(0.5f, -2.3f)];
        // Goes round from the tip, down one side and back up the other, mirrored in reverse order
        // so that the outline doesn't cross itself.
        Vector2[] whole = [default, .. half, .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })];
        return [.. whole.Select(point => (point * scale) + new Vector2(0, tip))];
    }

    /// <summary>
    /// The ink letter is wider by 0.09 on each edge: 0.56 - 0.47 in reach, and (0.38 - 0.2) / 2 in
    /// stroke.
    /// </summary>
    private static void Letter(MeshBuilder mesh, float stroke, float reach, Swatch swatch) => mesh
        .MirrorZ(bar => bar.Tile(new(0, 0, 0.42f), 2 * reach, stroke, swatch))
        .Ribbon([new(0.36f, 0, -0.38f), new(-0.36f, 0, 0.38f)], stroke, swatch);
}
