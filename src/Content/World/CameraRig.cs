namespace BeanToCup.Content;

/// <summary>The camera, and what lets the player and the rules move it.</summary>
internal static class CameraRig
{
    private const float StartZoom = 26;

    /// <returns>The follower, whose first target is the forklift that the tutorial shows.</returns>
    public static SmoothFollow Build(SceneObject root)
    {
        var owner = root.AddChild("Camera", Site.CameraStart);
        var camera = owner.Add(new Camera(Site.CameraPitch, Site.CameraYaw) { Size = StartZoom, Background = Palette.Grass });
        var lot = Site.CameraBounds;
        var rig = owner.Add(new TouchCameraRig(camera)
        {
            camZoomMin = Site.MinZoom,
            camZoomMax = Site.MaxZoom,
            bounds = new Box2(new Vector2(lot.West, lot.North), new Vector2(lot.East, lot.South)),
        });
        var input = owner.Add(new TouchCameraInput(rig));
        var follower = owner.Add(new SmoothFollow { IsEnabled = false });
        owner.Add(new CustomCameraController(rig, input, follower));
        return follower;
    }
}
