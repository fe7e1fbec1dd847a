namespace Machine;

/// <summary>Places that a buyer walks in straight lines, from the last to the first: the slots of a queue, or a way out.</summary>
public sealed class Path : Component
{
    public required SceneObject[] path;

    public int LastIndex => path.Length - 1;

    public static Path Through(SceneObject owner, IEnumerable<Vector3> points) =>
        owner.Add(new Path { path = [.. points.Select((point, i) => owner.AddChild($"Path-{i}", point))] });
}
