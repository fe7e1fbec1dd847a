namespace BeanToCup.Content;

/// <summary>Springs its object up out of the ground whenever it is shown.</summary>
public sealed class SpringUp : Component
{
    private const float RiseTime = 0.35f;

    private static readonly Vector3 Flat = new(1, 0.01f, 1);

    protected override void OnEnable()
    {
        Owner.LocalScale = Flat;
        Owner.ScaleTo(1, RiseTime).With(Ease.OutBack);
    }
}
