namespace BeanToCup.Content;

/// <summary>Where the refinery's belts hand over to the customers' zones. Every belt runs south as it ends.</summary>
public static class BeltPlan
{
    /// <summary>Of the running surface, on which cups stand.</summary>
    public const float Height = 1.4f;

    /// <summary>Over the side rails.</summary>
    public const float Width = 2.4f;

    public const float LanePitch = 11;

    private const float FirstLaneX = 32;
    private const float SpurEndZ = 1;

    /// <summary>The cafe's four lanes share one belt and one storage.</summary>
    public static readonly Vector3 CafeEnd = new(0, 0, 13);

    public static Vector3 CounterEnd(int lane) => new(-FirstLaneX - (lane * LanePitch), 0, SpurEndZ);

    public static Vector3 BayEnd(int lane) => new(FirstLaneX + (lane * LanePitch), 0, SpurEndZ);
}
