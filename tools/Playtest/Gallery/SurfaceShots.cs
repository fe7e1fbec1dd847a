/*
 * Builds a small scene of its own in place of the game's and shoots it twice over: as a strip of
 * six frames for the surfaces that move, then as one still per quality level. Build is handed to
 * the driver as the scene's content and lays out the samples, most of them through its local Show,
 * which gives each mesh a child object and a material.
 */
using BeanToCup.Content;

namespace BeanToCup.Playtest;

/// <summary>A sample of every kind of surface, at every quality level.</summary>
internal sealed class SurfaceShots : Topic
{
    protected override void Take()
    {
        using var game = new GameDriver();
        game.Start([new Scene("Samples", Build)]);
        // Start runs no frame by itself, so one is run before the camera is moved.
        game.Step();

        LookAt(Vector3.Zero, zoom: 14);
        Strip("motion", frames: 6, interval: 0.2f);
        for (var level = 0; level < Quality.Names.Count; level++)
        {
            // The level is set on the running stage, so the same samples appear in each still and
            // only the quality differs.
            Stage.Quality.Level = level;
            Shoot($"quality-{level}");
        }
    }

    private static void Build(SceneObject root)
    {
        var liquid = new Material { Surface = Surface.Liquid };
        liquid.SetFloat(Material.AmplitudeProperty, 1);
        Vector3[] belt = [new(-12, 1, 5), new(8, 1, 5)];

        // The driver throws when the stage has no main camera, so a scene built by hand has to
        // bring one.
        root.AddChild("Camera").Add(new Camera(Site.CameraPitch, Site.CameraYaw));
        Show(new MeshBuilder().Tile(Site.Ground, Site.GrassLevel, Palette.Grass).Slab(new Lot(-16, -12, 16, 9), 2, Palette.Paving));
        // The walls are 5 high and the roof starts at 5; at 10 by 7 over 9 by 6 it overhangs by
        // half a unit on each side.
        Show(new MeshBuilder().Box(new(-8, 0, -6), new(9, 5, 6), Palette.Wall).Gable(new(-8, 5, -6), new(10, 3, 7), Palette.Roof));
        Show(new MeshBuilder().Tile(new Vector3(9, 0.1f, -4), 10, 10, Palette.Water), new Material { Surface = Surface.Water });
        Show(new MeshBuilder().Ribbon(belt, 2, Palette.Belt), new Material { Surface = Surface.Belt });
        Show(new MeshBuilder().At(0, 0.1f, 2.5f).Ribbon(belt, 2, Palette.Golden, 2), new Material { Surface = Surface.Arrows });
        Show(new MeshBuilder().Cylinder(Vector3.Zero, 1.8f, 2.5f, Palette.Coffee), liquid);
        // Larger than the coffee, 2 and 4 against 1.8 and 2.5, so the liquid stands inside and
        // shows through.
        Show(new MeshBuilder().Cylinder(Vector3.Zero, 2, 4, Palette.Glass), new Material { Opacity = 0.35f });
        Show(new MeshBuilder().Ball(new(-6, 2, 0), 1, Palette.Golden), new Material { Surface = Surface.Glowing });

        // The endless duration keeps puffs coming through the strip and all the quality stills.
        var puffs = new ParticleStyle
        {
            Mesh = new MeshBuilder().Ball(Vector3.Zero, 0.5f, Swatch.Paint).Build(),
            Rate = 8,
            Duration = float.PositiveInfinity,
            Velocity = new Vector3(0, 4, 0),
            Scatter = Vector3.One,
        };
        root.AddChild("Puffs", new Vector3(0, 3, 0)).Add(new ParticleEffect(puffs) { PlaysOnEnable = true });

        void Show(MeshBuilder mesh, Material? material = null) =>
            root.AddChild("Sample").Add(new MeshRenderer(mesh.Build()) { Material = material ?? Material.Default, IsStatic = true });
    }
}
