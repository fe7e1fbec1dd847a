namespace Core.UI;

/// <summary>The HUD's feature buttons, which appear as the tutorial introduces them.</summary>
public sealed class HudButtons : Component
{
    private const float RevealDelay = 1;

    public required MyCustomButton managerCardsButton;
    public required MyCustomButton dailyMissionButton;
    public required MyCustomButton sleepButton;
    public required MyCustomButton shopButton;
    public required SceneObject dailyReward;

    /// <summary>The shop comes with the managers, since it sells their cards.</summary>
    public void ShowManagerCardsButton()
    {
        managerCardsButton.SetActive(true);
        shopButton.SetActive(true);

        // There are no visitors while the remote settings switch them off.
        VipBonus.InstanceOrNull?.canShowVip = true;
    }

    public void ShowDailyMissionButton() => dailyMissionButton.SetActive(true);

    protected override void OnCreate()
    {
        managerCardsButton.AddListener(static () => UiManager.Instance.Show<ProductionManagerView>(canAddMore: false));
        dailyMissionButton.AddListener(static () => UiManager.Instance.Show<MissionPanelView>(canAddMore: false));
        sleepButton.AddListener(Observer.AwakeVehicles);
        shopButton.AddListener(static () => UiManager.Instance.Show<ShopPanelView>(canAddMore: false));
    }

    protected override void OnFirstFrame() => CallAfter(RevealDelay, RevealIntroduced);

    private void RevealIntroduced()
    {
        var tutorial = TutorialManager.Instance;
        if (tutorial.IsManagerTutorialCompleted)
            ShowManagerCardsButton();
        if (tutorial.IsMissionTutorialCompleted)
            ShowDailyMissionButton();
        dailyReward.SetActive(tutorial.IsDailyRewardTutorialCompleted);
    }
}
