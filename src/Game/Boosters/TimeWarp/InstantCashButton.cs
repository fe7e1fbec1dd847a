/*
 * Shows one warp's price, length and payout, and hands a press to TimeWrapHandler, which charges
 * the gems. UpdateData sets buttonId, which OnEnable and Buy pass to the handler. It belongs
 * before enabling, because only OnEnable works out the payout.
 */
namespace Utilities;

/// <summary>One time warp in the shop, with what it would pay now.</summary>
public sealed class InstantCashButton : Component
{
    /// <summary>The warps before this one are measured in minutes.</summary>
    public const byte FirstInHours = 2;

    public byte buttonId;
    public int requiredGems;
    public float instantCashTime;
    public required Image icon;
    public Money rewardAmount;
    public required Text timeText;
    public required Text rewardAmountText;
    public required Text requiredGemText;
    public required MyCustomButton buyButton;

    private TimeWrapHandler Handler => field ??= Stage.Require<TimeWrapHandler>();

    public void UpdateData(byte id, int gems, float time, Sprite sprite)
    {
        buttonId = id;
        requiredGems = gems;
        instantCashTime = time;
        icon.Sprite = sprite;
        icon.SetNativeSize();
        requiredGemText.Value = $"{gems}";
        // The id picks the unit of the label and converts nothing: id 1 with 30 reads 30m.
        timeText.Value = id < FirstInHours ? $"{time}m" : $"{time}h";
    }

    protected override void OnCreate() => buyButton.AddPressListener(Owner, Buy);

    protected override void OnEnable()
    {
        rewardAmount = Handler.GetTimeJumpMoney(buttonId);
        rewardAmountText.Value = rewardAmount.ToString();
    }

    private void Buy() => Handler.OnTimeWrapButtonClick(buttonId);
}
