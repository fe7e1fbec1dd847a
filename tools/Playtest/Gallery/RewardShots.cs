/*
 * Walks one game through everything that hands out rewards, relaunching it or moving it on by a
 * day where a reward depends on time away. Offline earnings come first and are collected, so their
 * panel is out of the way for the visitor, the time warp and the daily rewards.
 */
using BeanToCup.Content;

namespace BeanToCup.Playtest;

/// <summary>Offline earnings, time warps, the daily rewards and the visitor.</summary>
internal sealed class RewardShots : Topic
{
    protected override void Take()
    {
        using var game = new GameDriver();
        game.LaunchAfterTutorial();
        game.RelaunchAfter(TimeSpan.FromHours(1));
        Watch(1);
        Shoot("offline");
        game.CollectOfflineEarnings();
        TakeVisitor(game);
        TakeTimeWarp(game);
        TakeWeek(game);
    }

    private void TakeVisitor(GameDriver game)
    {
        Watch(3);
        var visitor = game.AwaitVisitor();
        LookAt(Site.VisitorStart, 20);
        Strip("visitor-arrives", frames: 6, interval: 0.15f);
        LookAt(Site.VisitorStart, 28);
        Watch(5.5f);
        Shoot("visitor");
        game.Tap(VipBonus.Instance.vipButton);
        Watch(1);
        Shoot("visitor-offer");
        // Aims at where the visitor stands now, before the offer is closed, so the strip catches
        // the first moment of leaving.
        LookAt(visitor.Owner.Position, 20);
        game.Tap(game.Find<VipView>().backButton);
        Strip("visitor-leaves", frames: 6, interval: 0.13f);
    }

    private void TakeTimeWarp(GameDriver game)
    {
        // The gems come first so that the purchase can go through.
        GameManager.AddGems(100, true);
        game.Tap(game.Find<HudButtons>().shopButton);
        Watch(0.5f);
        game.Tap(game.Find<InstantCashButton>(warp => warp.buttonId == 1).buyButton);
        Watch(1);
        Shoot("time-warp");
        game.Tap(game.Find<TimeWrapRewardUi>().collectButton);
        Watch(3);
        Shoot("time-warp-shop");
        UiManager.Instance.ClearAllUi();
    }

    private void TakeWeek(GameDriver game)
    {
        var days = game.Find<DayStreak>().rewards.Count;
        for (var day = 1; day <= days; day++)
        {
            game.OpenDailyRewards();
            Watch(0.5f);
            // All days are claimed, but only three are shot.
            if (day is 1 or 4 or 7)
                Shoot($"day-{day}");
            // Days count from 1 and the list from 0, so day 1 taps entry 0.
            game.Tap(DayStreakInterface.Instance.dayStreakUI[day - 1]);
            Watch(3);
            // TryTap is used because a day's reward may not bring up this panel.
            game.TryTap(game.Find<TimeWrapRewardUi>().collectButton.Owner);
            // Stops before moving on, so the finished week is shot on its last day. Seven days
            // mean six calls to ReturnTomorrow.
            if (day == days)
                break;

            game.ReturnTomorrow();
        }

        game.OpenDailyRewards();
        Watch(3);
        Shoot("week-done");
    }
}
