namespace Refinery;

/// <summary>A bean on an intake pile.</summary>
public sealed class StorageCoffeeBean : RefineryBean
{
    public override void Show() => SetActive(true);
}
