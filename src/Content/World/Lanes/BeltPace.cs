namespace BeanToCup.Content;

/// <summary>Keeps a belt as fast as upgrades and the super machine have made its load, which would otherwise slide over it.</summary>
internal sealed class BeltPace(ConveyorBelt belt, Func<RefineryData, float> loadSpeed) : Component
{
    protected override void OnFrame()
    {
        var refinery = RefineryManager.Instance;
        belt.offsetMoveSpeed = loadSpeed(refinery.refineryData) / BeltShape.SlatPitch;
        if (belt.SpeedMultiplier != refinery.LoadFactor)
            belt.OnTapTap(refinery.LoadFactor);
    }
}
