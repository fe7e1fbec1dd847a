namespace UI;

/// <summary>A speed booster's entry in the shop.</summary>
public sealed class SpeedBoosterButton : Component
{
    /// <summary>Its place in the handler's lists.</summary>
    public byte buttonId;
    public required Image icon;
    public required Text timeText;
    public required Text requiredGemText;
    public required MyCustomButton buyButton;

    /// <param name="id">Its place in the handler's lists.</param>
    /// <param name="gems">Its price.</param>
    /// <param name="time">Minutes.</param>
    /// <param name="sprite">Its picture.</param>
    public void UpdateData(byte id, int gems, float time, Sprite sprite)
    {
        buttonId = id;
        icon.Sprite = sprite;
        icon.SetNativeSize();
        requiredGemText.Format($"{gems}");
        timeText.Format($"for {time}m");
    }

    protected override void OnCreate() => buyButton.AddPressListener(Owner, Buy);

    private void Buy() => SpeedBoostHandler.Instance.OnBoosterButtonClick(buttonId);
}
