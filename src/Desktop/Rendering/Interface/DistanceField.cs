/*
 * Walks the contours of a path in short straight segments, each of which lowers the squared
 * distance kept for the texels near it. A filled mask of the same shape then tells on which side
 * of the edge each texel lies, and the two are joined into one byte. Mask, distances and result
 * share one row by row index, and nothing is kept between calls.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace BeanToCup.Desktop;

/// <summary>Turns a shape into each texel's distance from its edge.</summary>
internal static class DistanceField
{
    private const float SegmentLength = 1;

    /// <summary>Rows from the top: 0 is <paramref name="spread"/> texels outside the shape and 255 as far inside.</summary>
    public static byte[] Of(SKPath shape, SKRectI bounds, int spread)
    {
        // Strokes of a letter may overlap, and an edge inside the letter would show as a seam.
        using var merged = shape.Simplify();
        // Simplify gives null when it fails, and the shape is then measured as it came.
        var squares = SquaredDistances(merged ?? shape, bounds, spread);

        using var mask = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        // A new paint does not smooth edges, so each texel of the mask is wholly in or out.
        using var paint = new SKPaint();
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(shape, paint);

        var inside = mask.GetPixelSpan();
        var field = new byte[squares.Length];
        for (var i = 0; i < field.Length; i++)
        {
            var distance = MathF.Sqrt(squares[i]) / spread;
            // With a spread of 14, a texel 7 away gives 191 inside and 64 outside; one on the edge
            // gives 128.
            field[i] = (byte)MathF.Round(127.5f * (inside[i] > 0 ? 1 + distance : 1 - distance));
        }

        return field;
    }

    private static float[] SquaredDistances(SKPath shape, SKRectI bounds, int spread)
    {
        var squares = new float[bounds.Width * bounds.Height];
        // Texels that no segment comes near keep this cap, which holds the result within 0 to 255.
        Array.Fill(squares, spread * spread);
        var firstTexel = new Vector2(bounds.Left + 0.5f, bounds.Top + 0.5f);
        using var contour = new SKPathMeasure(shape, forceClosed: true);
        do
        {
            // A contour 2.5 long becomes 3 segments of 0.83, and one without length becomes none.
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

    // Optimised from its first call, or each new letter would stall a frame.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Approach(float[] squares, int width, Vector2 start, Vector2 segment, int spread)
    {
        // A dot product with this gives the share of the segment passed, from 0 to 1; the floor
        // keeps a segment without length from dividing by zero.
        var along = segment / MathF.Max(segment.LengthSquared(), 1e-6f);
        // The extra texel makes up for the cut fraction and the segment's own length: a start at
        // 20.7 with a spread of 14 reaches from 6 to 35.
        var lastX = Math.Min(width - 1, (int)start.X + spread + 1);
        var lastY = Math.Min((squares.Length / width) - 1, (int)start.Y + spread + 1);
        for (var y = Math.Max(0, (int)start.Y - spread); y <= lastY; y++)
        {
            for (var x = Math.Max(0, (int)start.X - spread); x <= lastX; x++)
            {
                var (right, down) = (x - start.X, y - start.Y);
                var share = float.ClampNative((right * along.X) + (down * along.Y), 0, 1);
                (right, down) = (right - (segment.X * share), down - (segment.Y * share));
                ref var square = ref squares[(y * width) + x];
                square = float.MinNative(square, (right * right) + (down * down));
            }
        }
    }
}
