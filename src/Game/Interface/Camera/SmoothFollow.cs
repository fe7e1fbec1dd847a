namespace Utilities;

/// <summary>Draws the camera after a target while it is enabled.</summary>
public sealed class SmoothFollow : Component
{
    public SceneObject? target;

    /// <summary>The share of the remaining distance covered in each frame.</summary>
    public float smoothSpeed = 0.125f;
    public Vector3 offset;

    public void SetTarget(SceneObject newTarget)
    {
        target = newTarget;
        IsEnabled = true;
    }

    protected override void OnAfterFrame()
    {
        if (target is { IsDestroyed: false })
            Owner.Position = Vector3.Lerp(Owner.Position, target.Position + offset, Math.Clamp(smoothSpeed, 0, 1));
    }
}
