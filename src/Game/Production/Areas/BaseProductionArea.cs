namespace Production;

/// <summary>A plot: planted by a hire, and harvested by the worker who comes with it.</summary>
public abstract class BaseProductionArea : Component
{
    /// <summary>Of its area.</summary>
    public required byte id;

    /// <summary>Seconds in which a tree ripens, before any boost.</summary>
    public float growthTime = 60;
    public required EmployeePath employeePath;
    public required StorageBase storageBase;
    public required SceneObject lockedObject;
    public required ParticleEffect unlockVfx;

    /// <summary>Plants it.</summary>
    public abstract void UnlockProductionArea();

    /// <summary>Harvests the tree whose turn it is, and tells whether the harvest is golden.</summary>
    public abstract bool GetCoffeeFromProduction();

    /// <summary>The tree whose turn it is, is ripe.</summary>
    public abstract bool CanGetCoffeeFromProduction();
}
