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
        Assert.Equal((false, true, false), (greyed.myButton.IsInteractable, greyed.Owner.IsActive, hidden.Owner.IsActive));

        game.WaitUntil(() => greyed.rvLoaded);

        Assert.True(greyed.myButton.IsInteractable);
        Assert.InRange(game.Stage.Time.Elapsed, 4.5, 4.7);
    }

    private static RewardButton AddButton(TestGame game, bool enableDisable)
    {
        var owner = game.Stage.Root.AddChild("Video");
        owner.Add(new Button());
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

        public bool IsVideoReady(string adUnit) => failures < 0;

        public void LoadVideo(string adUnit)
        {
            if (failures-- > 0)
                VideoFailed?.Invoke(adUnit, "no fill");
            else
                VideoLoaded?.Invoke(adUnit);
        }
    }
}
