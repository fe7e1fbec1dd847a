/*
 * Checks how the areas and their plots are bought, planted, saved and restored. The tests hire
 * workers or buy from an area's sign, then compare the saved record in areaDataManager with what
 * stands in the scene. Relaunches show that the scene can be rebuilt from that record, even when
 * its figures contradict each other.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class AreaTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each gets its own game, and Dispose ends
    /// it.
    /// </summary>
    private readonly TestGame game = TestGame.AfterTutorial();

    /// <summary>
    /// Read afresh at each use, so that it follows the current instance after a relaunch.
    /// </summary>
    private static AreaManager Areas => AreaManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Hiring_stops_at_the_last_plot_until_the_next_area_is_bought_from_its_sign()
    {
        // One call more than the five plots of the first area, so the surplus hire must change
        // nothing.
        for (var i = 0; i < 6; i++)
            GameManager._gameUpgradeHandler.UpdateHireCountAfterRv();
        Assert.Equal([5, 0, 0, 0], Areas.areaDataManager.totalProductionAreaSpawned);
        Assert.True(Areas.IsAllSpawned);

        var sign = Assert.Single(game.FindAll<AreaUnlockScript>(), offer => offer.Owner.IsActive);
        // A fixed price makes the limit exact: 899 is refused, and one more buys the area and
        // leaves 0.
        sign.UpdateUnlockPrice(new Money(900));
        GameManager.TotalMoney = default;
        GameManager.AddMoney(new Money(899));
        game.LookAt(sign.Owner.Position);
        game.Tap(sign);
        Assert.False(Areas.IsAreaUnlocked(1));

        GameManager.AddMoney(new Money(1));
        game.Tap(sign);
        Assert.Equal((true, false, 0), (Areas.IsAreaUnlocked(1), Areas.IsAllSpawned, GameManager.TotalMoney.ToDouble()));
        Assert.Equal(2, Assert.Single(game.FindAll<AreaUnlockScript>(), offer => offer.Owner.IsActive).id);
        Assert.Contains("primary log_area_unlocked {'placement':'ice_land'}", game.SentEvents());
    }

    [Fact]
    public void Buying_an_area_lights_the_hire_button_and_the_next_sign_without_waiting_for_an_earning()
    {
        game.PlantPlots(5);
        GameManager.AddMoney(new Money(1, MoneyPrefix.aa));
        game.Wait(1);
        var sign = game.Find<AreaUnlockScript>(offer => offer.id == 1);
        Assert.False(UiManager.Instance.hireButton.IsInteractable);

        game.LookAt(sign.Owner.Position);
        game.Tap(sign);

        // Checked right after the tap, with no wait in between, so the purchase itself has to
        // refresh both.
        Assert.True(UiManager.Instance.hireButton.IsInteractable);
        Assert.True(game.Find<AreaUnlockScript>(offer => offer.id == 2).unlockedButton.IsActive);
    }

    [Fact]
    public void A_relaunch_replants_the_plots_and_keeps_the_upgraded_speeds()
    {
        game.PlantPlots(7);
        // One upgrade more than there are steps, so the speeds must also stop at their limits.
        for (var i = 0; i <= Balance.Upgrades.SpeedSteps; i++)
            Observer.OnSpeedUpgrade();
        game.RelaunchAfter();

        var speeds = game.FindAll<LandEmployee>().Select(worker => worker.spline.Speed);
        Assert.Equal(Enumerable.Repeat(Balance.Fields.TopWorkerSpeed, 7), speeds);
        // Seven workers fill the five plots of the first area and two of the second, where a third
        // plot is active without a worker.
        Assert.Equal([true, true, true, false, false], Areas.areas[1].activeBaseFields.Select(plot => plot.Owner.IsActive));
        Assert.Equal(Balance.Haulage.ShortestPickTime, Areas.areaDataManager.forkliftTimeToPick);
    }

    /// <summary>
    /// An area holds five plots. 99 workers shrink to the 10 that two areas hold, and -3 becomes 0.
    /// 12 workers reach into the third area, so the gap in 1010 does not cost any, and the first
    /// area counts even when no flag is set.
    /// </summary>
    [Theory]
    [InlineData(99, "1100", 10)]
    [InlineData(-3, "1000", 0)]
    [InlineData(12, "1010", 12)]
    [InlineData(2, "0000", 2)]
    public void A_record_whose_counts_disagree_is_put_right(int total, string bought, int workers)
    {
        var record = Areas.areaDataManager;
        (record.currentUnlockItems, record.currentAreaSpawnIndex, record.totalProductionAreaSpawned) = (total, 200, [9, -1, 7, 3]);
        record.isAreaUnlocked = [.. bought.Select(flag => flag == '1')];
        game.RelaunchAfter();
        Assert.Equal(workers, game.FindAll<LandEmployee>().Count);

        // The repaired record must also allow further growth, up to all four areas of five plots.
        game.PlantPlots(20);
        game.Wait(1);
        Assert.Equal(20, game.FindAll<LandEmployee>().Count);
    }

    [Fact]
    public void The_camera_visits_a_new_area_once_and_never_the_first_field()
    {
        Assert.Equal(Site.CameraStart, game.Camera.Owner.Position);
        // With this flag set for the first plot, opening the area sends the camera there and locks
        // its input until it has arrived.
        PrefsUtility.IsFirstTimeLoaded(Fields.PlotName(1, 0), true);

        game.OpenAreas(1);
        Assert.False(CustomCameraController.Instance.IsInputOn);
        game.Wait(2.5f);
        Assert.True(CustomCameraController.Instance.IsInputOn);
        Assert.True(Site.Field(1).Contains(game.Camera.Owner.Position));

        game.RelaunchAfter();
        Assert.Equal(Site.CameraStart, game.Camera.Owner.Position);
    }
}
