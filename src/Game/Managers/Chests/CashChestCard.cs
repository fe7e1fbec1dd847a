/*
 * Shows the cash and ends the run of cards: once the words have faded in, the card hides itself
 * and has the view lay out the result.
 */
namespace ChestRewardSystem;

/// <summary>The last card out of a chest.</summary>
public sealed class CashChestCard : BaseCard
{
    private const float GrowTime = 0.7f;
    private const float AsideTime = 0.25f;
    private const float WordsTime = 0.5f;

    public required Text cashAmount;
    public required Text cashAmountText;

    public override void AssignChestCard(ChestReward chestReward) =>
        cashAmount.Value = cashAmountText.Value = chestReward.rewardMoney.ToString();

    public override void ShowCard() => _ = Showing();

    public override void HideCard()
    {
        // This comes first because ShowFinalResult activates the card again; the other way round
        // it would end up hidden.
        PutAway();
        ChestView.ShowFinalResult();
    }

    private async Routine Showing()
    {
        await FlyOut(GrowTime);
        await StepAside(AsideTime);
        await BringOut(firstTimeGroup, WordsTime);
        HideCard();
    }
}
