namespace ObjectPooling;

/// <summary>The templates of one kind of pooled object, by template index.</summary>
public sealed class PoolingObjects
{
    public required PoolType type;

    /// <summary>Copies made of each template in advance.</summary>
    public byte initialCount = 1;
    public required List<PooledObject> listOfPooledObject;
}
