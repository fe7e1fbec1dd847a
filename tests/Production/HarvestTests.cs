/*
 * Checks picking, payment and stacking by letting a whole game run and watching the outcome. The
 * tests plant plots through the game driver, advance simulated time, and take the seconds that
 * WaitUntil returns as their measurement. The constructor cuts the forklifts off first, since a
 * forklift emptying a storage or earning money would upset both the counts and the sums. Managers
 * are reached through static members, so the game field has to exist before a test body touches
 * them.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class HarvestTests : IDisposable
{
    private readonly TestGame game = TestGame.AfterTutorial();

    // Without forklifts the buckets stay where the workers throw them, and the harvests are the only income.
    public HarvestTests() => game.FindAll<Forklift>().ForEach(forklift => forklift.productionStorage = EmptyPile());

    private static LandProduction FirstPlot => (LandProduction)AreaManager.Instance.areas[0].GetActiveBase(0);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 1, 5)]
    [InlineData(2, 1, 2.5f)]
    [InlineData(2, 2, 1.25f)]
    public void A_worker_picks_is_paid_and_stacks_a_bucket(float factor, int speedMultiplier, float pickingTime)
    {
        var worker = HireOne();
        var before = GameManager.TotalMoney.ToDouble();
        GameManager.SetManagerMultiplier(0, 3);
        GameManager.gameData.speedMultiplier = speedMultiplier;
        Observer.OnSpeedUpgradeOnTap(factor);

        // The clock starts only when the fill bar appears, so the walk to the tree is left out.
        // Picking then takes 5 / (factor * speedMultiplier) seconds: 5 / (2 * 2) = 1.25 in the
        // last case.
        game.WaitUntil(() => worker.fillBarParent.IsActive);
        Assert.Equal(pickingTime, game.WaitUntil(() => !FirstPlot.coffeeTree[0].IsFullyGrown), tolerance: 0.05f);
        Assert.Equal(0.6f, game.WaitUntil(() => GameManager.TotalMoney.ToDouble() > before), tolerance: 0.05f);
        Assert.Equal(GameManager.GetCurrentEarning(3).ToDouble(), GameManager.TotalMoney.ToDouble() - before, tolerance: 0.01);

        // The wait for the payment already used 0.6 seconds of the regrowth, so they are added
        // back to count from the moment of picking. With factor 2 and multiplier 1 the total is 2
        // + 60 / 2 = 32 seconds.
        var regrown = game.WaitUntil(() => FirstPlot.coffeeTree[0].IsFullyGrown) + 0.6f;
        Assert.Equal(2 + (60 / (factor * speedMultiplier)), regrown, tolerance: 0.1f);
        Assert.False(game.AreaStorage(0).IsStorageEmpty());
    }

    [Fact]
    public void A_worker_waits_at_a_full_storage_and_then_delivers_its_golden_bucket()
    {
        var storage = game.AreaStorage(0);
        storage.Fill();
        var worker = HireOne();
        game.Wait(2);
        Observer.OnGoldenBoosterStateUpdated(true);
        game.Wait(30);
        Observer.OnGoldenBoosterStateUpdated(false);

        // The golden state is already off here, yet the bucket delivered below is golden, so the
        // gilding belongs to the bucket in hand and not to the moment of delivery. Just one tree
        // has been picked, because a worker who cannot unload does not start on the next.
        Assert.Equal("IdleWithObject", worker.animator.State);
        Assert.Equal([BeanMaterials.Growing, BeanMaterials.Ripe], FirstPlot.coffeeTree[..2].Select(tree => tree.coffeeBeans[0].Material));
        storage.GetFromStorage();
        game.WaitUntil(storage.IsStorageFull, limit: 2);
        Assert.True(storage.GetFromStorage()?.IsGolden);
    }

    [Fact]
    public void Workers_keep_off_the_plots_and_out_of_each_others_way_and_divers_swim_only_in_the_pool()
    {
        game.PlantPlots(20);
        game.Wait(1);
        var workers = game.FindAll<LandEmployee>();
        var beds = game.FindAll<LandProduction>()
            .ConvertAll(plot => Lot.Around(plot.Owner.Position, FieldPlan.PlotSize, FieldPlan.PlotSize));

        // 600 looks at 0.1 second steps cover one minute of play.
        for (var look = 0; look < 600; look++)
        {
            game.Wait(0.1f);
            foreach (var worker in workers)
            {
                var place = worker.Owner.Position;
                Assert.DoesNotContain(beds, bed => bed.Grown(0.7f).Contains(place));
                Assert.DoesNotContain(workers, other => other != worker && other.Owner.DistanceTo(place) < 1.5f);
                Assert.False(place.Y < -1 && worker.animator.State.StartsWith("Walk", StringComparison.Ordinal));
            }
        }

        // Proves that the workers kept working, as standing still would also satisfy the distance
        // checks.
        Assert.All(AreaManager.Instance.areas, area => Assert.True(area.areaStorage.GetCount() >= 10));
    }

    private StorageBase EmptyPile() => game.Stage.Root.AddPile("Nothing", default, (1, 1), Vector3.One, 1, Buckets.Template(0));

    /// <summary>
    /// The two seconds give the planted plot time to bring its worker into the scene before Find
    /// looks for one.
    /// </summary>
    private LandEmployee HireOne()
    {
        game.PlantPlots(1);
        game.Wait(2);
        return game.Find<LandEmployee>();
    }
}
