namespace BeanToCup.Playtest;

/// <summary>Waits for, opens and collects what time brings.</summary>
public static class RewardMoves
{
    private const float OfferTime = 1.5f;

    /// <summary>Takes the plain amount, if an absence has earned any, which clears the screen.</summary>
    public static void CollectOfflineEarnings(this GameDriver game)
    {
        game.Wait(OfferTime);
        if (UiManager.Instance.TopView is OfflineEarningView panel)
            game.Tap(panel.backButton);
    }

    public static void OpenDailyRewards(this GameDriver game)
    {
        game.Tap(game.Find<HudButtons>().dailyReward);
        game.Wait(View.OpenTime);
    }

    /// <summary>Comes back a day and a bit later, to a clear screen.</summary>
    public static void ReturnTomorrow(this GameDriver game)
    {
        game.RelaunchAfter(TimeSpan.FromHours(25));
        game.CollectOfflineEarnings();
    }

    public static VipCharacter AwaitVisitor(this GameDriver game)
    {
        game.WaitUntil(() => VipBonus.Instance.isBonusAvailable);
        return VipBonus.Instance.vipCharacter;
    }
}
