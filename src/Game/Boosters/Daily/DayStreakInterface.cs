/*
 * Shows the streak's days as tiles and lets the player claim the one that is due. OnCreate binds a
 * tile to each reward, and the streak's signals lead to PayOut and to a redraw. Each frame moves
 * the streak's time on and, while nothing can be claimed, counts down to the next day.
 * RefreshTiles checks the streak again and derives the tiles, ReadyToClaim, the close button and
 * the red point from it, so it has to follow any change to the streak.
 */
namespace Utilities;

/// <summary>The panel of the seven daily rewards. It lives beside its streak, and stays active while the panel is hidden.</summary>
public sealed partial class DayStreakInterface : AbstractSingleton<DayStreakInterface>
{
    public required SceneObject canvas;
    public required MyCustomButton buttonClose;
    public required Text textTimeDue;
    public required IReadOnlyList<DailyRewardUI> dayStreakUI;

    /// <summary>
    /// The whole second last written, so the label's text is made only when it changes; -1 forces
    /// the next write.
    /// </summary>
    private long secondsShown = -1;

    public bool ReadyToClaim { get; private set; }

    public bool IsShown => canvas.IsActive;

    private DayStreak Streak => field ??= Owner.Require<DayStreak>();

    public void ShowDailyRewardPanel(bool value)
    {
        if (value)
            RefreshTiles();
        canvas.SetActive(value);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Days count from 1 and the tile list from 0; there must be a tile for each reward.
        for (var day = 1; day <= Streak.rewards.Count; day++)
        {
            var tile = dayStreakUI[day - 1];
            tile.Owner.Name = $"DailyReward-{day}";
            tile.day = day;
            tile.reward = Streak.GetReward(day);
            tile.Initialize();
            // Every tile has the same handler: a tap on any of them claims the day that is due.
            tile.button.AddListener(Claim);
        }

        buttonClose.AddListener(() => ShowDailyRewardPanel(false));
        BindDebugPanel();
    }

    protected override void OnEnable()
    {
        Listen(Streak.onClaimPrize, PayOut);
        Listen(Streak.onInitialize, _ => RefreshTiles());
    }

    protected override void OnFrame()
    {
        // Runs with the panel hidden too, so the red point appears when the wait ends.
        Streak.TickTime();
        if (Streak.isInitialized && !ReadyToClaim)
            CountDown();
    }

    // The streak may have lapsed meanwhile, and the lit tile must be the one that pays.
    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            RefreshTiles();
    }

    private void Claim()
    {
        if (!ReadyToClaim)
            return;

        Streak.ClaimPrize();
        RefreshTiles();
    }

    private void CountDown()
    {
        var left = Streak.GetTimeDifference();
        if (left <= TimeSpan.Zero)
        {
            // At zero a full day has gone by, so the check makes the next day available and
            // ReadyToClaim stops the countdown.
            RefreshTiles();
        }
        else if (canvas.IsActive && (long)left.TotalSeconds != secondsShown)
        {
            secondsShown = (long)left.TotalSeconds;
            textTimeDue.Value = $"Next reward in {DayStreak.GetFormattedTime(left)}";
        }
    }

    private void RefreshTiles()
    {
        Streak.CheckRewards();
        foreach (var tile in dayStreakUI)
        {
            tile.state = StateOf(tile.day);
            tile.Refresh();
        }

        ReadyToClaim = Streak.availableReward > 0;
        buttonClose.SetActive(!ReadyToClaim);
        textTimeDue.Value = Streak.isInitialized ? "" : Streak.isErrorConnect ? "The time could not be checked" : "Checking the time...";
        secondsShown = -1;
        RedPointNotify.SetMark(ERedPointItem.DailyReward, ReadyToClaim ? 1 : 0);
    }

    private DailyRewardUI.TileState StateOf(int day)
    {
        // After day 3 is claimed, availableReward is 0 and matches no bound day: 1 to 3 are
        // Claimed and 4 waits. A day later availableReward is 4, and tile 4 lights up.
        if (day == Streak.availableReward)
            return DailyRewardUI.TileState.UnclaimedAvailable;

        return day <= Streak.lastReward ? DailyRewardUI.TileState.Claimed : DailyRewardUI.TileState.UnclaimedUnavailable;
    }
}
