namespace Utilities;

/// <summary>The popup in which a time warp's money waits. It opens over whatever else is on the screen.</summary>
public sealed class TimeWrapRewardUi : Component
{
    public required Text timeTextAmount;
    public required MyCustomButton collectButton;

    public void Show(Money amount)
    {
        timeTextAmount.Value = amount.ToString();
        SetActive(true);
    }

    public void Hide() => SetActive(false);
}
