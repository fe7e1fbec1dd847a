namespace BeanToCup.Desktop;

/// <summary>A convex shape that is cut down before it is drawn, so that clipping and fills cost no draw call and no pixel.</summary>
internal sealed class Polygon
{
    private const int MostCorners = 12;

    private FlatVertex[] corners = new FlatVertex[MostCorners];
    private FlatVertex[] spare = new FlatVertex[MostCorners];
    private int count;

    public ReadOnlySpan<FlatVertex> Corners => corners.AsSpan(0, count);

    public void Start(Box2 area, Box2 texels, Ink ink, in Matrix3x2 toPixels)
    {
        count = 0;
        Add(Vector2.Transform(area.Min, toPixels), texels.Min, ink);
        Add(Vector2.Transform(new(area.Max.X, area.Min.Y), toPixels), new(texels.Max.X, texels.Min.Y), ink);
        Add(Vector2.Transform(area.Max, toPixels), texels.Max, ink);
        Add(Vector2.Transform(new(area.Min.X, area.Max.Y), toPixels), new(texels.Min.X, texels.Max.Y), ink);
    }

    public void Keep(Box2 box)
    {
        var (min, max) = (box.Min, box.Max);
        foreach (ref readonly var corner in Corners)
        {
            var point = new Vector2(corner.Position.X, corner.Position.Y);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        if (min.X < box.Min.X)
            Keep(new Plane(1, 0, 0, -box.Min.X));
        if (min.Y < box.Min.Y)
            Keep(new Plane(0, 1, 0, -box.Min.Y));
        if (max.X > box.Max.X)
            Keep(new Plane(-1, 0, 0, box.Max.X));
        if (max.Y > box.Max.Y)
            Keep(new Plane(0, -1, 0, box.Max.Y));
    }

    /// <summary>Cuts away what lies behind the plane.</summary>
    public void Keep(Plane side)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            ref var from = ref corners[i];
            ref var to = ref corners[(i + 1) % count];
            var (here, there) = (Plane.DotCoordinate(side, from.Position), Plane.DotCoordinate(side, to.Position));
            if (here >= 0)
                spare[kept++] = from;
            if (here * there < 0)
                spare[kept++] = FlatVertex.Lerp(from, to, here / (here - there));
        }

        (corners, spare, count) = (spare, corners, kept);
    }

    /// <summary>Written in place: the processor stalls when it copies a vertex whole that it has only just put together.</summary>
    private void Add(Vector2 pixel, Vector2 texel, Ink ink)
    {
        ref var corner = ref corners[count++];
        corner.Position = new Vector3(pixel, 0);
        corner.Texel = texel;
        corner.Ink = ink;
    }
}
