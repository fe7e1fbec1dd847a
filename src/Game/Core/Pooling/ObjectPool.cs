namespace ObjectPooling;

/// <summary>Makes beans, cups, vehicles and customers in advance, hands them out and takes them back.</summary>
public sealed class ObjectPool : AbstractSingleton<ObjectPool>
{
    public readonly List<PoolingObjects> objectPoolList = [];

    private readonly Dictionary<PoolType, PoolingObjects> _poolDictionary = [];

    /// <summary>For the scene's builders, before the pool is created. The first group of a type wins.</summary>
    public void AddGroup(PoolType type, byte initialCount, params IEnumerable<Func<BasePool>> templates) => objectPoolList.Add(new()
    {
        type = type,
        initialCount = initialCount,
        listOfPooledObject = [.. templates.Select(template => new PooledObject { poolingObjectTemplate = template })],
    });

    /// <summary>The oldest idle copy, which is hidden, or else a new one as its template builds it.</summary>
    public BasePool GetObject(PoolType type, byte id)
    {
        var group = _poolDictionary[type];
        if (group.listOfPooledObject[id].poolList.TryDequeue(out var idle) && !idle.Owner.IsDestroyed)
            return idle;

        var copy = Build(group, id);
        Owner.Adopt(copy.Owner);
        return copy;
    }

    /// <inheritdoc cref="GetObject"/>
    public T GetObject<T>(PoolType type, byte id)
        where T : BasePool => (T)GetObject(type, id);

    /// <summary>Takes back a copy that has hidden itself.</summary>
    public void AddObject(BasePool obj)
    {
        if (_poolDictionary.TryGetValue(obj.poolType, out var group))
            group.listOfPooledObject[obj.id].poolList.Enqueue(obj);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance)
            return;

        foreach (var group in objectPoolList)
        {
            if (!_poolDictionary.TryAdd(group.type, group))
                continue;

            for (byte id = 0; id < group.listOfPooledObject.Count; id++)
                Prepare(group, id);
        }
    }

    private static BasePool Build(PoolingObjects group, byte id)
    {
        var copy = group.listOfPooledObject[id].poolingObjectTemplate();
        copy.poolType = group.type;
        copy.id = id;
        return copy;
    }

    // A copy's own Hide tells the game that it has arrived or left, so a prepared one is switched off before it reaches the stage.
    private void Prepare(PoolingObjects group, byte id)
    {
        for (var i = 0; i < group.initialCount; i++)
        {
            var copy = Build(group, id);
            Owner.Adopt(copy.Owner.Hidden());
            AddObject(copy);
        }
    }
}
