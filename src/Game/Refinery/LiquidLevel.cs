namespace Refinery.RefineryFactory;

/// <summary>Shows the tank's level by raising and lowering its object, the liquid.</summary>
public sealed class LiquidLevel : Component
{
    private const float SettleRate = 4;

    public required float emptyHeight;
    public required float fullHeight;

    public float Level { get; set; }

    // A refinery that keeps up with its beans runs nearly empty, so the low levels get most of the height.
    private float Height => float.Lerp(emptyHeight, fullHeight, MathF.Sqrt(Level));

    protected override void OnFirstFrame() => MoveTo(Height);

    protected override void OnFrame() => MoveTo(float.Lerp(Owner.LocalPosition.Y, Height, Math.Min(1, SettleRate * DeltaTime)));

    private void MoveTo(float height) => Owner.LocalPosition = Owner.LocalPosition with { Y = height };
}
