/*
 * Offers the level-up bonus and performs the level-up itself when the player collects. Show fixes
 * the amount and writes the three offers; each button then ends in Collect with its own factor,
 * which raises the level, pays and closes the view. The plain collect button is held back for a
 * moment after opening. Any choice, even one that leads to the shop, ends the level-up tutorial if
 * it is still open.
 */
namespace UI;

/// <summary>The bonus for a new level: half the average price of the next upgrades, taken once, three times or five times.</summary>
public sealed class LevelUpView : View
{
    public const int VipFactor = 3;
    public const int GemsFactor = 5;

    private const double BonusShare = 0.5;
    private const float CrossDelay = 1.3f;
    private const float CrossTime = 0.3f;
    private const float HiddenCrossScale = 0.9f;

    /// <summary>Collects the plain bonus.</summary>
    public required MyCustomButton backButton;
    public required MyCustomButton collectWithGemsButton;
    public int requiredGemsToBuyReward = 10;
    public required Text levelUpRewardText;
    public required Text levelUpRewardX3Text;
    public required Text levelUpRewardX5Text;

    private Money _levelUpBonusMoney;

    private HudScript Hud => field ??= Stage.Require<HudScript>();

    public override void Show()
    {
        // Kept in a field so that the payment matches the texts, even if prices change while the
        // view is open. An average price of 200 gives offers of 100, 300 and 500.
        _levelUpBonusMoney = Money.Multiply(GameManager._gameUpgradeHandler.GetUpgradePriceAverage(), BonusShare);
        levelUpRewardText.Format($"{_levelUpBonusMoney}");
        levelUpRewardX3Text.Format($"{_levelUpBonusMoney * VipFactor}");
        levelUpRewardX5Text.Format($"{_levelUpBonusMoney * GemsFactor}");
        base.Show();
    }

    public void BackButtonClick() => Collect(factor: 1, coinBursts: 1);

    public void GiveRewardWithRewardedVideo() => Collect(VipFactor, coinBursts: 3);

    public void GiveRewardWithGems()
    {
        // Without enough gems nothing is collected and the level stays as it is. The shop opens,
        // and the bonus is still to be taken.
        if (!GameManager.IsHaveEnoughGems(requiredGemsToBuyReward))
        {
            UiManager.Instance.Show<ShopPanelView>(canAddMore: true);
            HideTutorial();
            return;
        }

        GameManager.DetectGems(requiredGemsToBuyReward);
        Collect(GemsFactor, coinBursts: 2);
    }

    public void ShowCrossButton()
    {
        backButton.SetActive(true);
        backButton.Owner.ScaleTo(1, CrossTime);
    }

    public static void HideTutorial()
    {
        var tutorial = TutorialManager.Instance;
        if (tutorial.IsLevelUpTutorialCompleted)
            return;

        // Set before the rest, so that later calls return early and the daily reward is queued
        // here just once.
        tutorial.IsLevelUpTutorialCompleted = true;
        LevelUpTutorial.QueueDailyReward();
        tutorial.HideTutorial<LevelUpTutorial>();
    }

    protected override void OnCreate()
    {
        HideCrossButton();
        backButton.AddListener(BackButtonClick);
        collectWithGemsButton.AddListener(GiveRewardWithGems);
        // The button may be absent, in which case the view offers only the plain and the gem
        // bonus.
        vipButton?.AddListener(GiveRewardWithRewardedVideo);
    }

    protected override void OnEnable() => CallAfter(CrossDelay, ShowCrossButton);

    protected override void OnDisable() => HideCrossButton();

    private void HideCrossButton()
    {
        // Left pending, it would bring the button early at the next opening.
        CancelCall(ShowCrossButton);
        backButton.SetActive(false);
        // Shrinks the button a little while it is inactive, so that ShowCrossButton has something
        // to grow from.
        backButton.Owner.ScaleTo(HiddenCrossScale, CrossTime);
    }

    private void Collect(int factor, int coinBursts)
    {
        // Starts the next level's bar as well. The bonus paid below was fixed in Show, so the new
        // level cannot alter it.
        Hud.LevelUp();
        GameManager.AddMoney(_levelUpBonusMoney * factor);
        GoBack();
        HideTutorial();
        ParticleManager.Instance.ShowCoinsParticle(coinBursts);
    }
}
