namespace Utilities;

/// <summary>Keeps its object facing the way the camera faces, however its parent turns.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnAfterFrame()
    {
        if (Stage.MainCamera is { } camera)
            Owner.Rotation = Angles.Facing(camera.Forward);
    }
}
