namespace BeanToCup.Playtest;

/// <summary>What a player can see of one launch, looked up once because a search of the scene is slow.</summary>
public sealed class Sights(GameDriver game)
{
    private readonly List<AreaUnlockScript> areaSigns = game.FindAll<AreaUnlockScript>();
    private readonly List<LaneUnlockButton> laneSigns = game.FindAll<LaneUnlockButton>();
    private readonly List<Forklift> forklifts = game.FindAll<Forklift>();
    private readonly List<ButtonScript> offers = game.FindAll<ButtonScript>();
    private readonly List<ManagerCardUi> cards = game.Find<ProductionManagerView>().Owner.GetAllInChildren<ManagerCardUi>();

    public Stage Stage { get; } = game.Stage;

    public HudButtons Buttons { get; } = game.Find<HudButtons>();

    public HudScript LevelBar { get; } = game.Find<HudScript>();

    public ChestBoxView Chest { get; } = game.Find<ChestBoxView>();

    /// <summary>The one button of each popup that opens over the panels.</summary>
    public SceneObject[] PopupButtons { get; } =
    [
        game.Find<TimeWrapRewardUi>().collectButton.Owner,
        .. game.Find<RewardPanel>().Owner.GetAllInChildren<Button>().Select(okay => okay.Owner),
    ];

    public DayStreakInterface Daily { get; } = game.Find<DayStreakInterface>();

    public List<GiftTimer> Gifts { get; } = game.FindAll<GiftTimer>();

    public List<ChestButton> ChestsForSale { get; } = game.FindAll<ChestButton>();

    /// <summary>Nothing lies over the world and the HUD.</summary>
    public bool IsClear => UiManager.Instance.IsStackEmpty && !Chest.Owner.IsActive && !Daily.canvas.IsActive && !HasPopup;

    public bool HasPopup => Array.Exists(PopupButtons, button => button.IsActive);

    /// <summary>The signs that would sell if tapped with enough money.</summary>
    public IEnumerable<(SceneObject Sign, Money Price)> Signs =>
        areaSigns.Where(sign => sign.IsRunning).Select(sign => (sign.Owner, sign.UnlockAmount)).Concat(
            laneSigns.Where(sign => sign.IsRunning && AreaManager.Instance.GetCurrentSpawnPlantsInArea(sign.Index) > 0)
                .Select(sign => (sign.Owner, sign.UnlockPrice)));

    /// <summary>The cheapest sign, which the player saves up for.</summary>
    public (SceneObject? Sign, Money Price) Goal => Signs.OrderBy(sign => sign.Price.ToDouble()).FirstOrDefault();

    public SceneObject? AffordableGoal => Goal is var (sign, price) && GameManager.IsHaveEnoughMoney(price) ? sign : null;

    /// <summary>The HUD's buttons that give something for nothing.</summary>
    public IEnumerable<SceneObject> Collectables =>
        new[] { LevelBar.levelUpButton.Owner, VipBonus.Instance.vipButton.Owner }
            .Concat(offers.Select(offer => offer.Owner))
            .Where(button => button.IsActive);

    public IEnumerable<(MyCustomButton Button, Money Price)> Upgrades
    {
        get
        {
            var (hud, tracks) = (UiManager.Instance, GameManager._gameUpgradeHandler);
            if (!tracks.IsHireMaxed)
                yield return (hud.hireButton, tracks.CurrentHireUpgradePrice);
            if (!tracks.IsSpeedMax)
                yield return (hud.speedUpgradeButton, tracks.CurrentSpeedUpgradePrice);
            yield return (hud.earningUpgradeButton, tracks.CurrentEarningUpgradePrice);
        }
    }

    public bool HasSomethingToDo => !IsClear
        || Collectables.Any()
        || Upgrades.Any(upgrade => GameManager.IsHaveEnoughMoney(upgrade.Price))
        || AffordableGoal is not null;

    /// <summary>Some area has no manager, or there is no area left to keep gems for.</summary>
    public bool WantsCards => forklifts.Exists(forklift => forklift is { IsRunning: true, IsManagerAssigned: false })
        || forklifts.TrueForAll(forklift => forklift.IsRunning);

    public ManagerCardUi? CardToSeeTo => cards.Find(card => NeedsSeeingTo(ManagerOf(card.managerRank, card.cardId)));

    /// <summary>Has cards to spend, or is the best of their area and not at work.</summary>
    public static bool NeedsSeeingTo(ProductionManager manager)
    {
        var progress = manager.VariableData;
        if (!AreaManager.Instance.IsAreaUnlocked((byte)progress.ID))
            return false;

        var rival = ManagerOf(progress.ManagerRank == ManagerRank.Common ? ManagerRank.Epic : ManagerRank.Common, progress.ID);
        var isOutdone = rival.VariableData.IsUnlocked && rival.EarningMultiplier > manager.EarningMultiplier;
        return progress.CanLevelUp() || (progress is { IsUnlocked: true, IsAssigned: false } && !isOutdone);
    }

    private static ProductionManager ManagerOf(ManagerRank rank, int area) =>
        ManagerController.customManagerData.GetProductionManager(rank, area);
}
