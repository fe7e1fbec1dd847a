/*
 * Checks when a press counts on something that has come under a pointer which did not move. The
 * sign of a café table arrives by a camera visit and the hire button by a closing panel, and quick
 * taps must go past both until the player pauses or moves. Two further tests hold the limits of
 * that rule: a button reached by the player's own mouse or wheel takes a click without a pause.
 * The last one checks that a camera visit and a guide step wait for an open panel to close. xUnit
 * builds the class anew for each case, so no case inherits another's game.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

/// <summary>What the game itself brings under a still pointer waits for a pause or a move before it takes a press.</summary>
public sealed class AimedPressTests : IDisposable
{
    /// <summary>Longer than a player needs to see a change, and than the gaps of a series at two taps a second.</summary>
    private const float Pause = 1;

    /// <summary>The longest gap between taps that keeps the work sped up.</summary>
    private const float TapChain = 0.55f;

    /// <summary>Five taps a second.</summary>
    private const float QuickGap = 0.2f;

    private readonly TestGame game = TestGame.AfterTutorial();

    public void Dispose() => game.Dispose();

    /// <summary>The slowest is a series at two a second from a hand that lags, timed by frames that lag too.</summary>
    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.2f, true)]
    [InlineData(0.5f, false)]
    [InlineData(0.5f, true)]
    [InlineData(0.85f, false)]
    public void A_sign_that_the_camera_brings_under_a_series_of_ground_taps_is_bought_only_after_a_pause_or_a_move(
        float gap, bool moves)
    {
        // The factors reported on each tap are collected to show later that the early taps landed
        // on the ground and sped the work up.
        var factors = new List<float>();
        Observer.speedUpgradeOnTap.Add(factors.Add);
        var table = (CafeUnlockButton)game.LaneButton(OutputLane.Cafe, 0);
        game.PlantPlots(1);
        // The pixel is worked out before the money arrives, because the same spot must be bare
        // ground now and the table's sign after the visit. The next line confirms that nothing
        // tappable is there yet.
        var pixel = WhereTheVisitLeaves(table);
        Assert.Null(game.Camera.RayThrough(pixel).Cast(Layers.Tappable));

        game.TapAt(pixel);
        game.Wait(gap);
        // Having the unlock price is what sends the camera to the table, so the visit starts in
        // the middle of the series.
        GameManager.AddMoney(table.UnlockPrice);
        // The series goes on for three seconds, during and after the camera's move. A gap of 0.5
        // gives six taps, and 0.85 gives four.
        for (var tapped = 0f; tapped < 3; tapped += gap)
        {
            game.TapAt(pixel);
            game.Wait(gap);
        }

        // These checks show that the test had its chance to fail: the camera has arrived, the sign
        // stands exactly under the tapped pixel and can be reached, yet it is still there to be
        // bought.
        Assert.Equal(table.focusPoint?.Position, game.Camera.Owner.Position);
        Assert.Equal(pixel, game.PixelOf(table.Owner));
        Assert.True(game.IsReachable(table.Owner));
        Assert.True(table.Owner.IsActive, "The table was bought by a tap of the series.");
        // A factor of 2 is demanded for gaps of 0.2 and 0.5, which are within TapChain. At 0.85
        // the chain breaks between taps, so that case is excused.
        Assert.True(factors.Contains(2) || gap > TapChain, "The ground taps did not speed the work up.");

        if (moves)
        {
            // There is no wait in this branch, so the purchase checked below has to come from
            // aiming anew.
            game.AimAt(pixel);
        }
        else
        {
            game.Wait(Pause);
            game.TapAt(pixel);
        }

        Assert.Contains(table.Lane, game.Find<RefineryManager>().availableLanes);
        Assert.False(table.Owner.IsActive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void A_button_that_a_closing_panel_uncovers_under_a_still_pointer_takes_no_quick_taps_before_a_pause(float seriesGap)
    {
        var hire = UiManager.Instance.hireButton;
        var pixel = game.PixelOf(hire.Owner);
        var hires = 0;
        hire.AddListener(() => hires++);
        UiManager.Instance.Show<SettingPanelView>(false);
        game.Wait(1);
        // The settings panel must really cover the button, or the taps that follow would reach it
        // before anything was uncovered.
        Assert.NotEqual(hire.Owner, game.Stage.Input.InterfaceAt(pixel)?.Owner.GetInParents<Button>()?.Owner);

        game.Stage.Input.Move(pixel);
        game.Step();
        // The case of 0 leaves the pointer parked without a tap, and the guard also keeps the loop
        // from running forever, as t would not grow. A gap of 0.5 gives four taps on the panel.
        for (var t = 0f; t < 2 && seriesGap > 0; t += seriesGap)
        {
            game.TapAt(pixel);
            game.Wait(seriesGap);
        }

        UiManager.Instance.ClearAllUi();
        game.Step();
        // These taps last for two seconds, twice the Pause, but lie only 0.2 apart. Time since the
        // panel closed is therefore not enough: the pause has to lie between two taps.
        for (var t = 0f; t < 2; t += QuickGap)
        {
            game.TapAt(pixel);
            game.Wait(QuickGap);
        }

        Assert.Equal(0, hires);

        game.Wait(Pause);
        game.TapAt(pixel);
        Assert.Equal(1, hires);
    }

    [Fact]
    public void A_button_that_a_slow_mouse_reaches_takes_a_click_though_it_stopped_just_past_the_edge()
    {
        var hire = UiManager.Instance.hireButton;
        var hires = 0;
        hire.AddListener(() => hires++);
        var pixel = game.PixelOf(hire.Owner) - new Vector2(game.ScreenSize.X / 2, 0);
        game.Stage.Input.Move(pixel);
        game.Wait(Pause);

        // Two pixels a frame make the pointer stop at most that far inside the edge. The tap
        // follows with no wait, so the pointer's own movement has to be what makes it count.
        while (game.Stage.Input.InterfaceAt(pixel)?.Owner.GetInParents<Button>() != hire.myButton)
        {
            pixel.X += 2;
            game.Stage.Input.Move(pixel);
            game.Step();
        }

        game.TapAt(pixel);
        Assert.Equal(1, hires);
    }

    [Fact]
    public void A_button_that_the_players_wheel_glides_under_a_still_pointer_takes_a_click_at_once()
    {
        const float notches = 2;
        game.ScreenSize = new Vector2(540, 960);
        game.OpenShop();
        var free = game.ChestEntry(ChestType.Premium).freeChestButton!;
        // The pointer is parked where the wheel will bring the button: 0.9 * 2 * 160 = 288, times
        // the screen scale, away from its present place.
        var pixel = game.PixelOf(free.Owner) + new Vector2(0, 0.9f * notches * 160 * Canvas.ScreenScale);
        var clicks = 0;
        free.AddListener(() => clicks++);

        game.Stage.Input.Move(pixel);
        game.Stage.Input.Scroll(-notches);
        game.WaitUntil(() => game.Stage.Input.InterfaceAt(pixel)?.Owner.GetInParents<Button>() == free.myButton, limit: 1);
        // This wait is shorter than Pause, so the click cannot owe its success to a full pause
        // after the button's arrival.
        game.Wait(0.2f);
        game.TapAt(pixel);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_visit_to_a_lane_and_a_guide_step_wait_until_the_player_closes_his_panel()
    {
        var table = (CafeUnlockButton)game.LaneButton(OutputLane.Cafe, 0);
        var (settings, opener) = (game.Find<SettingPanelView>(), game.Find<HudScript>().settingButton);
        game.Tap(opener);
        GameManager.AddMoney(table.UnlockPrice);
        // Five seconds are ample for a visit, so a camera still at its start shows that the open
        // panel holds it back. The visit is only postponed: one second after closing, the camera
        // is there.
        game.Wait(5);
        Assert.True(UiManager.Instance.IsOpen<SettingPanelView>());
        Assert.Equal(Site.CameraStart, game.Camera.Owner.Position);

        game.Tap(settings.backButton);
        game.Wait(1);
        Assert.Equal(table.focusPoint?.Position, game.Camera.Owner.Position);

        game.Tap(opener);
        TutorialManager.Instance.ShowTutorial<ManagerIntroTutorial>();
        game.Wait(5);
        Assert.True(UiManager.Instance.IsOpen<SettingPanelView>());
        Assert.Null(TutorialManager.Instance.ShownStep);

        game.Tap(settings.backButton);
        game.Wait(1);
        Assert.IsType<ManagerIntroTutorial>(TutorialManager.Instance.ShownStep);
    }

    /// <summary>The pixel where the sign will stand once the camera has gone to it; the camera is put back after.</summary>
    private Vector2 WhereTheVisitLeaves(FocusingUnlockButton sign)
    {
        var (position, zoom) = (game.Camera.Owner.Position, game.Camera.Size);
        // A camera visit ends at Site.MaxZoom, so the pixel has to be measured at that zoom. The
        // sign must have a focus point.
        game.LookAt(sign.focusPoint!.Position, Site.MaxZoom);
        var pixel = game.PixelOf(sign.Owner);
        game.LookAt(position, zoom);
        return pixel;
    }
}
