/*
 * Checks what an assigned manager does to its area: the forklift stays awake and carries more, the
 * pay rises, and a model walks the field. The tests hire through chests and panels or take the
 * shortcut Employ, then compare EffectIn or NextPay with the expected figures. Several repeat the
 * comparison after a relaunch, which shows that the assignment is saved as well as applied.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;
using static ManagerSystem.Scripts.ManagerRank;

namespace BeanToCup.Tests;

public sealed class ManagerAtWorkTests
{
    [Fact]
    public void Managers_from_bought_chests_keep_the_forklift_awake_raise_the_pay_and_outlast_a_relaunch()
    {
        using var game = TestGame.AfterTutorial();
        game.PlantPlots(1);
        // Measured before anyone is hired, as the base for the pay factors below; a single plot
        // keeps the payments comparable.
        var plainPay = NextPay(game);
        var forklift = game.Forklift(0);
        // The forklift must first be seen to fall asleep without a manager, or its staying awake
        // later would prove nothing.
        game.WaitUntil(() => forklift.IsSleep, limit: 300);
        game.Tap(game.Find<HudButtons>().sleepButton);
        Assert.False(game.Forklift(0).IsSleep);

        HireFromChests(game, Common);
        // Earnings grow by 4/15 a level for a common manager and 9/15 for an epic one, so level 1
        // gives 1.27 and 1.6.
        AssertAtWork(Common, payFactor: 1 + (4 / 15.0));
        HireFromChests(game, Epic);
        AssertAtWork(Epic, payFactor: 1.6);
        game.RelaunchAfter();
        AssertAtWork(Epic, payFactor: 1.6);

        void AssertAtWork(ManagerRank rank, double payFactor)
        {
            Assert.Equal(rank, Assert.Single(game.FindAll<ManagerMovement>()).managerRank);
            Assert.Equal(payFactor, NextPay(game) / plainPay, tolerance: 0.01);
            // Three times the span after which an idle forklift sleeps, so one without a manager
            // would have had ample time to do so.
            game.Wait(3 * game.Forklift(0).timeToSleep);
            Assert.False(game.Forklift(0).IsSleep);
        }
    }

    [Fact]
    public void The_epic_manager_replaces_the_common_one_and_is_still_there_after_a_relaunch()
    {
        using var game = TestGame.AfterTutorial();
        game.Employ(Common, 0, level: 11);
        // Unlocking costs 1 card and the first upgrade 2, which leaves the 1 that AssertEpicWorks
        // expects at level 2.
        game.Manager(Epic, 0).VariableData.CurrentCards = 4;
        var details = game.OpenManager(Epic, 0);
        game.Tap(details.unlockButton);
        // The panel ignores actions for half a second after the upgrade button has replaced the
        // unlock button.
        game.Wait(0.5f);
        game.Tap(details.upgradeButton);
        AssertEpicWorks();

        game.RelaunchAfter(TimeSpan.FromSeconds(5));
        AssertEpicWorks();

        // The steep prices build on a term that has to be saved too.
        game.Manager(Common, 0).UpgradeManager();
        Assert.Equal(75, game.Manager(Common, 0).VariableData.RequiredCards);

        void AssertEpicWorks()
        {
            Assert.Equal(Epic, Assert.Single(game.FindAll<ManagerMovement>()).managerRank);
            Assert.False(game.Manager(Common, 0).VariableData.IsAssigned);
            Assert.Equal(1, game.Manager(Epic, 0).VariableData.CurrentCards);
            Assert.Equal((true, 6, 2.2), EffectIn(game, 0));
        }
    }

    [Fact]
    public void Removing_a_manager_by_a_tap_on_the_model_resets_that_area_alone()
    {
        using var game = TestGame.AfterTutorial();
        game.OpenAreas(lastArea: 1);
        game.Employ(Epic, 0);
        game.Employ(Common, 1);

        game.Tap(game.Find<ManagerMovement>(model => model.ID == 1));
        game.Wait(0.5f);
        game.Tap(game.Find<ManagerDetailsView>().removeButton);

        // Capacity is 4 plus the level and the epic multiplier 1 + 0.6 per level, hence 5 and 1.6;
        // an area without a manager falls back to 4 and 1.
        Assert.Equal((true, 5, 1.6), EffectIn(game, 0));
        Assert.Equal((false, 4, 1), EffectIn(game, 1));
        Assert.Equal(0, Assert.Single(game.FindAll<ManagerMovement>()).ID);
    }

    [Fact]
    public void A_manager_strolls_to_the_far_end_and_back_with_a_rest_at_each_point()
    {
        using var game = TestGame.AfterTutorial();
        game.Employ(Common, 0);
        var model = game.Find<ManagerMovement>().Owner;
        var (animator, (start, end)) = (model.Require<Animator>(), FieldPlan.ManagerWalk(0));
        var middle = (start + end) / 2;

        // Both ends appear twice because the manager goes through a second walk and rest there
        // before it turns back.
        foreach (var point in new[] { middle, end, end, middle, start, start, middle })
        {
            // Waiting for the walk first keeps the rest at the last point from passing for the
            // arrival at the next.
            game.WaitUntil(() => animator.State == "Walk");
            game.WaitUntil(() => animator.State == "Idle");
            Assert.InRange(model.DistanceTo(point), 0, 0.1f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_without_usable_managers_resets_its_own_rank_only(bool isEmpty)
    {
        using var game = TestGame.AfterTutorial();
        game.Employ(Common, 0, level: 3);
        game.Employ(Epic, 0, level: 2);
        // ID 9 matches none of the four areas, so a list holding only this manager is as useless
        // as an empty one.
        var stranger = new ProductionManager { VariableData = new(9, "Nobody", "Of nowhere", Common) };
        stranger.ResetManager();
        game.Find<ManagerController>().managerDataCustom.commonProductionManagers = isEmpty ? [] : [stranger];

        game.RelaunchAfter();

        Assert.Equal(4, ManagerController.customManagerData.CommonManagerCount);
        Assert.Equal((0, 2), (game.Manager(Common, 0).VariableData.Level, game.Manager(Epic, 0).VariableData.Level));
    }

    /// <summary>Buys chests until one holds the first field's manager of that rank, and unlocks them.</summary>
    private static void HireFromChests(TestGame game, ManagerRank rank)
    {
        var entry = game.ChestEntry(ChestType.Common);
        // Chests deal at random, so the number needed varies; the bound of 20 keeps bad luck from
        // looping forever, and the unlock below then fails. Gems for exactly one chest are added
        // before each purchase.
        for (var bought = 0; bought < 20 && game.Manager(rank, 0).VariableData.CurrentCards == 0; bought++)
        {
            GameManager.AddGems(entry.requiredGemsToUnlock, true);
            game.OpenShop();
            game.Tap(entry.chestButton);
            game.OpenChest();
        }

        game.Tap(game.OpenManager(rank, 0).unlockButton);
        UiManager.Instance.ClearAllUi();
    }

    /// <summary>
    /// The multiplier is rounded so that the tuples can be compared exactly with figures such as
    /// 2.2.
    /// </summary>
    private static (bool IsManaged, int Capacity, double Multiplier) EffectIn(TestGame game, byte area) => (
        game.Forklift(area).IsManagerAssigned,
        game.Forklift(area).forkliftStorage.storage.storageCapacity,
        Math.Round(GameManager.GetManagerMultiplier(area), 2));

    /// <summary>
    /// Waits for the next rise of the total and returns the difference, so it needs a working field
    /// and no spending meanwhile.
    /// </summary>
    private static double NextPay(TestGame game)
    {
        var before = GameManager.TotalMoney;
        game.WaitUntil(() => GameManager.TotalMoney > before);
        return (GameManager.TotalMoney - before).ToDouble();
    }
}
