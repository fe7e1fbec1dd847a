/*
 * Detects stalls by comparing each look at the game with the one before. Check tests a list of
 * conditions once a turn, and Limit remembers since when each has held without a break, throwing
 * once that exceeds its minutes. The helpers overwrite what they remember on each call, so each
 * must be asked just once per check for a given subject.
 */
namespace BeanToCup.Playtest;

/// <summary>Ends a run in which something that should pass has lasted too long.</summary>
public sealed class Watchdog(Ledger ledger)
{
    /// <summary>
    /// Keyed by the fault's text, which must therefore differ between limits.
    /// </summary>
    private readonly Dictionary<string, TimeSpan> since = [];
    private readonly Dictionary<IncomeSource, double> earned = [];
    private string? lastGoal;
    private string lastTimerText = "";
    private TimeSpan now;

    public void Check(Sights sights, TimeSpan played)
    {
        now = played;
        var tutorial = TutorialManager.Instance;
        var isFree = !tutorial.IsGuiding;
        var hasLearnt = tutorial is { IsManagerTutorialCompleted: true, IsFirstOutputUnlockTutorialCompleted: true };
        Limit("The tutorial is stuck", minutes: 5, !isFree);
        Limit("The tutorial has not ended", minutes: 20, !hasLearnt);
        Limit("The interface is locked", minutes: 3, isFree && !IsHudInReach(sights));
        Limit("The camera is locked", minutes: 1, isFree && !CustomCameraController.Instance.IsInputOn);
        // The helper stands to the left of isFree, here and in the limits on income, so that it
        // updates its memory even while the guide is showing.
        Limit("A sign cannot be bought", minutes: 4, IsStillUnbought(sights.AffordableGoal?.Name) && isFree);
        Limit("The income has dried up", minutes: 3, IsDry(IncomeSource.FieldsAndCups) && isFree);
        Limit("The counters sell nothing", minutes: 4, IsDry(IncomeSource.Counters) && isFree && Milestone.HasLane(OutputLane.TakeAway));
        Limit("The speed timer stands still", minutes: 1, IsSpeedTimerStill());
        Limit("A speed boost outlives its countdowns", minutes: 1, GameManager.gameData.speedMultiplier > 1 && !IsAnySpeedCountdownRunning());
        Limit("The trucks buy nothing", minutes: 5, IsDry(IncomeSource.Trucks) && isFree && Milestone.HasLane(OutputLane.Trucks));
    }

    private static bool IsHudInReach(Sights sights)
    {
        var button = UiManager.Instance.earningUpgradeButton;
        // Asks what lies topmost at the button's position, so anything covering the button counts
        // as out of reach.
        var top = sights.Stage.Input.InterfaceAt(Canvas.ToPixel(button.Owner.Position.AsVector2()));
        return sights.IsClear && top?.Owner.GetInParents<Button>() == button.myButton;
    }

    private static bool IsAnySpeedCountdownRunning() =>
        SpeedBoostHandler.Instance.Owner.GetAllInChildren<SpeedBoosterTimer>().Exists(timer => timer.IsRunning);

    /// <summary>A countdown on show reads differently at each look, since the looks are seconds apart.</summary>
    private bool IsSpeedTimerStill()
    {
        var handler = SpeedBoostHandler.Instance;
        var text = handler.TimerText.Value;
        var isShown = handler.timerPanel.LocalPosition.Y < 0;
        var isSame = isShown && text == lastTimerText;
        // Remembered even while the panel is hidden, so the next look compares with the latest
        // text.
        lastTimerText = text;
        return isSame;
    }

    private bool IsStillUnbought(string? goal)
    {
        // A different goal, or none, breaks the spell and restarts the count.
        var isSame = goal is not null && goal == lastGoal;
        lastGoal = goal;
        return isSame;
    }

    private bool IsDry(IncomeSource source)
    {
        var before = earned.GetValueOrDefault(source);
        earned[source] = ledger[source];
        // Any rise since the last look ends the dry spell. The first look compares with zero.
        return ledger[source] <= before;
    }

    private void Limit(string fault, int minutes, bool holds)
    {
        // One look at which the condition fails clears the start time. With a limit of 3 minutes,
        // a condition first seen at 10:00 is still tolerated at 13:00 and throws at 13:01.
        if (!holds)
            since.Remove(fault);
        else if (!since.TryAdd(fault, now) && now - since[fault] > TimeSpan.FromMinutes(minutes))
            throw new TimeoutException($"{fault} (step: {TutorialManager.Instance.ShownStep}, panel: {UiManager.Instance.TopView}).");
    }
}
