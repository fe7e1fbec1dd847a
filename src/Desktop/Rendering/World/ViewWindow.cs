namespace BeanToCup.Desktop;

/// <summary>A parallel projection onto a rectangle, which is all that the camera and the sun are.</summary>
internal readonly record struct ViewWindow(Matrix4x4 WorldToClip)
{
    /// <summary>Each argument is one clip coordinate as a function of the world point: (x, y, z, 1) dotted with it.</summary>
    public ViewWindow(Vector4 x, Vector4 y, Vector4 depth)
        : this(Matrix4x4.Transpose(Matrix4x4.Create(x, y, depth, Vector4.UnitW)))
    {
    }

    private readonly Vector4 reachX = Vector4.Abs(WorldToClip.X);
    private readonly Vector4 reachY = Vector4.Abs(WorldToClip.Y);
    private readonly Vector4 reachZ = Vector4.Abs(WorldToClip.Z);

    /// <summary>The coordinate that is 0 where the point dotted with the axis is at the centre, and 1 a half-extent further.</summary>
    public static Vector4 Axis(Vector3 axis, float center, float halfExtent) => new Vector4(axis, -center) / halfExtent;

    public bool Sees(Bounds box) => Sees(box.Center, box.Size / 2);

    public bool Sees(Vector3 center, Vector3 halfSize)
    {
        var reach = (reachX * halfSize.X) + (reachY * halfSize.Y) + (reachZ * halfSize.Z);
        var gap = Vector4.Abs(Vector4.Transform(center, WorldToClip)) - reach;
        return gap.X <= 1 && gap.Y <= 1;
    }
}
