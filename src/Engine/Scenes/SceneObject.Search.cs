namespace BeanToCup.Engine;

// Every search sees inactive objects too.
public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest one on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first one on this object or below it, in tree order.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Children.Length; i++)
            found = Children[i].GetInChildren<T>();
        return found;
    }

    public List<T> GetAllInChildren<T>()
        where T : class => [.. SelfAndDescendants().SelectMany(node => node.components).OfType<T>()];

    public SceneObject? FindChild(string childName) => SelfAndDescendants().FirstOrDefault(node => node.Name == childName);

    /// <summary>In tree order: an object, then its children.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        List<SceneObject> nodes = [];
        Collect(nodes);
        return nodes;
    }

    /// <summary>In tree order, the components that hear the stage's news; see <see cref="Component.HearsStageNews"/>.</summary>
    internal void CollectNewsListeners(List<Component> listeners)
    {
        if (newsListeners == 0)
            return;

        foreach (var component in components)
        {
            if (component.HearsStageNews)
                listeners.Add(component);
        }

        foreach (var child in Children)
            child.CollectNewsListeners(listeners);
    }

    private void Collect(List<SceneObject> nodes)
    {
        nodes.Add(this);
        foreach (var child in Children)
            child.Collect(nodes);
    }
}
