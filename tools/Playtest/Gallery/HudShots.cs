/*
 * Sets off each kind of feedback directly through the game's managers and shoots it shortly
 * afterwards, while it is still on show. The two-second pauses between the groups give one effect
 * time to pass before the next begins.
 */
namespace BeanToCup.Playtest;

/// <summary>The HUD, the settings panel and the feedback for earnings and rewards.</summary>
internal sealed class HudShots : Topic
{
    protected override void Take()
    {
        using var game = new GameDriver();
        game.LaunchAfterTutorial();
        Shoot("start");

        GameManager.AddMoney(new Money(128.4, MoneyPrefix.K));
        UiManager.Instance.ShowSleepButton(true);
        ShowEarnings(game.Camera.Owner.Position);
        ParticleManager.Instance.ShowNotification("Snow Land Coffee Plant Required");
        Watch(0.25f);
        Shoot("earnings");

        Watch(2);
        ParticleManager.Instance.ShowCoinsParticle(3);
        ParticleManager.Instance.ShowMoveAbleGems(10);
        Strip("rewards", frames: 6, interval: 0.15f, wholeWindow: true);

        Watch(2);
        UiManager.Instance.Show<SettingPanelView>(canAddMore: false);
        Strip("opening", frames: 6, interval: 0.05f, wholeWindow: true);
        game.Tap(game.Find<SettingPanelView>().vibrationToggle);
        Watch(0.3f);
        Shoot("settings");
    }

    /// <summary>One in each colour.</summary>
    private static void ShowEarnings(Vector3 middle)
    {
        // The points lie 8 units apart at X offsets -8, 0 and 8. Pass 0 is golden, pass 1 is the
        // snow area and pass 2 is neither.
        for (var i = 0; i < 3; i++)
        {
            var point = middle + new Vector3((i - 1) * 8, 0, 8);
            // Golden is a shared flag, not an argument, so it is set before each call, and the
            // last pass leaves it false.
            GameManager.gameData.isGoldenBoostEnable = i == 0;
            ParticleManager.Instance.ShowEarningCash(point);
            ParticleManager.Instance.ShowEarningText(point, new Money(1.5, MoneyPrefix.K), isSnowArea: i == 1);
        }
    }
}
