namespace BeanToCup.Engine;

/// <summary>Decides whose turn it is: to be created, to take a first frame, a frame, and to be destroyed.</summary>
internal sealed class Lifecycle
{
    private readonly PriorityQueue<Component, (int Rank, long Arrival)> firstFrames = new();
    private readonly Queue<SceneObject> doomed = new();
    private Type[] firstFrameOrder = [];
    private Type[]? creationOrder;
    private long arrivals;

    public Roster<Component> FrameSteps { get; } = new();

    public Roster<Component> AfterFrameSteps { get; } = new();

    /// <summary>Components whose object has just been switched. Used as a stack, since their steps may switch more.</summary>
    public List<Component> Changed { get; } = [];

    public void Activate(Scene scene, SceneObject sceneRoot, SceneObject stageRoot)
    {
        firstFrameOrder = scene.FirstFrameOrder;
        creationOrder = scene.CreationOrder;
        stageRoot.Adopt(sceneRoot);
    }

    public void SynchronizeChanged(int first)
    {
        var count = Changed.Count - first;
        if (creationOrder is { } order)
        {
            creationOrder = null;
            SortChanged(first, order);
        }

        for (var i = 0; i < count; i++)
            Changed[first + i].Synchronize();
        Changed.RemoveRange(first, count);
    }

    public void QueueFirstFrame(Component component) => firstFrames.Enqueue(component, (RankOf(component, firstFrameOrder), arrivals++));

    public void RunFirstFrames()
    {
        while (firstFrames.TryDequeue(out var component, out _))
            component.TakeFirstFrame();
    }

    public void DestroyLater(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
    }

    // Kept apart, since its closure would otherwise be made every time that any object is switched.
    private void SortChanged(int first, Type[] order)
    {
        var ordered = Changed.Skip(first).OrderBy(component => RankOf(component, order)).ToList();
        Changed.RemoveRange(first, ordered.Count);
        Changed.AddRange(ordered);
    }

    private static int RankOf(Component component, Type[] order)
    {
        var rank = 0;
        while (rank < order.Length && !order[rank].IsInstanceOfType(component))
            rank++;
        return rank;
    }
}
