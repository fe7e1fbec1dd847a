namespace BeanToCup.Content;

/// <summary>Darkens the screen as the panel that it belongs to scales in.</summary>
public sealed class DimmerFade(Image dimmer, float darkness) : Component
{
    protected override void OnAfterFrame() => dimmer.Alpha = darkness * Math.Min(1, Owner.WorldMatrix.M11);
}
