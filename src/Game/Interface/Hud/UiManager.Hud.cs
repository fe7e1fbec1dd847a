/*
 * Keeps the money and gem counters, the upgrade labels and the state of the upgrade buttons in
 * step with the game. Money changes reach UpdateMoney through the signal hooked up in OnEnable,
 * and it refreshes the counter and the buttons. A click goes through Buy, which checks the price,
 * runs the matching GameUpgradeHandler action and redraws everything through ShowUpgrades. Prices,
 * levels and limits are read from the handler each time, so no copy here can go stale.
 */
namespace Core.UI;

// The counters and the three upgrade buttons.
public sealed partial class UiManager
{
    public const string MaxText = "MAX";

    private const string LevelText = "lvl. ";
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

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    private GameUpgradeHandler _gameUpgradeHandler => field ??= Stage.Require<GameUpgradeHandler>();

    private FreeGemsTimer _freeGemsTimer => field ??= Stage.Require<FreeGemsTimer>();

    /// <summary>
    /// A negative balance is shown as zero, and the buttons are judged by that zero too.
    /// </summary>
    public void UpdateMoney(Money money)
    {
        var shown = money < new Money() ? new Money() : money;
        totalMoney.Format($"{shown}");
        IsUpdateAvailable(shown);
    }

    public void UpdateDiamonds(int gems) => totalGems.Format($"{gems}");

    public void IsUpdateAvailable(Money money)
    {
        earningUpgradeButton.SetInterActAbility(Money.CanMinus(money, _gameUpgradeHandler.CurrentEarningUpgradePrice));
        // At the hire limit the button stays off, however much money there is.
        hireButton.SetInterActAbility(
            Money.CanMinus(money, _gameUpgradeHandler.CurrentHireUpgradePrice) && !_gameUpgradeHandler.IsHireMaxed);
        speedUpgradeButton.SetInterActAbility(Money.CanMinus(money, _gameUpgradeHandler.CurrentSpeedUpgradePrice));
    }

    /// <summary>
    /// The price is read before Buy runs, so the check uses the price of the present level, not the
    /// one that follows the upgrade.
    /// </summary>
    public void OnEarningUpgradeButtonClick() =>
        Buy(earningUpgradeButton, _gameUpgradeHandler.CurrentEarningUpgradePrice, _gameUpgradeHandler.UpdateEarning);

    public void OnSpeedUpgradeButtonClick() =>
        Buy(speedUpgradeButton, _gameUpgradeHandler.CurrentSpeedUpgradePrice, _gameUpgradeHandler.UpdateSpeed);

    public void OnPlantButtonClick() =>
        Buy(hireButton, _gameUpgradeHandler.CurrentHireUpgradePrice, _gameUpgradeHandler.UpdateHireCount);

    /// <summary>
    /// Grows to 1.1 and back in about 0.07 seconds. Stopping the old tweens and resetting the scale
    /// lets quick repeated clicks each start from 1.
    /// </summary>
    public void ButtonPopUp(SceneObject go)
    {
        go.KillTweens();
        go.SetScale(1);
        go.ScaleTo(PopScale, PopTime).With(Ease.Linear).Then(go, static popped => popped.ScaleTo(1, PopTime));
    }

    public void UpdateHireText()
    {
        ShowPrice(plantUnlockPriceText, _gameUpgradeHandler.CurrentHireUpgradePrice, _gameUpgradeHandler.IsHireMaxed);
        ShowLevel(plantCountLevelText, _gameUpgradeHandler.HireLevel);
    }

    /// <summary>
    /// Refreshes prices only; ShowUpgrades sets the levels. The earning price is passed as not
    /// maxed, so it never reads MAX.
    /// </summary>
    public void UpdateEmployeeTextStats()
    {
        ShowPrice(plantUnlockPriceText, _gameUpgradeHandler.CurrentHireUpgradePrice, _gameUpgradeHandler.IsHireMaxed);
        ShowPrice(employeeSpeedPriceText, _gameUpgradeHandler.CurrentSpeedUpgradePrice, _gameUpgradeHandler.IsSpeedMax);
        ShowPrice(employeeEarningPriceText, _gameUpgradeHandler.CurrentEarningUpgradePrice, isMaxed: false);
    }

    /// <summary>
    /// A move time of 0 puts the panel in place without a visible slide.
    /// </summary>
    public void SetBottomCanvas() => bottomPanel.MoveTo(defaultPosition.Position, 0);

    public void ShowSleepButton(bool value) => sleepButton.SetActive(value);

    public void GiveFreeShopGems() => _freeGemsTimer.GetFreeGemsWithRewardedAds();

    protected override void OnCreate()
    {
        base.OnCreate();
        speedUpgradeButton.AddListener(OnSpeedUpgradeButtonClick);
        earningUpgradeButton.AddListener(OnEarningUpgradeButtonClick);
        hireButton.AddListener(OnPlantButtonClick);
    }

    /// <summary>
    /// Fills the labels before the first purchase. A money signal alone refreshes only the balance
    /// and the buttons, not the prices or levels.
    /// </summary>
    protected override void OnFirstFrame() => ShowUpgrades();

    private static void ShowPrice(Text text, Money price, bool isMaxed) => text.Value = isMaxed ? MaxText : price.ToString();

    private static void ShowLevel(Text text, int level) => text.Format($"{LevelText}{level}");

    /// <summary>
    /// Checks the money again at the click instead of relying on the button's state. The redraw
    /// must follow the upgrade to show the new price and level. The button pops even when the
    /// purchase is refused.
    /// </summary>
    private void Buy(MyCustomButton button, Money price, Action upgrade)
    {
        if (GameManager.IsHaveEnoughMoney(price))
        {
            upgrade();
            ShowUpgrades();
        }

        ButtonPopUp(button.Owner);
    }

    /// <summary>
    /// Passing the current balance through UpdateMoney also tests the buttons against the new
    /// prices, so one that has become too dear is switched off.
    /// </summary>
    private void ShowUpgrades()
    {
        UpdateMoney(GameManager.TotalMoney);
        ShowLevel(employeeEarningLevelText, _gameUpgradeHandler.EarningLevel);
        ShowLevel(employeeSpeedLevelText, _gameUpgradeHandler.SpeedLevel);
        ShowLevel(plantCountLevelText, _gameUpgradeHandler.HireLevel);
        UpdateEmployeeTextStats();
    }
}
