/*
 * Checks the level bar, the level-up panel and the ways to collect its reward. The usual path is
 * to set the gems, wait for the bar to fill, open the panel through the HUD and tap one of its
 * buttons, then compare money, gems and level. Hud and Panel are looked up at each use, so they
 * still find the right objects after a restart.
 */
namespace BeanToCup.Tests;

public sealed class LevelTests : IDisposable
{
    private readonly TestGame game = TestGame.AfterTutorial();

    private HudScript Hud => game.Find<HudScript>();

    private LevelUpView Panel => game.Find<LevelUpView>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.099f, 30)]
    [InlineData(0.1f, 27)]
    [InlineData(0.55f, 15)]
    [InlineData(1, 0)]
    public void The_bar_goes_on_from_the_last_whole_tenth(float progress, float seconds)
    {
        // The whole fill takes 30 seconds, and a restart keeps only full tenths: 0.55 goes on from
        // 0.5 and needs 15 more, while 0.099 falls back to 0 and needs all 30.
        Hud.levelFillBar.Fill = progress;
        game.Quit();
        game.Start();
        game.WaitUntil(game.IsInGamePlay);

        Assert.Equal(seconds, AwaitFullBar(), tolerance: 0.1);
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(3, 10)]
    [InlineData(5, 0)]
    public void Each_way_to_collect_pays_its_share_and_starts_the_next_level(int factor, int gemsLeft)
    {
        OpenPanel(gems: 10);
        Assert.False(Panel.backButton.Owner.IsActive);
        // The back button is hidden at first, so the plain claim cannot be tapped until this wait
        // is over.
        game.Wait(1.2f);
        game.MinimiseFor(TimeSpan.Zero);
        var before = GameManager.TotalMoney.ToDouble();

        game.Tap(factor switch { 1 => Panel.backButton, 3 => Panel.vipButton!, _ => Panel.collectWithGemsButton });

        Assert.Equal(250 * factor, GameManager.TotalMoney.ToDouble() - before, tolerance: 0.01);
        Assert.Equal((gemsLeft, 1, "Lvl 1"), (GameManager.TotalGems, GameManager.gameData.currentLevel, Hud.levelText.Value));
        Assert.True(UiManager.Instance.IsStackEmpty);
        Assert.InRange(Hud.levelFillBar.Fill, 0, 0.01f);
    }

    [Fact]
    public void Too_few_gems_lead_to_the_shop_and_back()
    {
        // One gem short of the price of 10, so the tap must open the shop without spending or
        // levelling up.
        OpenPanel(gems: 9);

        game.Tap(Panel.collectWithGemsButton);
        game.Wait(0.5f);
        game.Tap(game.Find<ShopPanelView>().backButton);

        Assert.Equal((9, 0), (GameManager.TotalGems, HudScript.CurrentLevel));
        Assert.Same(Panel, UiManager.Instance.TopView);
    }

    [Fact]
    public void A_double_click_on_the_claim_does_not_reach_the_upgrade_beneath_but_one_on_an_upgrade_buys_twice()
    {
        // Plenty of money, so that a hire level left at 1 means the click was held back and not
        // that the hire was too dear.
        GameManager.AddMoney(new Money(1e6));
        OpenPanel(gems: 0);
        game.Wait(1.5f);
        var upgrades = game.Find<GameUpgradeHandler>();
        var claim = game.PixelOf(Panel.vipButton!.Owner);
        var hire = UiManager.Instance.hireButton;

        // The check between the clicks shows that the panel is gone and the hire button lies under
        // the pointer, so the second click really could have hit it.
        DoubleClick(claim, between: () => Assert.Same(hire.Owner, game.Stage.Input.InterfaceAt(claim)?.Owner.GetInParents<MyCustomButton>()?.Owner));
        Assert.Equal((1, 1), (HudScript.CurrentLevel, upgrades.HireLevel));

        DoubleClick(game.PixelOf(hire.Owner));
        Assert.Equal(3, upgrades.HireLevel);
    }

    private void DoubleClick(Vector2 pixel, Action? between = null)
    {
        game.Stage.Input.Move(pixel);
        game.TapAt(pixel);
        between?.Invoke();
        game.Wait(0.15f);
        game.TapAt(pixel);
        game.Wait(0.5f);
    }

    /// <summary>
    /// Returns the seconds waited, with the level button's appearance as the sign of a full bar.
    /// </summary>
    private float AwaitFullBar()
    {
        var button = Hud.levelButton;
        return game.WaitUntil(() => button.IsActive);
    }

    private void OpenPanel(int gems)
    {
        GameManager.TotalGems = gems;
        AwaitFullBar();
        game.Tap(Hud.levelUpButton);
        game.Wait(0.5f);
    }
}
