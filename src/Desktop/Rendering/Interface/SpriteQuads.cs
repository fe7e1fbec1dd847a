/*
 * Turns a sprite and an area into quads for the batch, with a separate way for each kind of
 * sprite. Icons keep their proportions and come from the atlas, or from the poster if they are
 * large. Plates are cut into nine slices, so that a small painted piece can cover a large area,
 * and plates without rim or curve become plain colour. Areas with no width or height add nothing.
 */
namespace BeanToCup.Desktop;

/// <summary>Lays sprites out as quads.</summary>
internal static class SpriteQuads
{
    /// <summary>Reaching half a texel into the clear margin smooths the edge of a turned or scaled picture.</summary>
    private const float Fringe = 0.5f;

    private const float SmallestPlateScale = 0.25f;

    /// <summary>
    /// Y is negated because texels run downwards while the area's Y runs upwards: texels.Min has
    /// the larger Y.
    /// </summary>
    private static readonly Vector2 TexelFringe = new(Fringe, -Fringe);

    /// <summary>Fills the area with a plate, or with plain colour where there is no sprite; an icon is fitted inside it.</summary>
    public static void Add(this QuadBatch batch, Sprite? sprite, Box2 area, Color tint)
    {
        if (area.Size.X <= 0 || area.Size.Y <= 0)
            return;

        switch (sprite)
        {
            case Icon icon:
                AddIcon(batch, icon, area, tint);
                break;
            case Plate { Radius: 0, OutlineWidth: 0, Lip: 0, Gloss: 0 } flat:
                batch.AddSolid(area, flat.Fill * tint);
                break;
            case Plate plate:
                AddPlate(batch, plate, area, tint);
                break;
            default:
                batch.AddSolid(area, tint);
                break;
        }
    }

    private static void AddIcon(QuadBatch batch, Icon icon, Box2 area, Color tint)
    {
        var room = area.Size / icon.NativeSize;
        var size = icon.NativeSize * MathF.Min(room.X, room.Y);
        if (Poster.Suits(icon))
        {
            batch.AddPoster(icon, Box2.Around(area.Center, size), tint);
            return;
        }

        var texels = batch.Atlas.Find(icon, MathF.Max(size.X, size.Y) * batch.Scale);
        // Half a texel in units: 50 units across 100 texels give 0.25, so the quad grows to 50.5
        // as the texels grow to 101, and the picture keeps its scale.
        var fringe = size / Vector2.Abs(texels.Size) * Fringe;
        var withFringe = new Box2(texels.Min - TexelFringe, texels.Max + TexelFringe);
        batch.Add(Box2.Around(area.Center, size + (2 * fringe)), withFringe, new Ink(tint.Packed));
    }

    /// <summary>Paints only the corners, and stretches the row and the column of texels between them.</summary>
    private static void AddPlate(QuadBatch batch, Plate plate, Box2 area, Color tint)
    {
        var scale = Atlas.Step(MathF.Max(batch.Scale, SmallestPlateScale));
        var corner = MathF.Max(plate.OutlineWidth, MathF.Min(plate.Radius, MathF.Min(area.Size.X, area.Size.Y) / 2));
        // The spare texel keeps the line between slices clear of the curve: a corner of 8 at scale
        // 1.5 gives 13.
        var side = MathF.Ceiling(corner * scale) + 1;
        var (bottom, top) = (side + MathF.Ceiling(plate.Lip * scale), side + MathF.Ceiling(plate.Gloss * scale));
        var room = Vector2.Max(Vector2.Round(area.Size * scale), Vector2.One);
        var painted = Vector2.Min(new Vector2(2 * side, bottom + top), room);
        var texels = batch.Atlas.Find(plate, (int)painted.X, (int)painted.Y, scale);

        var split = new Vector2(0.5f, bottom / (bottom + top));
        // Where the plate is painted whole, the ends take up all of the area and the middle slice
        // shrinks to nothing. Otherwise, 26 texels at scale 1 in a width of 100 put the inner
        // lines at 13 and 87.
        var ends = new Vector2(painted.X < room.X ? painted.X / scale : area.Size.X, painted.Y < room.Y ? painted.Y / scale : area.Size.Y);
        var (fringe, middle) = (new Vector2(Fringe / scale), Vector2.Lerp(texels.Min, texels.Max, split));
        var near = ends * split;
        ReadOnlySpan<Vector2> at = [area.Min - fringe, area.Min + near, area.Max - (ends - near), area.Max + fringe];
        // The repeated middle gives the centre slices no extent in the texture, so one line of
        // texels is stretched across them.
        ReadOnlySpan<Vector2> from = [texels.Min - TexelFringe, middle, middle, texels.Max + TexelFringe];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var slice = Cell(at, column, row);
                if (slice.Size.X <= 0 || slice.Size.Y <= 0)
                    continue;

                if (row == 1 && column == 1)
                    batch.AddSolid(slice, plate.Fill * tint);
                else
                    batch.Add(slice, Cell(from, column, row), new Ink(tint.Packed));
            }
        }
    }

    private static Box2 Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
}
