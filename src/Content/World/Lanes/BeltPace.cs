namespace BeanToCup.Content;

/// <summary>Keeps a belt as fast as the speed upgrades have made its load, which would otherwise slide over it.</summary>
internal sealed class BeltPace(ConveyorBelt belt, Func<RefineryData, float> loadSpeed) : Component
{
    protected override void OnFrame() => belt.offsetMoveSpeed = loadSpeed(RefineryManager.Instance.refineryData) / BeltShape.SlatPitch;
}
