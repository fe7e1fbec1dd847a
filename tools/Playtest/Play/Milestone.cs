/*
 * Defines the growth targets that a run is measured against. Each condition reads the live game,
 * so it answers only for the moment of the call; the caller must poll it and keep the first time
 * it held.
 */
using BeanToCup.Content;

namespace BeanToCup.Playtest;

/// <summary>A step in the growth of the business, and the minutes between which an attentive player should take it.</summary>
public sealed record Milestone(string Name, int Earliest, int Latest, Func<bool> IsReached)
{
    /// <summary>
    /// Three lanes for each area, all of which the last milestone requires.
    /// </summary>
    private const int LaneCount = 3 * Site.AreaCount;

    public static IReadOnlyList<Milestone> All { get; } =
    [
        new("first lane", 0, 3, () => HasLane(OutputLane.TakeAway)),
        new("cafe", 0, 7, () => HasLane(OutputLane.Cafe)),
        new("dock", 0, 12, () => HasLane(OutputLane.Trucks)),
        new("ice land", 15, 25, () => AreaManager.Instance.IsAreaUnlocked(1)),
        new("aqua land", 40, 60, () => AreaManager.Instance.IsAreaUnlocked(2)),
        new("green house", 80, 120, () => AreaManager.Instance.IsAreaUnlocked(3)),
        new("everything", 120, 240, () => Lanes.Count == LaneCount && AreaManager.Instance.IsAllSpawned),
    ];

    private static List<OutputLane> Lanes => RefineryManager.Instance.availableLanes;

    public static bool HasLane(int kind) => Lanes.Exists(lane => lane.ID == kind);

    /// <summary>
    /// Both ends are included, and seconds count: 25:00 is on time for a latest minute of 25, but
    /// 25:30 is late.
    /// </summary>
    public bool IsOnTime(TimeSpan reached) => reached.TotalMinutes >= Earliest && reached.TotalMinutes <= Latest;
}
