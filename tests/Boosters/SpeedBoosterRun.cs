using System.Globalization;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

/// <summary>What a player can do to the speed boosters, or to the game around them.</summary>
internal enum BoostMove
{
    /// <summary>Count frames of Seconds each.</summary>
    Frames,

    /// <summary>The timed offer's claim.</summary>
    Offer,

    /// <summary>The shop's entry number Count, with the gems for it.</summary>
    Buy,

    /// <summary>A daily reward: factor Count for Seconds.</summary>
    Daily,

    /// <summary>Minimised for Seconds.</summary>
    Minimise,

    /// <summary>Minimised, and closed Seconds later, quit if Count is 0 and killed otherwise, and started again at once.</summary>
    CloseWhileMinimised,

    Blur,
    SaveMoment,

    /// <summary>Quit if Count is 0, killed otherwise, and started again Seconds later.</summary>
    Relaunch,

    /// <summary>On to the moment at which a countdown runs out, and Count frames more.</summary>
    ToAnEnd,

    /// <summary>Opens the shop for a frame, after which its entries answer presses.</summary>
    Shop,
}

internal readonly record struct BoostStep(BoostMove Move, int Count = 0, float Seconds = 0)
{
    public override string ToString() => Move switch
    {
        BoostMove.Frames => $"{Count} frames of {Seconds}s",
        BoostMove.Buy => $"buy #{Count}",
        BoostMove.Daily => $"daily x{Count} for {Seconds}s",
        BoostMove.Minimise => $"minimise {Seconds}s",
        BoostMove.CloseWhileMinimised => $"minimise {Seconds}s, {(Count == 0 ? "quit" : "kill")}",
        BoostMove.Relaunch => $"{(Count == 0 ? "quit" : "kill")}, {Seconds}s away",
        BoostMove.ToAnEnd => $"to an end, +{Count} frames",
        _ => Move.ToString(),
    };
}

/// <summary>
/// Plays steps on the real game and watches the HUD's speed timer after every frame. It models bounds, not merges: nothing that
/// was granted runs past the moment at which all of it would have run out one grant after another, counted in game time while the
/// game runs and by the wall clock while it does not; and no grant ends before its own length has passed by the wall clock, less a
/// second for each later grant that may have merged it and dropped its fraction of a second.
/// </summary>
internal sealed class SpeedBoosterRun : IDisposable
{
    /// <summary>From the start, past the restore delay, the settling and a slide.</summary>
    private const double Settled = 2.5;

    /// <summary>What a change may take to reach the panel and the game, as a slide does.</summary>
    private const double Grace = 0.6;

    /// <summary>A countdown on show reads differently every second.</summary>
    private const double LongestStill = 1.25;

    /// <summary>Sums of frame times fall a hair short of round lengths.</summary>
    private const double Margin = 0.05;

    private readonly TestGame game = TestGame.AfterTutorial();
    private readonly List<BoostStep> done = [];

    /// <summary>Game time while the game runs, and the wall clock while it does not.</summary>
    private double boostClock;

    /// <summary>When by <see cref="boostClock"/> all that was granted is over.</summary>
    private double latestEnd;

    private double wall;

    /// <summary>By <see cref="wall"/>, the end of the grant that ends last, and how many grants came after it.</summary>
    private (double End, int Later) earliestEnd;

    /// <summary>What <see cref="earliestEnd"/> was at the last save moment, which is all that a crash leaves.</summary>
    private (double End, int Later) saved;

    private double sinceLaunch;
    private double overdue;
    private double early;
    private double still;
    private double misread;
    private double odd;
    private string lastText = "";

    private static SpeedBoostHandler? Handler => SpeedBoostHandler.InstanceOrNull;

    private Stage Stage => game.Stage;

    /// <summary>Takes the steps, and then plays on until every countdown has run out.</summary>
    public void Play(IEnumerable<BoostStep> steps)
    {
        foreach (var step in steps)
        {
            done.Add(step);
            Take(step);
        }

        while (sinceLaunch < Settled)
            Frame(GameDriver.FrameTime);
        for (var i = 0; i < 5000 && Running() is { Count: > 0 } running; i++)
        {
            if (running.Min(timer => timer.remainingTime) > 2)
                ToAnEnd(frames: 0);
            else
                Frame(GameDriver.FrameTime);
        }

        Take(new(BoostMove.Frames, (int)(2 * Grace / GameDriver.FrameTime), GameDriver.FrameTime));
        var y = Handler!.timerPanel.LocalPosition.Y;
        if (Running().Count > 0 || Math.Abs(y - SpeedBoostHandler.HiddenY) >= 1 || GameManager.gameData.speedMultiplier != 1)
            Fail($"the countdowns have run out, but the panel is at {y:0} and the game runs x{GameManager.gameData.speedMultiplier}");
    }

