using System.Runtime.InteropServices;

namespace BeanToCup.Engine;

/// <summary>
/// A node of the scene tree: a name, a place, components and children. It can be built at leisure, since nothing in it
/// runs until it hangs under the stage's root with every ancestor active.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private Component[] components = [];

    // Null for a leaf: most of what moves is one, and looking into an empty list would cost each a trip to memory.
    private List<SceneObject>? children;
    private bool isRoot;

    // Components in this subtree that hear the stage's news, so that telling them passes by the rest of the world.
    private int newsListeners;

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => components;

    /// <summary>This object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>On the stage, and switched on along with all of its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public SceneObject AddChild(string childName, Vector3 localPosition = default, float yaw = 0) =>
        Adopt(new SceneObject(childName) { LocalPosition = localPosition, LocalYaw = yaw });

    /// <summary>Hangs an object under this one at its present local place, and returns it.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components = [.. components, component];
        if (component.HearsStageNews)
            CountListeners(1);
        component.Synchronize();
        return component;
    }

    /// <summary>Builds a fresh object from a template and hangs it under this one.</summary>
    public T Instantiate<T>(Func<T> template)
        where T : Component
    {
        var component = template();
        Adopt(component.Owner);
        return component;
    }

    public void SetActive(bool value)
    {
        IsActiveSelf = value;
        RefreshActivity();
    }

    /// <summary>Switches the object off and returns it, for scenes in which it starts hidden.</summary>
    public SceneObject Hidden()
    {
        SetActive(false);
        return this;
    }

    public void SetParent(SceneObject parent, bool keepWorldPlace = false)
    {
        var (worldPosition, worldRotation) = keepWorldPlace ? (Position, Rotation) : default;
        LeaveParent();
        Parent = parent;
        (parent.children ??= []).Add(this);
        parent.CountListeners(newsListeners);
        Moved();
        if (keepWorldPlace)
            (Position, Rotation) = (worldPosition, worldRotation);
        RefreshActivity();
    }

    /// <summary>Takes the object out of its scene, so that it stays when another is loaded.</summary>
    public void KeepAcrossScenes() => SetParent(Stage.Current.Root);

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy() => Stage.Current.Lifecycle.DestroyLater(this);

    public override string ToString() => Parent is null or { isRoot: true } ? Name : $"{Parent}/{Name}";

    internal static SceneObject CreateRoot() => new("Stage") { isRoot = true, IsActive = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        foreach (var component in GetAllInChildren<Component>())
            component.Retire();
        MarkDestroyed();
        LeaveParent();
    }

    private bool ShouldBeActive => IsActiveSelf && !IsDestroyed && (isRoot || Parent is { IsActive: true });

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        // The whole subtree changes before any component hears of it, so each one sees a settled tree.
        var lifecycle = Stage.Current.Lifecycle;
        var first = lifecycle.Changed.Count;
        SpreadActivity(lifecycle.Changed);
        lifecycle.SynchronizeChanged(first);
    }

    private void SpreadActivity(List<Component> changed)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        changed.AddRange(Components);
        foreach (var child in Children)
            child.SpreadActivity(changed);
    }

    private void LeaveParent()
    {
        if (Parent?.children?.Remove(this) is true)
            Parent.CountListeners(-newsListeners);
    }

    private void CountListeners(int change)
    {
        if (change == 0)
            return;

        for (var node = this; node is not null; node = node.Parent)
            node.newsListeners += change;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in Children)
            child.MarkDestroyed();
    }
}
