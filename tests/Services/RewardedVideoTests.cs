/*
 * Checks how rewarded-video buttons follow the state of their ads once an RvListManager looks
 * after them. Both tests hang the buttons and a list on the stage root and then step the game. The
 * first also replaces the ad service with FlakyAds, which fails a set number of loads before a
 * video is ready.
 */
namespace BeanToCup.Tests;

public sealed class RewardedVideoTests
{
    [Fact]
    public void Loading_is_retried_until_a_video_is_ready_and_the_buttons_follow()
    {
        var ads = new FlakyAds(failures: 2);
        using var game = new TestGame { Services = platform => platform with { Ads = ads } };
        game.Launch();
        var (greyed, hidden) = (AddButton(game, enableDisable: false), AddButton(game, enableDisable: true));
        game.Stage.Root.AddChild("List").Add(new RvListManager { myRewardedList = [greyed, hidden] });
        game.Step();
        // While no video is ready, enableDisable decides what the player sees: false keeps the
        // button on screen but greyed out, true switches its whole owner off.
        Assert.Equal((false, true, false), (greyed.myButton.IsInteractable, greyed.Owner.IsActive, hidden.Owner.IsActive));

        game.WaitUntil(() => greyed.rvLoaded);

        Assert.True(greyed.myButton.IsInteractable);
        Assert.InRange(game.Stage.Time.Elapsed, 4.5, 4.7);
    }

    [Fact]
    public void A_button_that_fails_its_check_leaves_the_later_ones_to_theirs()
    {
        using var game = TestGame.Fresh();
        var broken = game.Stage.Root.AddChild("No button").Add(new RewardButton { myRewardType = RewardType.SpeedBooster });
        // Starts greyed out, so that being interactable at the end shows that its own check ran.
        var later = AddButton(game, enableDisable: false, isInteractable: false);
        game.Stage.Root.AddChild("List").Add(new RvListManager { myRewardedList = [broken, later] });

        var fault = Assert.Throws<AggregateException>(() => game.Step());

        Assert.IsType<InvalidOperationException>(Assert.Single(fault.InnerExceptions));
        Assert.Equal((false, true, true), (broken.rvLoaded, later.rvLoaded, later.myButton.IsInteractable));
    }

    private static RewardButton AddButton(TestGame game, bool enableDisable, bool isInteractable = true)
    {
        var owner = game.Stage.Root.AddChild("Video");
        owner.Add(new Button { IsInteractable = isInteractable });
        return owner.Add(new RewardButton { myRewardType = RewardType.SpeedBooster, enableDisable = enableDisable });
    }

    private sealed class FlakyAds(int failures) : IAdMediation
    {
        public event Action<ConsentState>? Initialized;

        public event Action<string>? VideoLoaded;

        public event Action<string, string>? VideoFailed;

        public bool HasUserConsent { get; set; }

        public bool IsAgeRestrictedUser { get; set; }

        public bool DoNotSell { get; set; }

        public void Initialize(string key) => Initialized?.Invoke(ConsentState.DoesNotApply);

        /// <summary>
        /// Turns true once LoadVideo has succeeded, as that call takes the count below zero.
        /// </summary>
        public bool IsVideoReady(string adUnit) => failures < 0;

        public void LoadVideo(string adUnit)
        {
            // The count drops on each call, even past zero. With failures at 2 the first two calls
            // see 2 and 1 and fail; the third sees 0, reports the video as loaded and leaves -1.
            if (failures-- > 0)
                VideoFailed?.Invoke(adUnit, "no fill");
            else
                VideoLoaded?.Invoke(adUnit);
        }
    }
}
