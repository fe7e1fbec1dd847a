namespace BeanToCup.Engine;

/// <summary>Rotations in degrees. Euler angles apply as roll (z), then pitch (x), then yaw (y).</summary>
public static class Angles
{
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion FromYaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    /// <summary>The rotation that points +z along a direction, without roll.</summary>
    public static Quaternion Facing(Vector3 direction) => FromEuler(new Vector3(PitchOf(direction), YawOf(direction), 0));

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        return Vector3.RadiansToDegrees(new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
    }

    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>Positive when the direction points down.</summary>
    public static float PitchOf(Vector3 direction) =>
        float.RadiansToDegrees(MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)));

    /// <summary>The short way round, from -180 to 180.</summary>
    public static float Between(float from, float to) => MathF.IEEERemainder(to - from, 360);
}
