namespace BeanToCup.Content;

/// <summary>Fades a sign while it is under the HUD, where its price would be read as a part of that.</summary>
public sealed class HudDodger(Collider sign, FadeGroup face) : Component
{
    private const float FadedAlpha = 0.25f;
    private const float Quickness = 12;

    /// <summary>Of the sign's size: a corner that only brushes a button changes nothing.</summary>
    private const float CoreShare = 0.7f;

    private List<Graphic> Controls =>
        field ??= UiManager.InstanceOrNull?.Owner.GetAllInChildren<Graphic>().FindAll(static graphic => graphic.BlocksPointer) ?? [];

    /// <summary>Where a sign shows on the screen's canvases.</summary>
    public static Box2 CanvasBoxOf(Collider sign)
    {
        if (Stage.MainCamera is not { } camera)
            return default;

        var size = (sign.Box.Max - sign.Box.Min).AsVector2() * camera.PixelsPerUnit / Canvas.ScreenScale;
        return Box2.Around(Canvas.FromPixel(camera.ToScreen(sign.WorldCenter)), size);
    }

    protected override void OnAfterFrame()
    {
        if (!Stage.IsWatched)
            return;

        var alpha = !sign.IsHovered && IsUnderHud() ? FadedAlpha : 1;
        face.Alpha = float.Lerp(face.Alpha, alpha, Math.Min(1, Quickness * Stage.Time.UnscaledDelta));
    }

    private bool IsUnderHud()
    {
        var box = CanvasBoxOf(sign);
        var core = Box2.Around(box.Center, CoreShare * box.Size);
        foreach (var control in Controls)
        {
            if (control.IsRunning && control.Rect.CanvasBox.Intersect(core).Size is { X: > 0, Y: > 0 })
                return true;
        }

        return false;
    }
}
