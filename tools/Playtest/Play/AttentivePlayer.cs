namespace BeanToCup.Playtest;

/// <summary>
/// Plays through the pointer at a human pace. Each turn looks at the screen afresh and does one thing, so the player carries on
/// from wherever the game, or a monkey, has left it.
/// </summary>
public sealed partial class AttentivePlayer(GameDriver game, Ledger ledger, Random random)
{
    private const float ClickGap = 0.2f;
    private const int MostClicksInATurn = 10;

    /// <summary>The share of the income that goes on upgrades while the rest is saved for the next sign. It differs by player.</summary>
    private readonly float upgradeShare = random.Between(0.3f, 0.45f);

    private double spentOnUpgrades;
    private float secondsToBurst;

    public void TakeTurn(Sights sights)
    {
        var pause = random.Between(0.4f, 1.2f);
        game.Wait(pause);
        secondsToBurst -= pause;

        if (TutorialManager.Instance.IsGuiding)
            game.ClickWhatIsAsked();
        else if (!sights.IsClear)
            TapFirst(ChoicesOnPanel(sights));
        else if (!TapFirst(ChoicesInPlay(sights)) && !BuyUpgrades(sights) && secondsToBurst <= 0)
            TapInABurst(sights);
    }

    private static IEnumerable<SceneObject> ChoicesInPlay(Sights sights)
    {
        yield return UiManager.Instance.sleepButton;
        foreach (var button in sights.Collectables)
            yield return button;
        if (sights.AffordableGoal is { } sign)
            yield return sign;
        if (sights.Daily.ReadyToClaim)
            yield return sights.Buttons.dailyReward;
        if (sights.CardToSeeTo is not null)
            yield return sights.Buttons.managerCardsButton.Owner;
        if (WantedInShop(sights).Any())
            yield return sights.Buttons.shopButton.Owner;
    }

    private bool TapFirst(IEnumerable<SceneObject> choices) => choices.Any(game.TryTap);

    private bool BuyUpgrades(Sights sights)
    {
        var bought = 0;
        for (; bought < MostClicksInATurn && NextUpgrade(sights) is ({ } button, var price) && game.TryTap(button.Owner); bought++)
        {
            spentOnUpgrades += price.ToDouble();
            game.Wait(ClickGap);
        }

        return bought > 0;
    }

    /// <summary>A new plot before all else, and otherwise whichever is cheaper.</summary>
    private (MyCustomButton? Button, Money Price) NextUpgrade(Sights sights)
    {
        var isHiring = !GameManager._gameUpgradeHandler.IsHireMaxed;
        var next = isHiring ? sights.Upgrades.First() : sights.Upgrades.MinBy(upgrade => upgrade.Price.ToDouble());
        var isInBudget = isHiring || sights.Goal.Sign is null || spentOnUpgrades + next.Price.ToDouble() <= upgradeShare * ledger.Total;
        return isInBudget && GameManager.IsHaveEnoughMoney(next.Price) ? next : default;
    }

    private void TapInABurst(Sights sights)
    {
        secondsToBurst = random.Between(20, 60);
        var spot = game.ScreenSize * new Vector2(random.Between(0.35f, 0.65f), random.Between(0.35f, 0.65f));
        for (var taps = random.Next(15, 40); taps > 0 && sights.IsClear && !TutorialManager.isShowingTutorial; taps--)
        {
            game.TapAt(spot);
            game.Wait(ClickGap);
        }
    }
}
