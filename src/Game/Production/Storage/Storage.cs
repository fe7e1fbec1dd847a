namespace Refinery.RefineryFactory;

/// <summary>The layout and the contents of one pile: items fill the slot points in order, layer upon layer.</summary>
public sealed class Storage
{
    /// <summary>The slot points of one layer, as children of the storage's object.</summary>
    public required IReadOnlyList<SceneObject> startingPosition;

    /// <summary>Of the lowest layer.</summary>
    public float height;
    public float additionInHeight = 1.1f;
    public int storageCapacity = 18;

    internal readonly Stack<CoffeeBucket> coffeeStorage = [];
    internal int count;

    internal SceneObject NextSlot => startingPosition[count % startingPosition.Count];

    /// <summary>Where the next item will stand, in the storage's own frame.</summary>
    internal Vector3 NextPlace => NextSlot.LocalPosition with { Y = height + (additionInHeight * (count / startingPosition.Count)) };
}
