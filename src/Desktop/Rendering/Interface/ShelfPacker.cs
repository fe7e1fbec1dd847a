/*
 * Packs rectangles into a square by filling shelves from left to right and stacking new shelves
 * from zero upwards, with no way to give room back.
 */
namespace BeanToCup.Desktop;

/// <summary>Hands out room in a square, in rows of things of about the same height.</summary>
internal sealed class ShelfPacker(int size)
{
    private const int HeightStep = 16;

    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int top;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        height = (height + HeightStep - 1) / HeightStep * HeightStep;
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            // A height of 20 rounds up to 32 and may use shelves 32 to 48 high, so low things do
            // not waste tall shelves.
            if (shelf.Height < height || shelf.Height > height * 3 / 2 || shelf.Used + width > size)
                continue;

            (x, y) = (shelf.Used, shelf.Y);
            shelves[i] = shelf with { Used = shelf.Used + width };
            return true;
        }

        (x, y) = (0, top);
        if (top + height > size)
            return false;

        shelves.Add((top, height, width));
        top += height;
        return true;
    }
}
