namespace BeanToCup.Content;

/// <summary>Makes its object spring to full size whenever it appears.</summary>
public sealed class PopIn : Component
{
    private const float StartScale = 0.6f;
    private const float Time = 0.25f;

    protected override void OnEnable()
    {
        Owner.SetScale(StartScale);
        Owner.ScaleTo(1, Time).With(Ease.OutBack);
    }
}
