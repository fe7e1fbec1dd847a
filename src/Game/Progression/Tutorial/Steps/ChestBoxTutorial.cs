namespace Tutorial;

/// <summary>Leads into a copy of the shop that offers nothing but the first chest.</summary>
public sealed class ChestBoxTutorial : BaseTutorial
{
    public required SceneObject shopOpenPanel;
    public required SceneObject shop;
    public required SceneObject realShop;
    public required SceneObject tutorialShop;
    public required MyCustomButton shopOpenButton;
    public required MyCustomButton chestBoxButton;

    public override bool CanBeCompleted =>
        !tutorialManager.IsFreeChestTutorialCompleted && !GameManager.gameData.isFirstTimeChestRewardGiven;

    public override void Show()
    {
        UiManager.Instance.ClearAllUi();
        UiManager.Instance.BonusesPanel.SetActive(false);
        shopOpenPanel.SetActive(true);
        Log("chest_box");
    }

    protected override void OnCreate()
    {
        shopOpenButton.AddListener(OpenShop);
        chestBoxButton.AddListener(TakeChest);
    }

    private void OpenShop()
    {
        shopOpenPanel.SetActive(false);
        ShowTutorialShop(true);
    }

    private void TakeChest()
    {
        Stage.Require<FreeChestBoxTimer>().OnFreeRewardClaim();
        ShowTutorialShop(false);
        tutorialManager.HideTutorial<ChestBoxTutorial>();
    }

    private void ShowTutorialShop(bool value)
    {
        // The shop puts its real content back as it appears, so it goes first.
        shop.SetActive(value);
        shop.SetScale(value ? 1 : 0);
        tutorialShop.SetActive(value);
        realShop.SetActive(!value);
    }
}