    public void Dispose() => game.Dispose();

    private void Take(BoostStep step)
    {
        switch (step.Move)
        {
            case BoostMove.Frames:
                for (var i = 0; i < step.Count; i++)
                    Frame(step.Seconds);
                break;
            case BoostMove.Offer when Handler is not null:
                // As the offer's button opens it: a panel that has never been shown does not answer its buttons.
                UiManager.Instance.Show<SpeedBoosterView>(canAddMore: true);
                Granted(SpeedBoosterView.Duration);
                game.Find<SpeedBoosterView>().vipButton!.OnClick();
                break;
            case BoostMove.Buy when Handler is { } handler:
                Buy(handler, step.Count);
                break;
            case BoostMove.Daily when Handler is { } handler:
                Granted(step.Seconds);
                handler.OnRewardBasedSpeedBooster(step.Count, (int)step.Seconds);
                break;
            case BoostMove.Minimise:
                Stage.Pause();
                saved = earliestEnd;
                Away(step.Seconds);
                Stage.Resume();
                Frame(GameDriver.FrameTime);
                break;
            case BoostMove.CloseWhileMinimised:
                Stage.Pause();
                saved = earliestEnd;
                Away(step.Seconds);
                Relaunch(step.Count != 0, away: 0);
                break;
            case BoostMove.Blur:
                Stage.Blur();
                saved = earliestEnd;
                break;
            case BoostMove.SaveMoment:
                Stage.RaiseSaveMoment();
                saved = earliestEnd;
                break;
            case BoostMove.Relaunch:
                Relaunch(step.Count != 0, step.Seconds);
                break;
            case BoostMove.ToAnEnd:
                ToAnEnd(step.Count);
                break;
            case BoostMove.Shop when Handler is not null:
                UiManager.Instance.Show<ShopPanelView>(canAddMore: true);
                Frame(GameDriver.FrameTime);
                UiManager.Instance.GoBack();
                break;
        }
    }

    /// <summary>Through the shop's entry, which pays at the bottom of its press, or straight away if the shop has not been open.</summary>
    private void Buy(SpeedBoostHandler handler, int index)
    {
        var price = handler.boosterGemsRequired[index];
        GameManager.AddGems(price, true);
        var gems = GameManager.TotalGems;
        Granted(handler.boosterTime[index] * 60);
        var entry = game.SpeedBoosterEntry(index);
        if (entry.IsCreated)
        {
            entry.buyButton.OnClick();
            for (var i = 0; i < 30 && GameManager.TotalGems == gems; i++)
                Frame(GameDriver.FrameTime);
        }
        else
        {
            handler.OnBoosterButtonClick((byte)index);
        }

        Assert.Equal(gems - price, GameManager.TotalGems);
    }

    private void Granted(float seconds)
    {
        latestEnd = Math.Max(latestEnd, boostClock) + seconds;
        earliestEnd = wall + seconds > earliestEnd.End ? (wall + seconds, 0) : (earliestEnd.End, earliestEnd.Later + 1);

        // A new countdown may well read as the old one did.
        still = 0;
    }

    private void Away(double seconds)
    {
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        boostClock += seconds;
        wall += seconds;
        still = 0;
    }

    private void Relaunch(bool isCrash, double away)
    {
        if (isCrash)
        {
            game.Kill();
            earliestEnd = saved;
        }
        else
        {
            game.Quit();
        }

        Away(away);
        game.Start();
        (sinceLaunch, overdue, early, still, misread, odd, lastText) = (0, 0, 0, 0, 0, 0, "");
        while (!game.IsInGamePlay())
            Frame(GameDriver.FrameTime);
    }

