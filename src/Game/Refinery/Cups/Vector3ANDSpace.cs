namespace Refinery.RefineryFactory;

/// <summary>A rate of turn in degrees a second about each axis, in an object's own frame or in the world's.</summary>
public struct Vector3ANDSpace
{
    public Vector3 value;
    public bool isWorldSpace;
}
