namespace BeanToCup.Content;

/// <summary>Enlarges its object where the window has room to spare, since a wide window makes the canvas's units small.</summary>
/// <param name="needed">The canvas that the object needs at its own size.</param>
/// <param name="most">The largest scale.</param>
public sealed class Magnifier(Vector2 needed, float most) : WindowFitter
{
    public static float ScaleFor(Vector2 canvas, Vector2 needed, float most) =>
        Math.Min(most, Math.Min(canvas.X / needed.X, canvas.Y / needed.Y));

    protected override void Fit(Vector2 canvas) => Owner.SetScale(ScaleFor(canvas, needed, most));
}
