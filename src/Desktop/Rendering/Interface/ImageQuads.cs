namespace BeanToCup.Desktop;

/// <summary>Lays images out as quads, as far as they are filled.</summary>
internal static class ImageQuads
{
    public static void Add(this QuadBatch batch, Image image, float opacity)
    {
        if (image.Sprite is not { } sprite || image.Fill == 0)
            return;

        var (area, tint) = (Box2.Around(Vector2.Zero, image.Rect.Size), image.Color with { A = opacity });
        if (image.Fill == 1)
            batch.Add(sprite, area, tint);
        else if (image.FillMode == FillMode.Horizontal)
            AddFromLeft(batch, sprite, area, tint, image.Fill);
        else
            AddClockwise(batch, sprite, area, tint, image.Fill);
    }

    /// <summary>A plate grows and keeps its round end; an icon, or a plate too short for that, is cut.</summary>
    private static void AddFromLeft(QuadBatch batch, Sprite sprite, Box2 area, Color tint, float fill)
    {
        var end = float.Lerp(area.Min.X, area.Max.X, fill);
        if (sprite is Plate)
            area = area with { Max = area.Max with { X = Math.Max(end, Math.Min(area.Max.X, area.Min.X + area.Size.Y)) } };
        if (end < area.Max.X)
            batch.Cut(new Vector2(end, 0), Vector2.UnitY);
        batch.Add(sprite, area, tint);
        batch.EndCuts();
    }

    /// <summary>In halves, since only a wedge of up to half a turn is convex.</summary>
    private static void AddClockwise(QuadBatch batch, Sprite sprite, Box2 area, Color tint, float fill)
    {
        for (var start = 0f; start < fill; start += 0.5f)
        {
            batch.Cut(Vector2.Zero, -Hand(start));
            batch.Cut(Vector2.Zero, Hand(Math.Min(fill, start + 0.5f)));
            batch.Add(sprite, area, tint);
            batch.EndCuts();
        }
    }

    private static Vector2 Hand(float turns) => new(float.SinPi(2 * turns), float.CosPi(2 * turns));
}
