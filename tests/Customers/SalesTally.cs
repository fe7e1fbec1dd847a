/*
 * Tallies sales per lane from two sources: counters report theirs through Served, while chairs and
 * bays are polled. For those a sale is a selling flag that was true at the last Look and is false
 * now.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

/// <summary>Counts the sales of each counter, table and bay from now on. It must <see cref="Look"/> after every frame.</summary>
internal sealed class SalesTally
{
    /// <summary>
    /// Kind is the very array behind Tables or Bays, so raising an entry through it changes the
    /// public count.
    /// </summary>
    private readonly List<(Func<bool> IsSelling, int[] Kind, int Lane)> tills = [];
    private readonly bool[] wasSelling;

    public SalesTally(GameDriver game)
    {
        foreach (var lane in Enumerable.Range(0, Site.AreaCount))
        {
            var bay = game.Bay(lane);
            game.Counter(lane).Served.Add(() => Counters[lane]++);
            tills.Add((() => !bay.isAvailable, Bays, lane));
            foreach (var chair in game.Table(lane).chairs)
                tills.Add((() => chair.orderDeliver, Tables, lane));
        }

        // Starting from the present state lets a sale already under way count when it ends.
        wasSelling = [.. tills.Select(till => till.IsSelling())];
    }

    public int[] Counters { get; } = new int[Site.AreaCount];

    public int[] Tables { get; } = new int[Site.AreaCount];

    public int[] Bays { get; } = new int[Site.AreaCount];

    public void Look()
    {
        for (var i = 0; i < tills.Count; i++)
        {
            var (isSelling, kind, lane) = tills[i];
            if (wasSelling[i] && !isSelling())
                kind[lane]++;
            wasSelling[i] = isSelling();
        }
    }

    public override string ToString() =>
        $"Counters {string.Join(' ', Counters)}, tables {string.Join(' ', Tables)}, bays {string.Join(' ', Bays)}";
}
