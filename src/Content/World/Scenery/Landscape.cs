namespace BeanToCup.Content;

/// <summary>Everything between and around the zones.</summary>
internal static class Landscape
{
    private const float TileSize = 40;

    /// <summary>Half of what the far zoom shows of the ground in a very wide window, across the view and up it.</summary>
    private static readonly Vector2 WidestView = new(Site.MaxZoom * 2.4f, Site.MaxZoom / float.SinPi(Site.CameraPitch / 180));

    private static readonly Lot[] Tiles = [.. AllTiles()];
    private static readonly Mesh[] Floors = [.. Tiles.Select(Lawn.Over), Climate.Ground, Roads.Surface];
    private static readonly Mesh[] Standing = [Gardens.Planting, .. Tiles.Where(CanBeSeen).Select(Wilds.Over)];

    public static void Build(SceneObject parent)
    {
        var root = parent.AddChild("Landscape");
        foreach (var mesh in Floors)
            root.AddFloor("Ground", mesh);
        foreach (var mesh in Standing)
            root.AddScenery("Scenery", mesh);
        Countryside.Build(root);
    }

    private static IEnumerable<Lot> AllTiles()
    {
        for (var x = Site.Ground.West; x < Site.Ground.East; x += TileSize)
        {
            for (var z = Site.Ground.North; z < Site.Ground.South; z += TileSize)
                yield return new Lot(x, z, x + TileSize, z + TileSize);
        }
    }

    /// <summary>The view is turned against the plan, so the corners of the ground never show.</summary>
    private static bool CanBeSeen(Lot tile)
    {
        var (sin, cos) = float.SinCosPi(Site.CameraYaw / 180);
        var (offset, reach) = (tile.Center - Site.CameraBounds.Center, Site.CameraBounds.Grown(TileSize / 2));
        return MathF.Abs((offset.X * cos) - (offset.Z * sin)) < WidestView.X + (((reach.Width * cos) + (reach.Depth * sin)) / 2)
            && MathF.Abs((offset.X * sin) + (offset.Z * cos)) < WidestView.Y + (((reach.Width * sin) + (reach.Depth * cos)) / 2);
    }
}
