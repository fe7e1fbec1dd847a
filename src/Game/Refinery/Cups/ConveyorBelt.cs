namespace Utilities;

/// <summary>Scrolls a belt's material, and shows its arrows while production is boosted.</summary>
public sealed class ConveyorBelt : Component
{
    private const float BoostThreshold = 0.01f;

    public required Material offsetMaterial;
    public required SceneObject[] boosterArrow;
    public float offsetMoveSpeed = 5;

    private Vector2 materialOffset;
    private float speedMultiplier = 1;

    public float SpeedMultiplier => speedMultiplier;

    public void OnTapTap(float multiplier)
    {
        speedMultiplier = multiplier;
        TransformUtility.SetActive(boosterArrow, Math.Abs(multiplier - 1) > BoostThreshold);
    }

    protected override void OnEnable()
    {
        Listen(Observer.speedUpgradeOnTap, OnTapTap);
        TransformUtility.SetActive(boosterArrow, false);
    }

    protected override void OnAfterFrame()
    {
        // The pattern repeats, and an offset left to grow for hours would lose its fractions.
        materialOffset.Y = (materialOffset.Y - (DeltaTime * offsetMoveSpeed * speedMultiplier)) % 1;
        offsetMaterial.TextureOffset = materialOffset;
    }
}
