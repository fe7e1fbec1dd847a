namespace BeanToCup.Engine;

/// <summary>Something drawn in the area of its object's <see cref="Engine.Rect"/>. An object has at most one.</summary>
public abstract class Graphic : Component
{
    public Rect Rect => field ??= Owner.Require<Rect>();

    /// <summary>A text's colour, or the tint of an image.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Takes the pointer for the nearest button above it in the tree, and keeps it from whatever is behind.</summary>
    public bool BlocksPointer { get; set; }

    public Tween FadeTo(float alpha, float seconds) =>
        Tween.Value(this, Alpha, alpha, seconds, static (graphic, value) => graphic.Alpha = value);
}
