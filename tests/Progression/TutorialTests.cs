/*
 * Plays the guide from a fresh game, as a newcomer would, and checks that it leads to the end
 * whatever the player does on the way. FollowTutorial does what is asked until its condition
 * holds, so a test uses it to reach a certain step, strays from the path there, and then lets it
 * go on. Step gives the step on show, or null between steps. AssertTutorialIsOver or the next
 * step's type tells whether the guide recovered.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly TestGame game = TestGame.Fresh();

    private static BaseTutorial? Step => TutorialManager.Instance.ShownStep;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public void A_newcomer_is_led_through_every_step_once(int width, int height)
    {
        game.ScreenSize = new(width, height);
        List<BaseTutorial> seen = [];
        game.FollowTutorial(until: () =>
        {
            // Runs on every poll, so a step is noted only when it differs from the last one noted.
            // A step that returns after another would be listed twice and fail the check below.
            if (Step is { } step && seen.LastOrDefault() != step)
                seen.Add(step);
            return game.HasFinishedTutorial();
        });

        Assert.All(TutorialManager.Instance.tutorialList, step => Assert.Single(seen, step));
        Assert.Single(game.SentEvents(), line => line.StartsWith("primary log_chest_open", StringComparison.Ordinal));
        game.AssertTutorialIsOver();
    }

    /// <summary>The continue button goes as it is clicked and comes back in the same place for the next page.</summary>
    [Fact]
    public void The_guides_continue_button_takes_a_click_as_soon_as_it_comes_back_under_a_still_pointer()
    {
        var next = TutorialManager.Instance.skipButton;
        var clicks = 0;
        next.Clicked.Add(() => clicks++);
        game.WaitUntil(() => next.Owner.IsActive);
        game.Tap(next);
        // The pixel is kept from the first click and the pointer is not moved again, so the second
        // click lands only if the button returns to the same spot and notices a pointer already
        // over it.
        var pixel = game.PixelOf(next.Owner);
        game.WaitUntil(() => next.Owner.IsActive);

        game.TapAt(pixel);
        game.Step();

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void The_twelfth_click_ends_the_intro()
    {
        game.FollowTutorial(until: () => game.Find<TapTapTutorial>().IsRunning);
        // Eleven clicks, after which the intro must still be showing.
        for (var click = 1; click < 12; click++)
            game.ClickWhatIsAsked();
        Assert.IsType<IntroTutorial>(Step);

        // The twelfth is a secondary press, which shows that it counts like the others.
        game.Stage.Input.PressSecondary();
        game.Step();

        Assert.Null(Step);
        Assert.False(game.Forklift(0).Owner.IsActive);
    }

    [Fact]
    public void A_player_without_money_still_gets_a_plot_and_a_counter_though_the_forklift_sleeps_and_the_camera_strays()
    {
        // Takes away the whole balance, so the player has to earn what the next steps cost.
        GameManager.DetectMoney(GameManager.TotalMoney);
        game.FollowTutorial(until: () => Step is FirstOutputUnlockTutorial);
        var forklift = game.Forklift(0);
        forklift.Sleep();
        // Falling asleep takes some frames, and money may still come in meanwhile, so the balance
        // is emptied again in each of them.
        while (!forklift.IsSleep)
        {
            GameManager.DetectMoney(GameManager.TotalMoney);
            game.Step();
        }

        // A full storage gives the forklift a load to carry once it is woken, which is the way
        // back to an income.
        game.AreaStorage(0).Fill(Balance.Fields.StorageCapacity);
        // Draws the camera off to the forklift for two seconds, so the guide has to find its
        // target again from there.
        CustomCameraController.Instance.FocusOnObject(forklift.Owner);
        game.Wait(2);
        CustomCameraController.Instance.BackToNormal();
        game.FollowTutorial();

        game.AssertTutorialIsOver();
    }

    [Fact]
    public void What_is_done_before_its_step_is_not_asked_for_again()
    {
        game.FollowTutorial(until: () => game.Forklift(0).Owner.IsActive);
        // Enough to buy the take-away counter before the guide asks for it.
        GameManager.AddMoney(new Money(2000));
        game.LookAt(game.LaneButton(OutputLane.TakeAway, 0).Owner.Position);
        game.TapAt(game.PixelOf(game.LaneButton(OutputLane.TakeAway, 0).Owner));

        // Stops at the counter step too, so that a needless request fails the check below at once
        // instead of being carried out.
        game.FollowTutorial(until: () => Step is FirstOutputUnlockTutorial || game.HasFinishedTutorial());

        game.AssertTutorialIsOver();
    }

    [Fact]
    public void An_affordable_table_draws_the_camera_only_once_the_first_counter_is_bought()
    {
        // A fifth more than the first table costs, so the table is affordable from the start and
        // only the order of the steps can hold it back.
        GameManager.AddMoney(new Money(1.2 * Balance.Unlocks.Tables[0]));
        game.FollowTutorial(until: () => Step is FirstOutputUnlockTutorial);
        Assert.False(TutorialManager.Instance.IsSecondOutputUnlockTutorialCompleted);

        game.FollowTutorial(until: () => !TutorialManager.isShowingTutorial);
        // The guide is not showing a step at this point, and these seconds let the camera's visit
        // to the table take place.
        game.Wait(4);

        Assert.True(TutorialManager.Instance.IsSecondOutputUnlockTutorialCompleted);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Waking_the_forklift_by_either_means_ends_that_step_alone(bool byButton)
    {
        game.FollowTutorial(until: () => Step is ForkliftSleepTutorial);
        game.Wait(1);

        game.TapAt(game.PixelOf(byButton ? UiManager.Instance.sleepButton : game.Forklift(0).Owner));
        // Just longer than the two-second pause between steps, so the chest step is up by now. Had
        // the wake-up ended more than its own step, another would show.
        game.Wait(2.1f);

        Assert.False(game.Forklift(0).IsSleep);
        Assert.IsType<ChestBoxTutorial>(Step);
    }

    [Fact]
    public void Daily_rewards_closed_unclaimed_are_pointed_at_until_claimed()
    {
        var rewards = DayStreakInterface.Instance;
        // The step may be on show before the panel opens, and closing it too early would test
        // nothing.
        game.FollowTutorial(until: () => Step is DailyRewardTutorial && rewards.canvas.IsActive);

        // As the keyboard may close it.
        rewards.ShowDailyRewardPanel(false);
        game.Step();
        var daily = game.Find<HudButtons>().dailyReward;
        // Allows one pixel of rounding. If nothing is asked for, the point falls back to the
        // screen's origin, which is too far from the button to pass.
        Assert.InRange(Vector2.Distance(game.PixelOf(daily), game.AskedFor() ?? default), 0, 1);

        // This click only opens the panel again. The claim is made by the FollowTutorial call
        // after it, and the reward count of 0 confirms it.
        game.ClickWhatIsAsked();
        Assert.True(rewards.canvas.IsActive);
        game.FollowTutorial(until: () => Step is not DailyRewardTutorial);
        Assert.Equal(0, rewards.Owner.Require<DayStreak>().availableReward);
    }

    [Fact]
    public void A_first_daily_reward_left_waiting_at_a_quit_is_pointed_at_after_the_relaunch()
    {
        game.FollowTutorial(until: () => Step is DailyRewardTutorial && DayStreakInterface.Instance.canvas.IsActive);
        game.RelaunchAfter(TimeSpan.FromMinutes(1));

        // The waiting reward has to bring the step back by itself after the relaunch, within the
        // limit of 60.
        game.FollowTutorial(until: () => Step is DailyRewardTutorial, limit: 60);
        DayStreakInterface.Instance.ShowDailyRewardPanel(false);
        game.Step();
        Assert.InRange(Vector2.Distance(game.PixelOf(game.Find<HudButtons>().dailyReward), game.AskedFor() ?? default), 0, 1);
        game.ClickWhatIsAsked();
        game.FollowTutorial(until: () => Step is not DailyRewardTutorial);
        Assert.Equal(0, DayStreakInterface.Instance.Owner.Require<DayStreak>().availableReward);
    }

    [Fact]
    public void Timed_offers_wait_until_the_guide_lets_go_of_the_screen()
    {
        // The super booster is left out, as the rule tested here covers the other offers alone.
        var rotation = game.FindAll<ButtonScript>().FindAll(static offer => offer.boosterType != BoosterType.SuperBooster);
        // Lets one second pass, checks that no offer shows beside a guide step, and reports
        // whether the guide is finished. As the condition of FollowTutorial it therefore slows the
        // player down and checks at every poll.
        bool Lingers()
        {
            game.Wait(1);
            Assert.False(TutorialManager.isShowingTutorial && rotation.Exists(static offer => offer.Owner.IsActiveSelf));
            return game.HasFinishedTutorial();
        }

        // A newcomer who reads the first page for minutes, and takes a second over every click after it.
        for (var second = 0; second < 200; second++)
            Lingers();
        game.FollowTutorial(until: Lingers);

        // The offers must also start once the guide is over, or a rotation that stays off would
        // pass.
        game.WaitUntil(() => rotation.Exists(static offer => offer.Owner.IsActiveSelf));
        game.Tap(rotation.Find(static offer => offer.Owner.IsActiveSelf)!);
        Assert.NotNull(UiManager.Instance.TopView);
    }

    [Fact]
    public void Backing_out_of_the_managers_brings_the_step_again()
    {
        game.FollowTutorial(until: () => UiManager.Instance.IsOpen<ProductionManagerView>());

        game.Tap(game.Find<ProductionManagerView>().backButton);
        // One frame is enough for the step to return, without the pause that separates two
        // different steps.
        game.Step();

        Assert.IsType<ManagerHireTutorial>(Step);
    }
}
