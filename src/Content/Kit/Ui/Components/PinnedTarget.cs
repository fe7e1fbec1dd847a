namespace BeanToCup.Content;

/// <summary>
/// Takes taps where a widget under a pin shows, which need not be over what the pin is on once the widget has slid clear of the
/// HUD: a box in the world follows the widget on the screen, facing the camera, and hands its taps on. The widget is drawn over
/// the world, so the box lies just before the camera, ahead of all else that a tap there could reach.
/// </summary>
public sealed class PinnedTarget(Rect widget, Action tapped) : Component
{
    /// <summary>From the camera's eye, in world units; also the box's depth.</summary>
    private const float Nearness = 1;

    private SceneObject? target;

    protected override void OnCreate()
    {
        target = new SceneObject("Tap target").Hidden();
        target.Add(new Collider(Vector3.Zero, Vector3.One));
        target.Add(new Relay(tapped));
        widget.Owner.GetInParents<Canvas>()!.Owner.Parent!.Adopt(target);
    }

    protected override void OnEnable() => target?.SetActive(true);

    protected override void OnDisable() => target?.SetActive(false);

    protected override void OnAfterFrame()
    {
        if (target is null || Stage.Current.MainCamera is not { } camera || widget.Owner.GetInParents<Canvas>() is not { } pin)
            return;

        // Screen offsets become world ones along the camera's own axes, which keep their length in its view.
        var box = WorldUi.CanvasBoxOf(widget);
        var fromPin = (box.Center - Canvas.FromPixel(camera.ToScreen(pin.Owner.Position))) * Canvas.ScreenScale / camera.PixelsPerUnit;
        var size = box.Size * Canvas.ScreenScale / camera.PixelsPerUnit;
        var ahead = camera.Forward * (Vector3.Dot(pin.Owner.Position - camera.Eye, camera.Forward) - Nearness);
        target.Position = pin.Owner.Position + (camera.Right * fromPin.X) + (camera.Up * fromPin.Y) - ahead;
        var depth = Vector3.Cross(camera.Right, camera.Up);
        target.Rotation = Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            camera.Right.X, camera.Right.Y, camera.Right.Z, 0,
            camera.Up.X, camera.Up.Y, camera.Up.Z, 0,
            depth.X, depth.Y, depth.Z, 0,
            0, 0, 0, 1));
        target.LocalScale = new Vector3(size, Nearness);
    }

    private sealed class Relay(Action tapped) : Component
    {
        protected override void OnTap() => tapped();
    }
}
