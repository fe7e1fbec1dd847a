namespace BeanToCup.Content;

/// <summary>
/// The layout that all four areas share, about the middle of the area: three plots in the north, one on each side of an
/// aisle, and a yard with the storage by the road. Each worker has a lane of the aisle to itself, so no two ever meet.
/// </summary>
public static class FieldPlan
{
    public const float PlotSize = 10.6f;
    public const float LaneWidth = 2.2f;

    /// <summary>The z of the walk along the northern plots.</summary>
    public const float CrossWalk = -4;

    /// <summary>The z at which the workers stand to throw.</summary>
    public const float DropLine = 12.3f;

    private const float Column = 11.8f;
    private const float NearRow = 3.3f;
    private const float FarRow = -12.2f;
    private const float ArmsReach = 1.1f;

    public static readonly Lot Whole = Lot.Around(default, Site.Field(0).Width, Site.Field(0).Depth);
    public static readonly Vector3 StorageSpot = new(0, 0, 16);

    /// <summary>In planting order.</summary>
    public static IReadOnlyList<PlotPlace> Plots { get; } = [Near(-1), Near(1), Far(0), Far(-1), Far(1)];

    /// <summary>A strip of the yard that nothing else uses, in world points.</summary>
    public static (Vector3 Start, Vector3 End) ManagerWalk(int area) =>
        (Site.Field(area).Center + new Vector3(-7.5f, 0, 13.5f), Site.Field(area).Center + new Vector3(-15, 0, 13.5f));

    private static PlotPlace Near(int side)
    {
        var (lane, stand) = (2 * side * LaneWidth, side * (Column - (PlotSize / 2) - ArmsReach));
        return new PlotPlace(new(side * Column, 0, NearRow), lane, [new(lane, 0, NearRow), new(stand, 0, NearRow)]);
    }

    private static PlotPlace Far(int side)
    {
        var (lane, x) = (side * LaneWidth, side * Column);
        var stand = new Vector3(x, 0, FarRow + (PlotSize / 2) + ArmsReach);
        Vector3[] approach = side == 0 ? [new(0, 0, CrossWalk), stand] : [new(lane, 0, CrossWalk), new(x, 0, CrossWalk), stand];
        return new PlotPlace(new(x, 0, FarRow), lane, approach);
    }
}
