namespace ChestRewardSystem;

/// <summary>A shop entry that sells one type of chest for gems.</summary>
public sealed class ChestButton : Component
{
    public required MyCustomButton chestButton;

    /// <summary>Takes the paid button's place while the daily chest is due.</summary>
    public MyCustomButton? freeChestButton;
    public required ChestType chestType;
    public int requiredGemsToUnlock = 100;

    private ChestCardSystem CardSystem => field ??= Stage.Require<ChestCardSystem>();

    private DailyPremiumManager DailyChest => field ??= Stage.Require<DailyPremiumManager>();

    public void CollectFreeManager(bool value)
    {
        freeChestButton?.SetActive(value);
        chestButton.SetActive(!value);
    }

    protected override void OnCreate()
    {
        chestButton.AddListener(Buy);
        freeChestButton?.AddListener(TakeDailyChest);
    }

    /// <summary>The tap is reported whether or not the gems suffice, so that the reports show how often a chest was wanted.</summary>
    private void Buy()
    {
        if (GameManager.IsHaveEnoughGems(requiredGemsToUnlock))
        {
            GameManager.DetectGems(requiredGemsToUnlock);
            OpenChest();
        }
        else
        {
            Stage.Platform.Log.Warning("You need more gems to unlock the chest");
        }

        Report();
    }

    private void TakeDailyChest()
    {
        CollectFreeManager(false);
        DailyChest.StartTimer();
        OpenChest();
        Report();
    }

    private void OpenChest()
    {
        UiManager.Instance.GoBack();
        CardSystem.CalculateChestReward(chestType, isFree: false);
    }

    private void Report() => AnalyticsEvents.Instance.LogChestOpened(chestType.ToString());
}
