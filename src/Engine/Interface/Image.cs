namespace BeanToCup.Engine;

/// <summary>Shows a sprite. Without one it draws nothing, but can still block the pointer.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public FillMode FillMode { get; init; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    /// <summary>Gives the area an icon's natural size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is Icon icon)
            Rect.ExtraSize = icon.NativeSize;
    }

    public Tween FillTo(float fill, float seconds) => Tween.Value(this, Fill, fill, seconds, static (image, value) => image.Fill = value);
}
