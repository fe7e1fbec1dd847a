/*
 * Checks the arithmetic of ProductionManager without a running game: the card price of each level,
 * the stop at level 15, and how capacity, speed and earnings grow. Each case starts from Fresh, a
 * manager reset to level 0.
 */
namespace BeanToCup.Tests;

public sealed class ManagerLevelTests
{
    [Fact]
    public void Levels_cost_more_and_more_cards_and_stop_at_the_top()
    {
        var manager = Fresh(ManagerRank.Common);
        var progress = manager.VariableData;
        progress.CurrentCards = 1000;

        List<int> costs = [];
        for (var press = 0; press < 17; press++)
        {
            costs.Add(progress.RequiredCards);
            manager.UpgradeManager();
        }

        // The first price is the unlock from level 0. The first 15 add up to 557; the last two
        // presses are refused at the top, so 225 repeats and no cards are taken.
        Assert.Equal([1, 2, 4, 6, 8, 11, 14, 17, 20, 23, 26, 50, 75, 125, 175, 225, 225], costs);
        Assert.Equal((15, 1000 - 557), (progress.Level, progress.CurrentCards));
    }

    /// <summary>
    /// Speed and earnings rise in 15 equal steps from 1: an epic manager at level 8 earns 1 + 9 * 8
    /// / 15 = 5.8. Capacity is 4 plus the level, capped at 8 or 12.
    /// </summary>
    [Theory]
    [InlineData(ManagerRank.Common, 1, 5, 1.13, 1.27)]
    [InlineData(ManagerRank.Common, 10, 8, 2.33, 3.67)]
    [InlineData(ManagerRank.Common, 15, 8, 3, 5)]
    [InlineData(ManagerRank.Epic, 8, 12, 3.67, 5.8)]
    [InlineData(ManagerRank.Epic, 15, 12, 6, 10)]
    public void Stats_grow_evenly_up_to_the_caps_of_the_rank(ManagerRank rank, int level, int capacity, double speed, double earning)
    {
        var manager = Fresh(rank);

        while (manager.VariableData.Level < level)
            manager.UpgradeManager();

        Assert.Equal(capacity, manager.Capacity);
        Assert.Equal(speed, manager.Speed, tolerance: 0.005);
        Assert.Equal(earning, manager.EarningMultiplier, tolerance: 0.005);
        Assert.Equal(level >= manager.LevelRequiredForAutomation, manager.Automation);
    }

    private static ProductionManager Fresh(ManagerRank rank)
    {
        var manager = new ProductionManager { VariableData = new(0, "Name", "Title", rank), LevelRequiredForAutomation = 8 };
        manager.ResetManager();
        return manager;
    }
}
