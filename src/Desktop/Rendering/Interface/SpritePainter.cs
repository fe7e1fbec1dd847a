/*
 * Draws icons and plates onto a Skia canvas at a given pixel size. An icon is a picture scaled to
 * fill that size, whereas a plate is built from full rounded rectangles laid over one another,
 * from the outline through lip and gloss to the face. Each step shrinks the rectangle, so that
 * only a rim or strip of the colour before it stays in sight.
 */
using SkiaSharp;

namespace BeanToCup.Desktop;

/// <summary>Turns sprites into pixels.</summary>
internal sealed class SpritePainter : IDisposable
{
    private const float GlossLight = 0.26f;

    /// <summary>Warm, so that the lip of a pale plate is tan rather than grey.</summary>
    private static readonly Color LipShade = new(0.84f, 0.76f, 0.68f);

    private readonly SKPaint paint = new() { IsAntialias = true };

    public static void Paint(SKCanvas canvas, Icon icon, int width, int height)
    {
        if (Drawings.Of(icon) is not { } picture)
            return;

        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    public void Paint(SKCanvas canvas, Plate plate, int width, int height, float scale)
    {
        var body = new SKRect(0, 0, width, height);
        var radius = MathF.Min(plate.Radius * scale, Math.Min(width, height) / 2f);
        if (plate.OutlineWidth > 0)
        {
            var outline = plate.OutlineWidth * scale;
            Fill(canvas, body, radius, plate.Outline);
            body.Inflate(-outline, -outline);
            // Taking the outline's width off the radius keeps both curves concentric: a radius of
            // 10 with an outline of 3 leaves 7, and an outline thicker than the radius leaves
            // square corners.
            radius = MathF.Max(0, radius - outline);
        }

        if (plate.Lip > 0)
        {
            Fill(canvas, body, radius, plate.Fill * LipShade);
            body.Bottom -= plate.Lip * scale;
        }

        if (plate.Gloss > 0)
        {
            Fill(canvas, body, radius, plate.Fill.Lighter(GlossLight));
            body.Top += plate.Gloss * scale;
        }

        Fill(canvas, body, radius, plate.Fill);
    }

    public void Dispose() => paint.Dispose();

    /// <summary>Replaces what lies beneath, so that a see-through face does not show the outline's colour.</summary>
    private void Fill(SKCanvas canvas, SKRect area, float radius, Color color)
    {
        paint.BlendMode = SKBlendMode.Src;
        paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
        canvas.DrawRoundRect(area, radius, radius, paint);
    }
}
