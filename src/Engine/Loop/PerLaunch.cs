namespace BeanToCup.Engine;

/// <summary>
/// Takes the place of a mutable static. The value lives on the stage, so it starts afresh with each launch, and
/// launches on different threads never meet.
/// </summary>
public sealed class PerLaunch<T>(Func<T>? initial = null)
{
    private readonly int slot = LaunchSlots.Reserve();

    public ref T Value
    {
        get
        {
            var slots = Stage.Current.Slots;
            if (slots[slot] is not Cell cell)
                slots[slot] = cell = new Cell(initial);
            return ref cell.Value;
        }
    }

    private sealed class Cell(Func<T>? initial)
    {
        public T Value = initial is null ? default! : initial();
    }
}
