/*
 * Checks what an absence pays: how long it must last, what each button makes of it, how long an
 * uncollected offer is kept, and that a quit or a crash neither loses nor doubles it. Absences are
 * made by moving the game's clock while the game is minimised or closed, and AssertCollects
 * compares the money gained with the minutes times PerMinute. The constructor relaunches once, so
 * that the tests do not play in the very first run, which pays nothing.
 */
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class OfflineEarningTests : IDisposable
{
    /// <summary>
    /// This makes 2,500 a minute and 150K an hour, the base of the amounts below.
    /// </summary>
    private const double PerMinute = 5 * 500;

    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private readonly TestGame game = TestGame.AfterTutorial();

    public OfflineEarningTests() => game.RelaunchAfter();

    private OfflineEarningView Panel => game.Find<OfflineEarningView>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One second short of two minutes pays nothing, and five hours pay 120 minutes instead of 300.
    /// </summary>
    [Theory]
    [InlineData(119, 0)]
    [InlineData(120, 2)]
    [InlineData(5 * 3600, 120)]
    public void An_absence_pays_by_the_minute_from_two_minutes_to_the_cap(int seconds, int minutes)
    {
        game.MinimiseFor(TimeSpan.FromSeconds(seconds));
        AssertCollects(minutes);

        game.RelaunchAfter(TimeSpan.FromSeconds(seconds));
        AssertCollects(minutes);
    }

    [Fact]
    public void The_first_run_never_pays()
    {
        using var first = TestGame.Fresh();
        first.MinimiseFor(Hour);
        first.Wait(5);

        Assert.Equal("0", first.Find<OfflineEarningView>().offlineRewardText.Value);
    }

    [Fact]
    public void Each_claim_pays_what_it_shows_and_short_gems_lead_to_the_shop()
    {
        game.RelaunchAfter(Hour);
        // Five times the hour's 150K. The button that costs gems pays three times as much, 450K.
        Assert.Equal("750.0K", Panel.vipEarningText.Value);
        Assert.Equal(750e3, game.MoneyGainedBy(() => game.Tap(Panel.vipButton!)), tolerance: 50);

        game.RelaunchAfter(Hour);
        // Without enough gems the tap pays nothing and opens the shop, and the offer must still
        // stand once the shop is closed.
        Assert.Equal(0, game.MoneyGainedBy(() => game.Tap(Panel.withGemsButton)));
        game.Wait(View.OpenTime);
        game.Tap(Assert.IsType<ShopPanelView>(UiManager.Instance.TopView).backButton);
        game.Wait(View.OpenTime);
        GameManager.TotalGems = 12;

        Assert.Equal("450.0K", Panel.x3OfflineRewardText.Value);
        Assert.Equal(450e3, game.MoneyGainedBy(() => game.Tap(Panel.withGemsButton)), tolerance: 50);
        // The claim costs 10 of the 12 gems.
        Assert.Equal(2, GameManager.TotalGems);
    }

    [Fact]
    public void The_offer_outlasts_other_panels_and_further_absences()
    {
        UiManager.Instance.Show<SettingPanelView>(canAddMore: false);
        game.MinimiseFor(Hour);
        game.Wait(3);
        UiManager.Instance.GoBack();
        game.WaitUntil(() => Panel.Owner.IsActive, limit: 2);
        UiManager.Instance.ClearAllUi();
        game.MinimiseFor(Hour);
        game.RelaunchAfter(Hour);

        // Three absences of an hour each add up to 180 minutes, so the cap of 120 limits a single
        // absence and not the sum.
        AssertCollects(180);
        game.RelaunchAfter();
        AssertCollects(0);
    }

    [Fact]
    public void The_offer_waits_for_a_chest_that_is_being_opened()
    {
        game.Find<ChestCardSystem>().CalculateChestReward(ChestType.Common, isFree: true);
        game.MinimiseFor(Hour);
        game.Wait(5);
        Assert.False(Panel.Owner.IsActive);

        game.OpenChest();
        game.WaitUntil(() => Panel.Owner.IsActive, limit: 3);
    }

    [Fact]
    public void An_absence_outlasts_a_quit_while_minimised_and_one_during_loading()
    {
        game.Stage.Pause();
        game.Clock.Advance(Hour);
        game.Quit();
        game.Start();
        game.WaitUntil(game.IsInGamePlay);
        // Closed again as soon as the game is reached, with the offer not yet collected, so the
        // hour has to outlast this launch too.
        game.RelaunchAfter();

        AssertCollects(60);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crash_after_collecting_leaves_the_absence_paid_once(bool wasSaved)
    {
        var before = GameManager.TotalMoney.ToDouble();
        game.RelaunchAfter(Hour);
        game.CollectOfflineEarnings();
        // Blur is a save moment. With it, the collected money survives the kill and nothing is
        // offered again; without it, both the money and the collecting are lost, and the second
        // collection pays. Either way the total grows by one hour's pay.
        if (wasSaved)
            game.Stage.Blur();
        game.Kill();
        game.Launch();
        game.CollectOfflineEarnings();

        Assert.Equal(60 * PerMinute, GameManager.TotalMoney.ToDouble() - before, tolerance: PerMinute / 5);
    }

    [Fact]
    public void Playing_on_in_the_background_is_no_absence()
    {
        // The game loses focus but is not paused, so the hour on the clock does not count.
        game.Stage.Blur();
        game.Clock.Advance(Hour);
        game.Stage.Blur();

        AssertCollects(0);
    }

    [Fact]
    public void With_the_remote_flag_off_only_a_quit_counts_and_only_once()
    {
        FirebaseAbTesting.Instance.fireBaseGameData.isOfflineEarningActive = false;
        game.RelaunchAfter(Hour);
        AssertCollects(60);

        game.MinimiseFor(Hour);
        AssertCollects(0);

        game.Kill();
        game.Launch();
        AssertCollects(0);
    }

    private void AssertCollects(int minutes) =>
        Assert.Equal(minutes * PerMinute, game.MoneyGainedBy(game.CollectOfflineEarnings), tolerance: PerMinute / 50);
}
