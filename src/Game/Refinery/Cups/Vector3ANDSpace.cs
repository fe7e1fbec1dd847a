namespace Refinery.RefineryFactory;

/// <summary>A rate of turn in degrees a second about each axis of a frame.</summary>
public struct Vector3ANDSpace
{
    public Vector3 value;
    public Frame space;

    public enum Frame
    {
        Own,
        World,
    }
}
