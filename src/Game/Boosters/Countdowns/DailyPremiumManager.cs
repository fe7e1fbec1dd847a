/*
 * Runs the wait for the next free chest on a saved countdown, restored on enable, focus and
 * resume. Each frame ticks it until it is over; then OfferChest sets canClaim, which halts the
 * frame work until StartTimer begins another day.
 */
namespace Utilities;

/// <summary>Counts down to the premium chest that is free once a day.</summary>
public sealed class DailyPremiumManager : Component
{
    private const float Day = 86_400;

    public required string timerName;
    public required Text timerText;
    public required ChestButton premiumCard;
    public bool canClaim;

    /// <summary>Zero until the first chest is taken, so a new player finds one waiting.</summary>
    public float MaxTimeInSec => Countdown.Length;

    private PersistedCountdown Countdown => field ??= PersistedCountdown.Named(timerName, 0);

    public void StartTimer()
    {
        Countdown.Start(Day);
        canClaim = false;
    }

    protected override void OnEnable() => Countdown.Restore();

    protected override void OnFrame()
    {
        if (canClaim)
            return;

        Countdown.Tick();
        if (Countdown.IsOver)
        {
            // OfferChest blanks the label, so the return keeps the text below from being written
            // over it.
            OfferChest();
            return;
        }

        var left = Countdown.Remaining;
        // Hours leaves out whole days: the full 86,400 seconds would read 00:00:00, and 23:59:59
        // once a tick has taken some off.
        timerText.Format($"Free in {left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}s");
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && IsEnabled)
            Countdown.Restore();
    }

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            Countdown.Restore();
    }

    protected override void OnSaveMoment() => Countdown.Save();

    private void OfferChest()
    {
        canClaim = true;
        premiumCard.CollectFreeManager(true);
        timerText.Value = "";
    }
}
