namespace ManagerSystem.Scripts;

/// <summary>The two ends of the walk of an area's manager, as children of this object.</summary>
public sealed class ManagerPath : Component
{
    public required SceneObject startPoint;
    public required SceneObject endPoint;
}
