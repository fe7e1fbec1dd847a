/*
 * Builds the daily rewards popup and the two components behind it: DayStreak, which gets the seven
 * rewards and the clock settings, and DayStreakInterface, which gets the tiles, buttons and
 * countdown. Rewards and tiles are matched by position, day 1 first. Both components sit on an
 * object outside the popup, so they do not depend on it being open.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The week of daily rewards, and the streak behind it.</summary>
internal static class DailyPanel
{
    /// <summary>
    /// Listed in day order. The amounts come from the same constants as the game's balance, so the
    /// tiles follow when those change; the golden time is in seconds and becomes minutes, so 600
    /// gives 10.
    /// </summary>
    private static readonly (Reward Reward, string Name)[] FirstSixDays =
    [
        (new(RewardsUnit.Day1, DayStreakInterface.FirstDayThousands, Icons.CoinStack), "Coins"),
        (new(RewardsUnit.Day2, Balance.DailyRewards.Gems, Icons.Gem), "Treasure"),
        (new(RewardsUnit.Day3, Balance.DailyRewards.LesserBoostMinutes, Icons.Speed3), $"x{DayStreakInterface.LesserBoost} speed"),
        (new(RewardsUnit.Day4, TimeSpan.FromSeconds(InGameBoosterHandler.DailyGoldenTime).Minutes, Icons.GoldenBean), "Golden beans"),
        (new(RewardsUnit.Day5, Balance.TimeWarps.Minutes[0], Icons.TimeWarpSmall), "Time warp"),
        (new(RewardsUnit.Day6, Balance.DailyRewards.GreaterBoostMinutes, Icons.Speed5), $"x{DayStreakInterface.GreaterBoost} speed"),
    ];

    private static readonly Reward LastDay = new(RewardsUnit.Day7, DayStreakInterface.LastDayGems, Icons.GemPile);

    /// <returns>The panel.</returns>
    public static SceneObject Build(SceneObject root, SceneObject canvas, SceneObject hudButton)
    {
        // Six small tiles and then the wide one, in the same order as the rewards given to
        // DayStreak below. A day added to one list must be added to the other.
        DailyRewardUI[] tiles =
        [
            .. FirstSixDays.Select(day => DailyTile.Small(day.Name)),
            DailyTile.Wide(
                $"{LastDay.reward} Gems",
                (Icons.TimeWarpSmall, $"{Balance.TimeWarps.Minutes[0]} Min warp"),
                (Icons.Speed5, $"x{DayStreakInterface.GreaterBoost} for {DayStreakInterface.LastDayBoostSeconds} Sec")),
        ];
        var (close, countdown) = (CloseButton(), Note("", 48, Theme.ContentWidth));
        var prompt = Note("Click to claim today's reward!", 48).Pulsing(0.04f);
        // The wide seventh tile is in the foot, so it stays in view whichever page is open.
        var foot = Column(
            tiles[^1],
            Overlay(prompt, countdown),
            Explanation("Miss a day and the week starts over.").With(new SoundCue(Sounds.Pop)));
        // The ranges leave out their end: days 1 to 3 are on the first page and days 4 to 6 on the
        // second.
        Component[] pages = [Row([.. tiles[..3]]), Row([.. tiles[3..6]])];
        var panel = Popup(canvas, PagedPanel(Title("DAILY REWARDS"), Palette.Earn, close, pages, foot));
        close.With(new EnableDisable { emptyObject = prompt.Owner });

        var (addDay, addHour, reset) = (DebugButton("+1 DAY"), DebugButton("+1 HOUR"), DebugButton("RESET"));
        var debugRow = Row(addDay, addHour, reset).At(Anchor.Bottom, 0, 60).In(panel);

        var owner = root.AddChild("DailyRewards");
        // Without an address the world clock is switched off, and the empty text only keeps the
        // field from being null.
        var worldClock = Stage.Current.Platform.Settings.WorldClockUrl;
        owner.Add(new DayStreak
        {
            rewards = [.. FirstSixDays.Select(day => day.Reward), LastDay],
            isSingleton = false,
            useWorldClockApi = worldClock is not null,
            worldClockUrl = worldClock ?? "",
        });
        owner.Add(new DayStreakInterface
        {
            canvas = panel,
            buttonClose = close,
            textTimeDue = countdown,
            dayStreakUI = tiles,
            panelDebug = debugRow.Owner,
            buttonAdvanceDay = addDay,
            buttonAdvanceHour = addHour,
            buttonReset = reset,
        });
        // The HUD button must already have its MyCustomButton, since it is required here.
        hudButton.Require<MyCustomButton>().Holding(RedDot.For(ERedPointItem.DailyReward));
        return panel;
    }

    private static MyCustomButton DebugButton(string text) => TextButton(text, Palette.Speed, 280, 100);
}