    /// <summary>Skips most of the wait while minimised, and plays the last two seconds.</summary>
    private void ToAnEnd(int frames)
    {
        var running = Running();
        if (running.Count == 0)
            return;

        var soonest = running.Min(timer => timer.remainingTime);
        if (soonest > 2)
        {
            Stage.Pause();
            Away(soonest - 2);
            Stage.Resume();
        }

        bool IsBefore() => Running() is var now && now.Count == running.Count && now.All(timer => timer.remainingTime > 0);
        for (var i = 0; i < 200 && IsBefore(); i++)
            Frame(GameDriver.FrameTime);
        for (var i = 0; i < frames; i++)
            Frame(GameDriver.FrameTime);
    }

    private List<SpeedBoosterTimer> Running() =>
        Handler?.Owner.GetAllInChildren<SpeedBoosterTimer>().FindAll(timer => timer.IsRunning) ?? [];

    private void Frame(float seconds)
    {
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        wall += seconds;
        Stage.Step(seconds);
        if (game.TakeFaults() is [var fault, ..])
            Fail($"the game logged {fault}");

        var delta = Stage.Time.Delta;
        boostClock += delta;
        sinceLaunch += delta;
        if (Handler is { } handler && sinceLaunch >= Settled)
            Check(handler, delta);
    }

    /// <summary>Each fault must last a while, since a change takes a frame or a slide to show.</summary>
    private void Check(SpeedBoostHandler handler, double delta)
    {
        var data = GameManager.gameData;
        var (y, text, factor) = (handler.timerPanel.LocalPosition.Y, handler.TimerText.Value, handler.factorText.Value);
        var isShown = Math.Abs(y - SpeedBoostHandler.ShownY) < 1;
        var isHidden = Math.Abs(y - SpeedBoostHandler.HiddenY) < 1;
        var running = Running();
        var state = $"the panel is at {y:0} and reads '{factor} {text}', the game runs x{data.speedMultiplier}, "
            + $"{running.Count} countdowns run";

        var isBoosted = !isHidden || data.speedMultiplier != 1 || data.isSpeedBoostEnable || running.Count > 0;
        overdue = boostClock > latestEnd + Margin && isBoosted ? overdue + delta : 0;
        if (overdue > Grace)
            Fail($"all that was granted was over {overdue:0.00}s ago, but {state}");

        var isOver = !data.isSpeedBoostEnable || running.Count == 0 || isHidden;
        early = wall < earliestEnd.End - 1 - earliestEnd.Later - Margin && isOver ? early + delta : 0;
        if (early > Grace)
            Fail($"a grant should run until {earliestEnd.End:0.00}s by the wall clock, but at {wall:0.00}s {state}");

        still = isShown && text == lastText ? still + delta : 0;
        lastText = text;
        if (still > LongestStill)
            Fail($"the timer has stood for {still:0.00}s: {state}");

        var longest = running.Count > 0 ? running.Max(timer => timer.remainingTime) : 0;
        var isMisread = isShown && running.Count > 0 && !IsReading(text, longest);
        misread = isMisread ? misread + delta : 0;
        if (misread > Grace)
            Fail($"the longest countdown has {longest}s left, but {state}");

        var isOdd = data.isSpeedBoostEnable != running.Count > 0
            || ((isShown || isHidden) && isShown != data.isSpeedBoostEnable)
            || (data.isSpeedBoostEnable ? factor != $"x{data.speedMultiplier}" : data.speedMultiplier != 1);
        odd = isOdd ? odd + delta : 0;
        if (odd > Grace)
            Fail($"the panel, the factor and the countdowns disagree: {state}");
    }

    /// <summary>Whether the timer shows these seconds, give or take the one it lags by; within the hour if it shows no hours.</summary>
    private static bool IsReading(string text, int seconds)
    {
        var parts = text.Split(' ');
        var numbers = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i].Length < 2 || !int.TryParse(parts[i][..^1], CultureInfo.InvariantCulture, out numbers[i]))
                return false;
        }

        return numbers switch
        {
            [var minutes, var rest] => Math.Abs((60 * minutes) + rest - (seconds % 3600)) <= 1,
            [var hours, var minutes, var rest] => Math.Abs((3600 * hours) + (60 * minutes) + rest - seconds) <= 1,
            _ => false,
        };
    }

    private void Fail(string fault) => Assert.Fail($"After {string.Join(", ", done)}: {fault}");
}
