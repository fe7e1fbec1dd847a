/*
 * Keeps a count for each item and raises a signal with the item after a write, on which listeners
 * read the count again.
 */
namespace UI;

/// <summary>Counts the things that wait for the player, for the red dots to show.</summary>
public static class RedPointNotify
{
    private static readonly PerLaunch<Signal<ERedPointItem>> Changed = new(() => new());
    private static readonly PerLaunch<Dictionary<ERedPointItem, int>> Counts = new(() => []);

    public static Signal<ERedPointItem> OnRedPointChange => Changed.Value;

    private static Dictionary<ERedPointItem, int> RedPointCounter => Counts.Value;

    public static int GetCount(ERedPointItem item) => RedPointCounter.GetValueOrDefault(item);

    /// <summary>
    /// An item without an entry counts as 0, and the sum stops at 0: -3 on a count of 2 stores 0.
    /// SetMark stores what it is given.
    /// </summary>
    public static void AddMark(ERedPointItem item, int count) => SetMark(item, Math.Max(0, GetCount(item) + count));

    public static void SetMark(ERedPointItem item, int count)
    {
        RedPointCounter[item] = count;
        OnRedPointChange.Raise(item);
    }

    public static void ClearMark(ERedPointItem item) => SetMark(item, 0);

    public static void Init(ERedPointItem item)
    {
        RedPointCounter.Remove(item);
        OnRedPointChange.Raise(item);
    }
}
