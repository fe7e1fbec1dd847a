namespace BeanToCup.Engine;

/// <summary>
/// A route through world points, with its corners rounded. A waypoint on a rounded corner is reached at the middle of the
/// curve, so a place where something must stop exactly belongs on a straight, a U-turn or an end.
/// </summary>
public sealed class WaypointPath
{
    private const int CurveSteps = 6;
    private const float StraightOn = 0.999f;
    private const float UTurn = -0.8f;

    private readonly List<Vector3> samples = [];
    private readonly List<float> sampleDistances = [];
    private readonly float[] waypointDistances;

    /// <param name="cornerRadius">How far before a corner the curve begins.</param>
    /// <param name="waypoints">At least one.</param>
    public WaypointPath(float cornerRadius, params IReadOnlyList<Vector3> waypoints)
    {
        ArgumentOutOfRangeException.ThrowIfZero(waypoints.Count);
        Waypoints = waypoints;
        waypointDistances = new float[waypoints.Count];
        for (var i = 0; i < waypoints.Count; i++)
            waypointDistances[i] = AddWaypoint(i, cornerRadius);
    }

    public IReadOnlyList<Vector3> Waypoints { get; }

    public int Count => Waypoints.Count;

    public float Length => sampleDistances[^1];

    /// <summary>The rounded route as a line, for laying a belt or a road along it.</summary>
    public IReadOnlyList<Vector3> Line => samples;

    public float DistanceTo(int waypoint) => waypointDistances[waypoint];

    /// <summary>The place and heading at a distance from the start. A path of no length has no heading.</summary>
    public (Vector3 Position, Vector3 Direction) At(float distance)
    {
        if (samples.Count == 1)
            return (samples[0], Vector3.Zero);

        var found = sampleDistances.BinarySearch(distance);
        var end = Math.Clamp(found < 0 ? ~found : found, 1, samples.Count - 1);
        var from = samples[end - 1];
        var to = samples[end];
        var length = sampleDistances[end] - sampleDistances[end - 1];
        var share = Math.Clamp((distance - sampleDistances[end - 1]) / length, 0, 1);
        return (share == 1 ? to : Vector3.Lerp(from, to, share), (to - from) / length);
    }

    private float AddWaypoint(int index, float cornerRadius)
    {
        var corner = Waypoints[index];
        if (index == 0 || index == Count - 1)
            return AddSample(corner);

        var (arriving, leaving) = (corner - Waypoints[index - 1], Waypoints[index + 1] - corner);
        var radius = Math.Min(cornerRadius, Math.Min(arriving.Length(), leaving.Length()) / 2);
        (arriving, leaving) = (Vector3.Normalize(arriving), Vector3.Normalize(leaving));
        if (radius <= 0 || Vector3.Dot(arriving, leaving) is > StraightOn or < UTurn)
            return AddSample(corner);

        var (entry, exit) = (corner - (arriving * radius), corner + (leaving * radius));
        var middle = 0f;
        for (var step = 0; step <= 2 * CurveSteps; step++)
        {
            var t = step / (2f * CurveSteps);
            var distance = AddSample(Vector3.Lerp(Vector3.Lerp(entry, corner, t), Vector3.Lerp(corner, exit, t), t));
            if (step == CurveSteps)
                middle = distance;
        }

        return middle;
    }

    private float AddSample(Vector3 point)
    {
        const float samePlace = 1e-3f;
        var step = samples.Count == 0 ? 0 : Vector3.Distance(samples[^1], point);
        if (samples.Count == 0 || step > samePlace)
        {
            sampleDistances.Add(samples.Count == 0 ? 0 : Length + step);
            samples.Add(point);
        }

        return Length;
    }
}
