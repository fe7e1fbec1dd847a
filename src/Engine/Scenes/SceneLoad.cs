namespace BeanToCup.Engine;

/// <summary>A scene on its way in: built behind the present one, which it replaces once it is allowed to.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(Scene scene) => Scene = scene;

    public bool AllowActivation { get; set; } = true;

    internal Scene Scene { get; }

    internal SceneObject? Root { get; set; }
}
