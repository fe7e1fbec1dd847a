namespace BeanToCup.Content;

/// <summary>The refinery's ground. The intake runs west to east behind the hall, just far enough back to show over its roof.</summary>
public static class RefineryPlan
{
    public const float TroughZ = -23;

    public static readonly Vector3 Hall = Site.BeltJunction;
    public static readonly Vector3 Chimney = new(-13, 0, -12.5f);
    public static readonly Vector3 Feeder = new(-10.5f, 0, -18.8f);
    public static readonly Vector3 Crusher = new(8.5f, 0, Feeder.Z);
    public static readonly Vector3 CrusherMouth = Crusher with { Y = 3.9f };
    public static readonly Vector3 Tank = new(18.3f, 0, -14.8f);

    /// <summary>Where the camera looks to take in the whole refinery.</summary>
    public static readonly Vector3 Focus = new(0, 0, -17);

    private static readonly float[] PileCenters = [-7.5f, -17.5f, 7.5f, 17.5f];

    /// <summary>The piles lie in the order of their fields, so that no two forklifts cross on the way in.</summary>
    public static Vector3 Pile(int area) => new(PileCenters[area], 0, -27.3f);
}
