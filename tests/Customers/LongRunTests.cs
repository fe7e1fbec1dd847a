/*
 * Plays an hour with everything bought, with and without speed upgrades and boosts, and checks
 * that the lanes still sell and the scene stops growing. The first 35 minutes let the scene settle
 * before its objects are counted, and only the last 5 are tallied for sales.
 */
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class LongRunTests
{
    private const int Minute = 60;

    [Theory]
    [InlineData(0, false)]
    [InlineData(1000, false)]
    [InlineData(1000, true)]
    public void After_an_hour_with_everything_bought_every_lane_pays_and_the_scene_has_stopped_growing(int speedUpgrades, bool boosted)
    {
        using var game = TestGame.AfterTutorial();
        game.BuyEverything(speedUpgrades, managerLevel: 5);

        void Play(int minutes, Action? eachFrame = null)
        {
            for (var minute = 0; minute < minutes; minute++)
            {
                // The minute starts again at 0 with each call of Play, so the measured part also
                // opens with both speed boosts and the golden one together, and the super machine
                // follows a minute later.
                if (boosted)
                    Boost(minute);
                for (var frame = 0; frame < Minute * 60; frame++)
                {
                    game.Step();
                    eachFrame?.Invoke();
                }
            }
        }

        Play(minutes: 35);
        var objects = game.Stage.Root.SelfAndDescendants().Count;
        Play(minutes: 20);
        var sales = new SalesTally(game);
        Play(minutes: 5, sales.Look);

        Assert.True(sales.Counters.Concat(sales.Tables).Concat(sales.Bays).All(count => count > 0), sales.ToString());
        // Allows 2% of drift over 25 minutes: 1000 objects may become 1020.
        Assert.InRange(game.Stage.Root.SelfAndDescendants().Count, 0, objects * 1.02);
    }

    /// <summary>Boosts that begin, overlap and end at ever different moments.</summary>
    private static void Boost(int minute)
    {
        if (minute % 4 == 0)
            SpeedBoostHandler.Instance.OnRewardBasedSpeedBooster(5, 70);
        if (minute % 3 == 0)
            SpeedBoostHandler.Instance.OnRewardBasedSpeedBooster(2, 47);
        if (minute % 7 == 0)
            InGameBoosterHandler.Instance.ShowGoldenBooster();
        if (minute % 5 == 1)
            SuperMachineHandler.Instance.ShowSuperMachine();
    }
}
