namespace Utilities;

/// <summary>What every kind of lane button is set up with: the lane, the sign's parts, and the scenery that a purchase swaps.</summary>
public sealed class LaneOffer
{
    /// <summary>The lane's index among its kind, which is also its area.</summary>
    public required int index;
    public required OutputLane outputLane;
    public required Text unlockPriceText;
    public required SceneObject lockedButton;
    public required SceneObject unlockedButton;
    public required SceneObject[] lockedArea;
    public required SceneObject[] unlockedArea;

    /// <summary>Stands on the locked look until the lane's area is bought and the button takes its place.</summary>
    public SceneObject? notice;
    public required Sound purchaseSound;
    public required ParticleEffect purchaseEffect;
}
