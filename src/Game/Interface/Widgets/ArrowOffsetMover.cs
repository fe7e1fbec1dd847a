namespace UI;

/// <summary>Scrolls the pattern of its materials.</summary>
public sealed class ArrowOffsetMover : Component
{
    private const float LengthsPerSecond = 2;

    public required Material[] offsetMaterial;
    public float startValue;

    protected override void OnFrame()
    {
        // The pattern repeats, and an offset left to grow for hours would lose its fractions.
        startValue = (startValue + (LengthsPerSecond * DeltaTime)) % 1;
        foreach (var material in offsetMaterial)
            material.TextureOffset = new Vector2(0, startValue);
    }
}
