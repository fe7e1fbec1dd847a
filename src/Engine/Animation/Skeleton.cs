/*
 * Sets each bone to its rest plus a clip's pose, mixed with the pose saved by BeginBlend while the
 * weight is below 1.
 */
namespace BeanToCup.Engine;

/// <summary>An animator's bones with their rests, and the pose from which a change of state blends.</summary>
internal sealed class Skeleton(SceneObject[] bones)
{
    /// <summary>
    /// Read once at construction, so the bones must stand at rest then.
    /// </summary>
    private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] rests =
        [.. bones.Select(bone => (bone.LocalPosition, bone.LocalRotation, bone.LocalScale))];

    private readonly BonePose[] pose = new BonePose[bones.Length];
    private readonly BonePose[] blendStart = new BonePose[bones.Length];

    /// <summary>
    /// Saves the pose as last mixed, so a change in mid-blend starts without a jump.
    /// </summary>
    public void BeginBlend() => pose.CopyTo(blendStart, 0);

    public void Pose(PoseFunction function, float phase, float weight)
    {
        // Bones that the function leaves unwritten go back to rest instead of keeping the last
        // pose.
        pose.AsSpan().Clear();
        function(phase, pose);
        for (var i = 0; i < bones.Length; i++)
        {
            if (weight < 1)
                pose[i] = BonePose.Lerp(blendStart[i], pose[i], weight);
            var rest = rests[i];
            bones[i].LocalPosition = rest.Position + pose[i].Offset;
            bones[i].LocalRotation = pose[i].Euler == Vector3.Zero ? rest.Rotation : rest.Rotation * Angles.FromEuler(pose[i].Euler);
            bones[i].LocalScale = rest.Scale * (Vector3.One + pose[i].Stretch);
        }
    }
}
