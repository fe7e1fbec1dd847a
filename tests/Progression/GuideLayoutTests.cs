using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class GuideLayoutTests
{
    /// <summary>More than a pulsing button swells by.</summary>
    private const float Room = 12;

    /// <summary>
    /// A player who strays goes broke with the forklift asleep, and is asked for the wake-up button by the status line alone, and
    /// closes the daily rewards before claiming, and is asked for the daily button. A bar under a caption, as the tap lesson's, lies
    /// on no words nor on the upgrades beneath. Nothing of hers lies on a button of the HUD that takes clicks, nor where the booster
    /// timer slides in. Her NEXT button pops in late, under a cursor that may be on its way to the HUD, so it keeps off every button
    /// that shows there, the upgrades that fade behind her too.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, false)]
    [InlineData(540, 960, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(1280, 800, true)]
    [InlineData(540, 960, true)]
    [InlineData(1920, 1080, true)]
    public void No_word_of_the_guide_covers_what_she_points_at(int width, int height, bool strays)
    {
        using var game = TestGame.Fresh();
        game.ScreenSize = new(width, height);
        game.Wait(GameDriver.FrameTime);
        var tutorial = TutorialManager.Instance;
        var layer = tutorial.tutorialPanelParent.GetInParents<Canvas>()!.Owner;
        var wakeUp = UiManager.Instance.sleepButton.Require<Rect>();
        var status = game.Find<StatusLine>();
        var upgrades = UiManager.Instance.bottomPanel.Require<Rect>();
        var next = tutorial.skipButton.Owner.Require<Rect>();
        var timerPlace = UiManager.Instance.Owner.GetAllInChildren<Rect>().Single(static rect => rect.Name == "Booster");
        HashSet<string> pointedAt = [];
        HashSet<string> barsSeen = [];
        HashSet<string> nextSeen = [];
        HashSet<string> sharedWithHud = [];
        game.FollowTutorial(until: () =>
        {
            if (strays && tutorial.ShownStep is FirstOutputUnlockTutorial && pointedAt.Add("Broke"))
            {
                GameManager.DetectMoney(GameManager.TotalMoney);
                game.Forklift(0).Sleep();
            }

            if (strays && tutorial.ShownStep is DailyRewardTutorial && pointedAt.Add("Closed"))
                DayStreakInterface.Instance.ShowDailyRewardPanel(false);

            var step = tutorial.ShownStep?.GetType().Name ?? "";
            List<(string Name, Box2 Box)> targets =
                [.. layer.GetAllInChildren<Spotlight>().FindAll(light => light.IsRunning).Select(light => (step, light.Opening))];
            if (status.Line.Contains("\"Wake up!\"", StringComparison.Ordinal))
                targets.Add(("Wake up", wakeUp.CanvasBox));

            var words = layer.GetAllInChildren<Rect>().FindAll(rect => rect.IsRunning && rect.Name == "Caption");
            words.Add(tutorial.speakBubble.Require<Rect>());
            foreach (var (name, target) in targets)
            {
                pointedAt.Add(name);
                var near = Box2.Around(target.Center, target.Size + new Vector2(2 * Room));
                Assert.All(words, text => Assert.False(text.CanvasBox.Intersect(near).Size is { X: > 0, Y: > 0 }, $"{text.CanvasBox} covers {name}."));
            }

            var bars = layer.GetAllInChildren<Rect>().FindAll(rect => rect.IsRunning && rect.Name == "Bar");
            foreach (var bar in bars)
            {
                barsSeen.Add(step);
                Assert.All(
                    words.Append(upgrades),
                    other => Assert.False(other.CanvasBox.Intersect(bar.CanvasBox).Size is { X: > 0, Y: > 0 }, $"The bar lies on {other.CanvasBox}."));
            }

            var buttons = UiManager.Instance.Owner.GetAllInChildren<Button>().FindAll(static button => button.IsRunning);
            var pieces = words.Concat(bars).Where(static piece => piece.IsRunning).ToList();
            if (next.IsRunning)
            {
                nextSeen.Add(step);
                pieces.Add(next);
                Assert.All(buttons, button => Assert.False(IsNear(next, button), $"NEXT at {next.CanvasBox} covers {button.Owner.Name} at {step}."));
            }

            foreach (var button in buttons.FindAll(button => pieces.Count > 0 && game.IsReachable(button.Owner)))
            {
                sharedWithHud.Add(step);
                Assert.All(pieces, piece => Assert.False(IsNear(piece, button), $"{piece.CanvasBox} covers {button.Owner.Name} at {step}."));
            }

            Assert.All(pieces, piece => Assert.False(IsNear(piece, timerPlace.CanvasBox), $"{piece.CanvasBox} covers the booster timer at {step}."));

            return game.HasFinishedTutorial();
        });

        HashSet<string> mustSee = strays ? ["Wake up", nameof(DailyRewardTutorial)] : [nameof(ForkliftSleepTutorial)];
        Assert.Superset(mustSee, pointedAt);
        Assert.Contains(nameof(IntroTutorial), barsSeen);
        Assert.Superset(new HashSet<string> { nameof(IntroTutorial), nameof(RefineryTutorial), nameof(FirstOutputUnlockTutorial) }, nextSeen);
        Assert.Contains(strays ? nameof(FirstOutputUnlockTutorial) : nameof(ForkliftSleepTutorial), sharedWithHud);
    }

    private static bool IsNear(Rect piece, Button button) => IsNear(piece, button.Owner.Require<Rect>().CanvasBox);

    private static bool IsNear(Rect piece, Box2 other) =>
        piece.CanvasBox.Intersect(Box2.Around(other.Center, other.Size + new Vector2(2 * Room))).Size is { X: > 0, Y: > 0 };
}
