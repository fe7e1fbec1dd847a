/*
 * Checks the queue of guide steps apart from the guided play itself. Steps are requested directly
 * on the manager in a game whose tutorial is over: the first is shown, later ones wait, and hiding
 * a step removes it whether shown or waiting.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class TutorialQueueTests : IDisposable
{
    private readonly TestGame game = TestGame.AfterTutorial();

    private static TutorialManager Manager => TutorialManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Completing_a_waiting_step_strikes_out_that_one_alone()
    {
        Manager.ShowTutorial<ManagerIntroTutorial>();
        Manager.ShowTutorial<IntroTutorial>();
        Manager.ShowTutorial<RefineryTutorial>();

        Manager.HideTutorial<IntroTutorial>();
        Observer.AwakeVehicles();
        // Neither striking out a waiting step nor waking the vehicles may end the step on show.
        Assert.IsType<ManagerIntroTutorial>(Manager.ShownStep);

        Manager.HideTutorial<ManagerIntroTutorial>();
        // The next step follows after a two-second pause, and the struck-out intro is skipped.
        Assert.Equal(2, game.WaitUntil(() => Manager.ShownStep is not null), tolerance: 0.1);
        Assert.IsType<RefineryTutorial>(Manager.ShownStep);
    }

    [Fact]
    public void Steps_that_nothing_could_end_are_passed_over()
    {
        // These three lines fulfil in advance what the steps requested below would ask for.
        game.OpenLane(OutputLane.TakeAway, 0);
        game.Find<DayStreak>().ClaimPrize();
        DayStreakInterface.Instance.ShowDailyRewardPanel(true);

        Manager.ShowTutorial<FirstOutputUnlockTutorial>();
        Manager.ShowTutorial<LevelUpTutorial>();
        Manager.ShowTutorial<DailyRewardTutorial>();
        Manager.ShowTutorial<ForkliftSleepTutorial>();

        Assert.False(TutorialManager.isShowingTutorial);
    }

    [Fact]
    public void A_veteran_is_known_before_the_first_frame()
    {
        game.Quit();
        game.Start([]);
        var root = game.Stage.Root;

        // Building the panel by hand allows a look at the flag before any frame has run.
        var manager = GuidePanel.Build(root, Ui.SafeCanvas(root.AddChild("Tutorial"), CanvasOrder.Tutorial).Owner, root.AddChild("Bar"));

        Assert.True(manager.IsLevelUpTutorialCompleted);
    }
}
