using SkiaSharp;

namespace BeanToCup.Desktop;

/// <summary>Turns a shape into each texel's distance from its edge.</summary>
internal static class DistanceField
{
    private const float SegmentLength = 0.75f;

    /// <summary>Rows from the top: 0 is <paramref name="spread"/> texels outside the shape and 255 as far inside.</summary>
    public static byte[] Of(SKPath shape, SKRectI bounds, int spread)
    {
        // Strokes of a letter may overlap, and an edge inside the letter would show as a seam.
        using var merged = shape.Simplify();
        var squares = SquaredDistances(merged ?? shape, bounds, spread);

        using var mask = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        using var paint = new SKPaint();
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(shape, paint);

        var inside = mask.GetPixelSpan();
        var field = new byte[squares.Length];
        for (var i = 0; i < field.Length; i++)
        {
            var distance = MathF.Sqrt(squares[i]) / spread;
            field[i] = (byte)MathF.Round(127.5f * (inside[i] > 0 ? 1 + distance : 1 - distance));
        }

        return field;
    }

    private static float[] SquaredDistances(SKPath shape, SKRectI bounds, int spread)
    {
        var squares = new float[bounds.Width * bounds.Height];
        Array.Fill(squares, spread * spread);
        var firstTexel = new Vector2(bounds.Left + 0.5f, bounds.Top + 0.5f);
        using var contour = new SKPathMeasure(shape, forceClosed: true);
        do
        {
            var segments = (int)MathF.Ceiling(contour.Length / SegmentLength);
            for (var i = 0; i < segments; i++)
            {
                Vector2 from = contour.GetPosition(contour.Length * i / segments);
                Vector2 to = contour.GetPosition(contour.Length * (i + 1) / segments);
                Approach(squares, bounds.Width, from - firstTexel, to - from, spread);
            }
        }
        while (contour.NextContour());

        return squares;
    }

    private static void Approach(float[] squares, int width, Vector2 start, Vector2 segment, int spread)
    {
        var along = segment / MathF.Max(segment.LengthSquared(), 1e-6f);
        var right = Math.Min(width - 1, (int)start.X + spread + 1);
        var bottom = Math.Min((squares.Length / width) - 1, (int)start.Y + spread + 1);
        for (var y = Math.Max(0, (int)start.Y - spread); y <= bottom; y++)
        {
            for (var x = Math.Max(0, (int)start.X - spread); x <= right; x++)
            {
                var offset = new Vector2(x, y) - start;
                var square = (offset - (segment * Math.Clamp(Vector2.Dot(offset, along), 0, 1))).LengthSquared();
                if (square < squares[(y * width) + x])
                    squares[(y * width) + x] = square;
            }
        }
    }
}
