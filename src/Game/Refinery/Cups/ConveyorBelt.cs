namespace Utilities;

/// <summary>Scrolls a belt's material as fast as its load travels, and shows its arrows while a tap factor is in force.</summary>
public sealed class ConveyorBelt : Component
{
    private const float BoostThreshold = 0.01f;

    public required Material offsetMaterial;
    public required SceneObject[] boosterArrow;

    /// <summary>How fast the load travels, by the refinery's record, before any boost.</summary>
    public required Func<RefineryData, float> loadSpeed;

    /// <summary>The length after which the material's pattern repeats.</summary>
    public required float patternLength;

    private Vector2 materialOffset;

    private float offsetMoveSpeed => loadSpeed(RefineryManager.Instance.refineryData) / patternLength;

    public void OnTapTap(float multiplier) => TransformUtility.SetActive(boosterArrow, Math.Abs(multiplier - 1) > BoostThreshold);

    protected override void OnEnable()
    {
        Listen(Observer.speedUpgradeOnTap, OnTapTap);
        TransformUtility.SetActive(boosterArrow, false);
    }

    protected override void OnAfterFrame()
    {
        // The load factor counts the super machine too, which speeds the load up without a tap factor, and so without arrows.
        // The pattern repeats, and an offset left to grow for hours would lose its fractions.
        var scrolled = DeltaTime * offsetMoveSpeed * RefineryManager.Instance.LoadFactor;
        materialOffset.Y = (materialOffset.Y - scrolled) % 1;
        offsetMaterial.TextureOffset = materialOffset;
    }
}
