/*
 * Checks the settings panel: the music and vibration switches and the link to the terms. The
 * switches must outlast a relaunch, so the tests change a value, relaunch and look at the speaker
 * or a recording vibrator instead of at the panel alone. A relaunch builds the interface anew, so
 * the panel has to be fetched again after it.
 */
using BeanToCup.Content;

namespace BeanToCup.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TestGame game = TestGame.AfterTutorial();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Music_stays_off_from_the_next_launch_until_it_is_switched_on()
    {
        Assert.Equal(0.8f, game.Stage.Speaker.MasterVolume);
        game.Tap(OpenSettings().musicToggle);
        Assert.Equal(0, game.Stage.Speaker.MasterVolume);

        game.RelaunchAfter();
        Assert.Equal(0, game.Stage.Speaker.MasterVolume);
        var panel = OpenSettings();
        // The music switch shows off and the vibration switch on, so storing one has not touched
        // the other.
        Assert.Equal((panel.offSprite, panel.onSprite), (panel.musicToggle.Sprite, panel.vibrationToggle.Sprite));

        game.Tap(panel.musicToggle);
        Assert.Equal((0.8f, panel.onSprite), (game.Stage.Speaker.MasterVolume, panel.musicToggle.Sprite));
    }

    [Fact]
    public void Only_a_stored_one_lets_the_device_vibrate()
    {
        var vibrator = new RecordingVibrator();
        game.Services = platform => platform with { Vibrator = vibrator };
        // The stored 2 must count as off. The replaced vibrator takes part only from the relaunch
        // on.
        SoundManager.IsVibrationOn = 2;
        game.RelaunchAfter();
        SoundManager.Instance.PlayVibration(9, ImpactFeedback.Light);

        game.Tap(OpenSettings().vibrationToggle);
        SoundManager.Instance.PlayVibration(2, ImpactFeedback.Light);

        // The lengths differ, 9 before the switch and 2 after it, so the list tells which of the
        // two calls got through.
        Assert.Equal([2], vibrator.Lengths);
    }

    [Theory]
    [InlineData("https://example.org/terms", "No browser could open the page. Its address: https://example.org/terms")]
    [InlineData("file:///etc/passwd", "The page was not opened: its address in the settings is not http or https: file:///etc/passwd")]
    public void Without_a_browser_or_with_an_unusable_address_the_terms_link_says_so_on_screen_until_clicked_away(
        string address, string shown)
    {
        // The address is written before the relaunch, because the running game has already started
        // without it.
        game.WriteSettings(new { termsUrl = address });
        game.RelaunchAfter();

        game.Tap(OpenSettings().privacyButton);
        var alert = game.Find<AlertCard>();
        Assert.Equal(shown, alert.Shown);

        game.Tap(alert.Card);
        game.Step();
        // A click on the card empties the message, so the alert does not linger over the game.
        Assert.Equal("", alert.Shown);
    }

    private SettingPanelView OpenSettings()
    {
        // Show refuses a panel with canAddMore false while others are open, so callers start from
        // an empty stack.
        UiManager.Instance.Show<SettingPanelView>(canAddMore: false);
        game.Wait(View.OpenTime);
        return game.Find<SettingPanelView>();
    }

    private sealed class RecordingVibrator : IVibrator
    {
        public List<long> Lengths { get; } = [];

        /// <summary>
        /// Only plain vibrations are recorded, as the test goes by their lengths.
        /// </summary>
        public void Vibrate(long milliseconds) => Lengths.Add(milliseconds);

        public void Impact(ImpactFeedback feedback) { }

        public void Notification(int index) { }
    }
}
