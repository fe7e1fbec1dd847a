namespace BeanToCup.Content;

/// <summary>What a customers' zone offers to one of the refinery's output lanes: a counter, a table or a bay.</summary>
/// <param name="Storage">The counter's or the cafe's storage, or the bay's crate store.</param>
/// <param name="Locked">Shown until the lane is bought.</param>
/// <param name="Unlocked">Hidden until the lane is bought.</param>
/// <param name="SignPlace">The ground on which the price sign stands, clear for about 6 across. The camera visits it.</param>
internal sealed record LaneEnd(StorageBase Storage, SceneObject[] Locked, SceneObject[] Unlocked, Vector3 SignPlace)
{
    /// <summary>A bay's buffer, which packs cups into the crates of <see cref="Storage"/>.</summary>
    public StorageBaseArea2? Buffer { get; init; }
}
