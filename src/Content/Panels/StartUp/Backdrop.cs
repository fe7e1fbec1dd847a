namespace BeanToCup.Content;

/// <summary>Keeps a drawing just large enough to cover the whole window, whatever its shape.</summary>
internal sealed class Backdrop(Rect area, Icon drawing) : Component
{
    protected override void OnAfterFrame()
    {
        var scales = Stage.Screen.Size / Canvas.ScreenScale / drawing.NativeSize;
        area.ExtraSize = drawing.NativeSize * Math.Max(scales.X, scales.Y);
    }
}
