/*
 * Fills its texts from the manager in the reward, then plays the card's appearance and passes the
 * turn back to the chest. AssignChestCard has to run before ShowCard, as it replaces the blank
 * manager that the field starts with. Showing ends in HideCard, which calls for the next card
 * while this one is still on screen.
 */
namespace ChestRewardSystem;

/// <summary>Introduces a manager who is still locked, or shows how far along one is who has been unlocked.</summary>
public sealed class ProductionManagerChestCard : BaseCard
{
    private const float GrowTime = 0.5f;
    private const float AsideTime = 0.5f;
    private const float WordsTime = 0.25f;
    private const float LingerTime = 1;

    public required FadeGroup unlockedGroup;
    public required Text managerNameText;
    public required Text numberOfCardsText;
    public required Text titleText;
    public required Text managerRankText;
    public required Text automationText;
    public required Text speedText;
    public required Text capacityText;
    public required Text earningMultiplierText;
    public required Text titleTwoText;
    public required Text managerRankTwoText;
    public required Text managerLevelText;
    public required Text cardText;
    public required Image fillBar;
    public required Image managerCard;

    private ProductionManager productionManager = new();

    private VariableData Progress => productionManager.VariableData;

    public override void AssignChestCard(ChestReward chestReward)
    {
        // A cash reward has no manager and ends here, before any text is changed.
        productionManager = chestReward.newManagerBase ?? throw new ArgumentException("It holds no manager.", nameof(chestReward));
        numberOfCardsText.Format($"x{chestReward.managerCards}");
        ShowIdentity();
        ShowStats(productionManager);
    }

    public override void ShowCard() => _ = Showing();

    public override void HideCard() => _ = Hiding();

    private void ShowIdentity()
    {
        managerCard.Sprite = ManagerController.customManagerData.GetActiveManagerCard(Progress.ManagerRank, Progress.ID);
        managerNameText.Value = titleText.Value = titleTwoText.Value = Progress.ManagerName;
        managerRankText.Value = managerRankTwoText.Value = Progress.ManagerRank.ToString();
    }

    private void ShowStats(ProductionManager manager)
    {
        (automationText.Value, automationText.Color) = manager.Automation ? ("ON", Color.Green) : ("OFF", Color.Red);
        speedText.Format($"x{manager.Speed}");
        earningMultiplierText.Format($"x{manager.EarningMultiplier}");
        capacityText.Format($"{manager.Capacity}");
        managerLevelText.Format($"Lvl {Progress.Level}");
        // ChestCardSystem adds the new cards before it shows the reward, so they are already
        // counted: 3 held and 4 drawn read as 7.
        cardText.Format($"{Progress.CurrentCards}/{Progress.RequiredCards}");
        fillBar.Fill = Progress.GetCardsRatio;
    }

    private async Routine Showing()
    {
        await FlyOut(GrowTime);
        await StepAside(AsideTime);
        // One group or the other comes out, depending on whether the manager is unlocked at this
        // moment.
        await BringOut(Progress.IsUnlocked ? unlockedGroup : firstTimeGroup, WordsTime);
        HideCard();
    }

    private async Routine Hiding()
    {
        // Called before the wait so that the two overlap: 0.5 seconds of delay and 0.3 of flapping
        // bring the next card out at about 0.8, shortly before this one goes at 1.
        ChestView.ShowNextCard();
        await Seconds(LingerTime);
        PutAway();
        // PutAway tucks away only firstTimeGroup. Left out, these words would still be showing
        // when ShowFinalResult brings the card back.
        TuckAway(unlockedGroup);
    }
}
