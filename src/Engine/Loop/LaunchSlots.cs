/*
 * Hands out slot numbers once for the whole process, while each instance keeps its own values
 * under them.
 */
namespace BeanToCup.Engine;

/// <summary>One launch's values of every <see cref="PerLaunch{T}"/>.</summary>
internal sealed class LaunchSlots
{
    private static int reserved;

    private object?[] cells = [];

    public object? this[int slot]
    {
        get => slot < cells.Length ? cells[slot] : null;
        set
        {
            // Grows past the need, so slot 4 written first makes 10 cells; unwritten ones read
            // null.
            if (slot >= cells.Length)
                Array.Resize(ref cells, (slot + 1) * 2);
            cells[slot] = value;
        }
    }

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;
}
