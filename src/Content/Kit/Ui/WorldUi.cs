using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>Widgets that float in the world, facing the camera.</summary>
public static class WorldUi
{
    /// <summary>World units to a canvas unit. At the far zoom, writing needs a size of 44 or more.</summary>
    public const float Scale = 0.028f;

    private const float Steadiness = 0.5f;

    /// <summary>Pins any widget to a place in the world, and returns the object that carries it there.</summary>
    public static SceneObject Pin(SceneObject parent, Vector3 place, Component widget, int order = 0)
    {
        var owner = parent.AddChild("Pin", place);
        Canvas.InWorld(owner, Scale, order).Steadiness = Steadiness;
        widget.In(owner);
        return owner;
    }

    /// <summary>
    /// Where a widget under a pin shows on the screen's canvases. A pin faces the camera, so only the offsets below it count.
    /// </summary>
    public static Box2 CanvasBoxOf(Rect widget)
    {
        if (Stage.Current.MainCamera is not { } camera || widget.Owner.Parent?.GetInParents<Canvas>() is not { IsInWorld: true } pin)
            return default;

        var below = Matrix4x4.Identity;
        for (var node = widget.Owner; node != pin.Owner; node = node.Parent!)
            below *= node.LocalMatrix;
        var scale = pin.ScaleSeenBy(camera) / Canvas.ScreenScale;
        var middle = Canvas.FromPixel(camera.ToScreen(pin.Owner.Position)) + (below.Translation.AsVector2() * scale);
        return Box2.Around(middle, widget.Size * below.X.AsVector3().Length() * scale);
    }

    /// <summary>A small bar over someone's head: the object to show and hide, and the image to fill.</summary>
    public static (SceneObject Bar, Image Fill) FillBar(SceneObject parent, Vector3 place, Color? color = null)
    {
        var fill = BarFill(color ?? Palette.Buy);
        return (Pin(parent, place, ProgressBar(fill, 124, 36)), fill);
    }

    /// <summary>Outlined writing; its object's parent is the pin.</summary>
    public static Text FloatingLabel(SceneObject parent, Vector3 place, string text, float size = Theme.LargeText)
    {
        var label = Label(text, size);
        Pin(parent, place, label);
        return label;
    }
}
