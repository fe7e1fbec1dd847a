namespace BeanToCup.Engine;

/// <param name="Name">What the game loads it by.</param>
/// <param name="Build">Fills a fresh root. Nothing in it runs until the scene is activated.</param>
public sealed record Scene(string Name, Action<SceneObject> Build)
{
    /// <summary>Components of these types are created first, in this order; the others follow in tree order.</summary>
    public Type[] CreationOrder { get; init; } = [];

    /// <summary>Components of these types take their first frame first, in this order; the others follow as they were enabled.</summary>
    public Type[] FirstFrameOrder { get; init; } = [];
}
