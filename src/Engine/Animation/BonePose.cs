namespace BeanToCup.Engine;

/// <summary>How far a bone is from its rest. The default value is the rest itself.</summary>
public struct BonePose
{
    public Vector3 Offset;

    /// <summary>Degrees.</summary>
    public Vector3 Euler;

    /// <summary>Added to a scale of 1.</summary>
    public Vector3 Stretch;

    internal static BonePose Lerp(in BonePose from, in BonePose to, float t) => new()
    {
        Offset = Vector3.Lerp(from.Offset, to.Offset, t),
        Euler = Vector3.Lerp(from.Euler, to.Euler, t),
        Stretch = Vector3.Lerp(from.Stretch, to.Stretch, t),
    };
}
