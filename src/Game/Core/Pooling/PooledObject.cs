namespace ObjectPooling;

/// <summary>A template and its idle copies, oldest first.</summary>
public sealed class PooledObject
{
    public required Func<BasePool> poolingObjectTemplate;
    public readonly Queue<BasePool> poolList = new();
}
