/*
 * Wires the debug buttons to the streak's time offset and stored claim, even when isDebug is false
 * and the panel stays hidden.
 */
namespace Utilities;

// Buttons that move the streak's clock, for trying a whole week in a minute.
public sealed partial class DayStreakInterface
{
    public bool isDebug;
    public required SceneObject panelDebug;
    public required MyCustomButton buttonAdvanceDay;
    public required MyCustomButton buttonAdvanceHour;
    public required MyCustomButton buttonReset;

    private void BindDebugPanel()
    {
        panelDebug.SetActive(isDebug);
        buttonAdvanceDay.AddListener(() => Skip(TimeSpan.FromDays(1)));
        buttonAdvanceHour.AddListener(() => Skip(TimeSpan.FromHours(1)));
        buttonReset.AddListener(ResetStreak);
    }

    private void Skip(TimeSpan span)
    {
        // The streak adds this offset to the present time, so 24 skips of an hour after a claim
        // open the next day. It is stored only with a claim.
        Streak.debugTime += span;
        RefreshTiles();
    }

    private void ResetStreak()
    {
        Streak.Reset();
        Streak.debugTime = TimeSpan.Zero;
        // This puts the next reward's time in the past, so the next frame's CountDown refreshes
        // the tiles and finds day 1 waiting.
        Streak.lastRewardTime = DateTimeOffset.MinValue;
        ReadyToClaim = false;
    }
}
