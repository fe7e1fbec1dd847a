/*
 * Pays the reward of a claimed day. PayOut listens to the streak's onClaimPrize, which is raised
 * before the claim is stored, and picks the payout by the reward's unit. Whatever the unit, it
 * then logs the day, hides the panel and ends the tutorial.
 */
namespace Utilities;

// What each day pays.
public sealed partial class DayStreakInterface
{
    public const int FirstDayThousands = 20;
    public const int LastDayGems = 50;
    public const int LastDayBoostSeconds = 5;
    public const int LesserBoost = 3;
    public const int GreaterBoost = 5;

    private const int SecondsPerMinute = 60;
    private const byte GemsInFlight = 30;

    private static void GiveGems(int gems)
    {
        GameManager.AddGems(gems, true);
        ParticleManager.Instance.ShowMoveAbleGems(GemsInFlight);
    }

    private static void GiveBoost(int speed, int seconds) => SpeedBoostHandler.Instance.OnRewardBasedSpeedBooster(speed, seconds);

    private static void GiveTimeWarp()
    {
        var warps = Stage.Require<TimeWrapHandler>();
        warps.ShowTimePanel(warps.GetTimeJumpMoney(0));
    }

    private void PayOut(int day)
    {
        var (unit, number, _) = Streak.GetReward(day);
        switch (unit)
        {
            case RewardsUnit.Day1:
                // The amount is the constant, while the tile's caption shows the reward's own
                // number, so a change to one needs the same change to the other.
                GameManager.AddMoney(new Money(FirstDayThousands, MoneyPrefix.K));
                ParticleManager.Instance.ShowCoinsParticle(1);
                TutorialManager.Instance.IsDailyRewardTutorialCompleted = true;
                break;
            case RewardsUnit.Day2:
                GiveGems(number);
                break;
            case RewardsUnit.Day3:
                // The reward's number is in minutes and the booster takes seconds: 5 becomes 300.
                GiveBoost(LesserBoost, number * SecondsPerMinute);
                break;
            case RewardsUnit.Day4:
                // The length is the handler's DailyGoldenTime, 600 seconds, whatever the number; a
                // tile that says 10 minutes agrees with it.
                InGameBoosterHandler.Instance.ShowGoldenBooster();
                break;
            case RewardsUnit.Day5:
                GiveTimeWarp();
                break;
            case RewardsUnit.Day6:
                GiveBoost(GreaterBoost, number * SecondsPerMinute);
                break;
            case RewardsUnit.Day7:
                GiveGems(LastDayGems);
                GiveBoost(GreaterBoost, LastDayBoostSeconds);
                GiveTimeWarp();
                break;
        }

        // The enum counts from 0, so Day1 is logged as "day-1".
        AnalyticsEvents.Instance.LogDailyRewardEvent($"day-{(int)unit + 1}");
        ShowDailyRewardPanel(false);
        TutorialManager.Instance.HideTutorial<DailyRewardTutorial>();
    }
}
