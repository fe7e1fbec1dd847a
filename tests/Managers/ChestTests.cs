/*
 * Opens chests in a simulated game and checks the money, the cards and the timing of the show.
 * CalculateChestReward, called directly or through a shop button, settles the reward first; taps
 * and waits then drive ChestBoxView, which reveals its cards only as game time passes. One test
 * relaunches in the middle of a show, and the odds are measured over 2000 rolls without playing
 * the show at all.
 */
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class ChestTests
{
    [Fact]
    public void A_chest_pays_before_it_is_shown_and_deals_its_cards_in_time_however_often_it_is_used()
    {
        using var game = TestGame.AfterTutorial();
        var (view, system) = (game.Find<ChestBoxView>(), game.Find<ChestCardSystem>());
        // The second round meets a view that has already been used, so a lid, card or button left
        // over from the first would break its checks.
        for (var round = 0; round < 2; round++)
        {
            var expected = GameManager.TotalMoney + GameManager.GetCurrentEarning(1);
            system.CalculateChestReward(ChestType.Premium, isFree: false);
            Assert.Equal(expected, GameManager.TotalMoney);
            Assert.False(game.IsReachable(game.Find<HudButtons>().shopButton.Owner));
            Assert.Equal(0.5, game.WaitUntil(() => view.tapToOpen.IsActive), tolerance: 0.05);
            Assert.Equal(Quaternion.Identity, view.chestBoxes[1].chestLid.LocalRotation);

            game.Tap(view.tapButton);
            // WaitUntil returns the seconds it waited, so these figures are gaps: the back button
            // comes about 0.1 + 2.8 + 1.95 = 4.85 s after the tap.
            Assert.Equal(0.1, game.WaitUntil(() => view.cards[0].Owner.IsActive), tolerance: 0.05);
            Assert.Equal(2.8, game.WaitUntil(() => view.cards[1].Owner.IsActive), tolerance: 0.15);
            Assert.Equal(1.95, game.WaitUntil(() => view.backButton.Owner.IsActive), tolerance: 0.1);

            // There is no third card.
            view.ShowCard();
            Assert.All(view.cards, card => Assert.True(card.Owner.IsActive && card.firstTimeGroup.Alpha == 0));
            game.Tap(view.backButton);
        }
    }

    [Fact]
    public void A_negative_remote_multiplier_takes_no_money_away()
    {
        using var game = TestGame.AfterTutorial();
        FirebaseAbTesting.Instance.fireBaseGameData.vipBonusMultiplier = -1;

        Assert.Equal(0, game.MoneyGainedBy(() => game.Find<ChestCardSystem>().CalculateChestReward(ChestType.Common, isFree: true)));
    }

    [Fact]
    public void A_click_on_the_falling_chest_opens_it_as_it_lands()
    {
        using var game = TestGame.AfterTutorial();
        var view = game.Find<ChestBoxView>();
        game.Find<ChestCardSystem>().CalculateChestReward(ChestType.Common, isFree: true);

        // No wait comes before this tap, so the view has to remember the click until the chest has
        // landed.
        game.Tap(view.tapButton);
        game.Wait(1);

        Assert.True(view.cards[0].Owner.IsActive);
        Assert.False(view.tapToOpen.IsActive || view.chestBoxes[0].Owner.Require<Animator>().IsEnabled);
    }

    [Fact]
    public void Cards_got_from_a_managers_panel_unlock_the_manager_even_if_the_game_ends_during_the_show()
    {
        using var game = TestGame.AfterTutorial();
        game.Tap(game.OpenManager(ManagerRank.Common, 0).getButton);
        game.Wait(View.OpenTime);
        game.Tap(game.Find<FreeChestBoxTimer>().vipRewardButton);
        // Nobody opens the chest before the relaunch, so the unlock below works only if the cards
        // were saved at the claim.
        game.RelaunchAfter();

        game.Tap(game.OpenManager(ManagerRank.Common, 0).unlockButton);
        Assert.True(game.Manager(ManagerRank.Common, 0).VariableData.IsAssigned);

        UiManager.Instance.ClearAllUi();
        game.Tap(game.OpenManager(ManagerRank.Epic, 0).getButton);
        game.Wait(View.OpenTime);
        game.Tap(game.ChestEntry(ChestType.Premium).freeChestButton!);
        game.OpenChest();
        Assert.True(UiManager.Instance.IsStackEmpty);
    }

    /// <summary>
    /// The last figure is the share of managers whose area is open: 0.81 plus an even part of the
    /// other 0.19. With one area of four open that is 0.81 + 0.0475 = 0.8575, with two 0.905.
    /// </summary>
    [Theory]
    [InlineData(ChestType.Common, true, 0, 2, 4, 0, 0.81 + (0.19 / 4))]
    [InlineData(ChestType.Premium, false, 1, 5, 9, 0.505, 0.81 + (0.19 / 2))]
    [InlineData(ChestType.Legendary, false, 3, 10, 14, 0.505, 1)]
    public void Rolls_keep_to_their_odds(ChestType type, bool isFree, int lastArea, int least, int most, double epics, double employable)
    {
        const int rolls = 2000;
        using var game = TestGame.AfterTutorial();
        game.OpenAreas(lastArea);
        var system = game.Find<ChestCardSystem>();

        var rewards = Enumerable.Range(0, rolls).Select(_ =>
        {
            system.CalculateChestReward(type, isFree);
            return system.chestRewards[0];
        }).ToList();

        Assert.Equal((least, most), (rewards.Min(reward => reward.managerCards), rewards.Max(reward => reward.managerCards)));
        // A free chest may not yield a single epic, hence no tolerance. At odds near one half,
        // 2000 rolls have a standard deviation of about 0.011, so 0.04 leaves room for chance.
        Assert.Equal(epics, Share(manager => manager.ManagerRank == ManagerRank.Epic), tolerance: isFree ? 0 : 0.04);
        Assert.Equal(employable, Share(manager => manager.ID <= lastArea), tolerance: 0.03);

        double Share(Func<VariableData, bool> test) => rewards.Count(reward => test(reward.newManagerBase!.VariableData)) / (double)rolls;
    }
}
