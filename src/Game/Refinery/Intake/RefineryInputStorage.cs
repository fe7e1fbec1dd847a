namespace Refinery;

/// <summary>The layout and the beans of one intake pile.</summary>
public sealed class RefineryInputStorage
{
    /// <summary>The slot points of one layer, as children of the pile.</summary>
    public required List<SceneObject> startingPosition;
    public float height;
    public float additionInHeight = 1.1f;
    public int storageMaxVisibleElements = 60;

    public readonly Stack<StorageCoffeeBean> beanStorage = [];

    public int Count => beanStorage.Count;

    public bool IsStorageFull => Count >= storageMaxVisibleElements;

    /// <summary>Where the bean with this number lies, in the pile's frame.</summary>
    public Vector3 PlaceOf(int index)
    {
        var (layer, slot) = Math.DivRem(index, startingPosition.Count);
        return startingPosition[slot].LocalPosition with { Y = height + (additionInHeight * layer) };
    }
}
