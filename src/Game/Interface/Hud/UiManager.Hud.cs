namespace Core.UI;

// The counters and the three upgrade buttons.
public sealed partial class UiManager
{
    private const string LevelText = "lvl. ";
    private const string MaxText = "MAX";
    private const float PopScale = 1.1f;
    private const float PopTime = 0.035f;

    public required Text totalMoney;
    public required Text totalGems;
    public required MyCustomButton earningUpgradeButton;
    public required MyCustomButton speedUpgradeButton;
    public required MyCustomButton hireButton;
    public required Text employeeEarningPriceText;
    public required Text employeeEarningLevelText;
    public required Text employeeSpeedPriceText;
    public required Text employeeSpeedLevelText;
    public required Text plantUnlockPriceText;
    public required Text plantCountLevelText;
    public required SceneObject sleepButton;
    public required SceneObject bottomPanel;
    public required SceneObject defaultPosition;

    private GameUpgradeHandler Upgrades => field ??= Stage.Require<GameUpgradeHandler>();

    private FreeGemsTimer FreeGems => field ??= Stage.Require<FreeGemsTimer>();

    public void UpdateMoney(Money money)
    {
        var shown = money < new Money() ? new Money() : money;
        totalMoney.Format($"{shown}");
        IsUpdateAvailable(shown);
    }

    public void UpdateDiamonds(int gems) => totalGems.Format($"{gems}");

    public void IsUpdateAvailable(Money money)
    {
        earningUpgradeButton.SetInterActAbility(Money.CanMinus(money, Upgrades.CurrentEarningUpgradePrice));
        hireButton.SetInterActAbility(Money.CanMinus(money, Upgrades.CurrentHireUpgradePrice) && !Upgrades.IsHireMaxed);
        speedUpgradeButton.SetInterActAbility(Money.CanMinus(money, Upgrades.CurrentSpeedUpgradePrice));
    }

    public void OnEarningUpgradeButtonClick() => Buy(earningUpgradeButton, Upgrades.CurrentEarningUpgradePrice, Upgrades.UpdateEarning);

    public void OnSpeedUpgradeButtonClick() => Buy(speedUpgradeButton, Upgrades.CurrentSpeedUpgradePrice, Upgrades.UpdateSpeed);

    public void OnPlantButtonClick() => Buy(hireButton, Upgrades.CurrentHireUpgradePrice, Upgrades.UpdateHireCount);

    public void ButtonPopUp(SceneObject go)
    {
        go.KillTweens();
        go.SetScale(1);
        go.ScaleTo(PopScale, PopTime).With(Ease.Linear).Then(go, static popped => popped.ScaleTo(1, PopTime));
    }

    public void UpdateHireText()
    {
        ShowPrice(plantUnlockPriceText, Upgrades.CurrentHireUpgradePrice, Upgrades.IsHireMaxed);
        ShowLevel(plantCountLevelText, Upgrades.HireLevel);
    }

    public void UpdateEmployeeTextStats()
    {
        ShowPrice(plantUnlockPriceText, Upgrades.CurrentHireUpgradePrice, Upgrades.IsHireMaxed);
        ShowPrice(employeeSpeedPriceText, Upgrades.CurrentSpeedUpgradePrice, Upgrades.IsSpeedMax);
        ShowPrice(employeeEarningPriceText, Upgrades.CurrentEarningUpgradePrice, isMaxed: false);
    }

    public void SetBottomCanvas() => bottomPanel.MoveTo(defaultPosition.Position, 0);

    public void ShowSleepButton(bool value) => sleepButton.SetActive(value);

    public void GiveFreeShopGems() => FreeGems.GetFreeGemsWithRewardedAds();

    protected override void OnCreate()
    {
        base.OnCreate();
        speedUpgradeButton.AddListener(OnSpeedUpgradeButtonClick);
        earningUpgradeButton.AddListener(OnEarningUpgradeButtonClick);
        hireButton.AddListener(OnPlantButtonClick);
    }

    protected override void OnFirstFrame() => ShowUpgrades();

    private static void ShowPrice(Text text, Money price, bool isMaxed) => text.Value = isMaxed ? MaxText : price.ToString();

    private static void ShowLevel(Text text, int level) => text.Format($"{LevelText}{level}");

    private void Buy(MyCustomButton button, Money price, Action upgrade)
    {
        if (GameManager.IsHaveEnoughMoney(price))
        {
            upgrade();
            ShowUpgrades();
        }

        ButtonPopUp(button.Owner);
    }

    private void ShowUpgrades()
    {
        UpdateMoney(GameManager.TotalMoney);
        ShowLevel(employeeEarningLevelText, Upgrades.EarningLevel);
        ShowLevel(employeeSpeedLevelText, Upgrades.SpeedLevel);
        ShowLevel(plantCountLevelText, Upgrades.HireLevel);
        UpdateEmployeeTextStats();
    }
}
