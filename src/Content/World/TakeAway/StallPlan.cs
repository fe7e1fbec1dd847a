namespace BeanToCup.Content;

/// <summary>Where things are at a stall, counted from the end of its belt.</summary>
public static class StallPlan
{
    public const float Pitch = 2.3f;

    /// <summary>The barista, the front of the queue and the hand-over are in this line.</summary>
    public const float ServiceX = 2.6f;
    public const float FrontZ = 5.7f;

    /// <summary>The queue winds up and down between here and <see cref="TailZ"/>, since one stall may have most of the customers.</summary>
    public const float BendZ = FrontZ + (2 * Pitch);
    public const float TailZ = FrontZ + (6 * Pitch);

    private const float ExitX = ServiceX + Pitch + 0.2f;

    /// <summary>Those who come and those who go cross the square in separate files, so that they never meet head on.</summary>
    private const float LeavingZ = TailZ + 2.7f;
    private const float ComingZ = LeavingZ + Pitch;
    private const float WalkCornerRadius = 1.5f;

    /// <summary>Front first.</summary>
    public static IEnumerable<Vector3> Queue =>
        [.. Column(0, FrontZ, 7, Pitch), .. Column(1, TailZ, 5, -Pitch), .. Column(2, BendZ, 5, Pitch)];

    /// <summary>Its end first.</summary>
    public static IEnumerable<Vector3> Exit =>
        [new(ExitX, 0, TailZ), new(ExitX, 0, FrontZ + 1.2f), new(ExitX - 0.7f, 0, FrontZ + 0.2f), new(ServiceX, 0, FrontZ)];

    public static int LaneNearest(Vector3 point) =>
        Math.Clamp((int)MathF.Round((BeltPlan.CounterEnd(0).X - point.X) / BeltPlan.LanePitch), 0, Site.AreaCount - 1);

    public static WaypointPath FromCar(int lane, int slot) =>
        new(WalkCornerRadius, Across(CarParkPlan.Footpath(slot, isLeaving: false), lane, ComingZ, Queue.Last()));

    public static WaypointPath ToCar(int lane, int slot) =>
        new(WalkCornerRadius, [.. Enumerable.Reverse(Across(CarParkPlan.Footpath(slot, isLeaving: true), lane, LeavingZ, Exit.First()))]);

    /// <summary>From a car, along a file, to a place at a stall.</summary>
    private static Vector3[] Across(Vector3[] footpath, int lane, float fileZ, Vector3 place)
    {
        var turn = BeltPlan.CounterEnd(lane) + place with { Z = fileZ };
        return [.. footpath, footpath[^1] with { Z = turn.Z }, turn, BeltPlan.CounterEnd(lane) + place];
    }

    private static IEnumerable<Vector3> Column(int column, float firstZ, int places, float step) =>
        Enumerable.Range(0, places).Select(i => new Vector3(ServiceX - (column * Pitch), 0, firstZ + (i * step)));
}
