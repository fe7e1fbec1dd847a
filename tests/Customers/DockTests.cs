/*
 * Plays a simulated game to check the truck bays: one order from arrival to payment, what a
 * relaunch restores, and six minutes of dense traffic. Cups put into a bay's storage become
 * crates, which the truck at the berth takes aboard until its order is full. The last test steps
 * frame by frame, restocks on a timer and compares each truck in view with the other vehicles and
 * with its own last position.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class DockTests
{
    [Fact]
    public void A_truck_waits_for_its_whole_order_pays_once_and_makes_way_for_the_next()
    {
        using var game = TestGame.AfterTutorial();
        game.OpenLane(OutputLane.Trucks, 2);
        var (bay, money) = (game.Bay(2), GameManager.TotalMoney);
        game.Wait(40);
        var truck = Assert.IsType<LoadingVehicleArea3>(bay.currentCar);
        var order = truck.truckStorage.storage.storageCapacity;
        Assert.InRange(order, 2, 5);
        Assert.Equal(DockPlan.Berth(2), truck.Owner.Position);
        Assert.Equal(3, bay.loadingTruckQueue.CustomerCount);

        // With an order of 3 the banner reads 0/3, 1/3 and 2/3 here, still unpaid. The last crate
        // is added after the last check, so payment is looked for only below the loop.
        for (var crates = 0; crates < order; crates++)
        {
            Assert.Equal((true, $"{crates}/{order}"), (truck.truckBanner.IsActive, truck.truckOrderText.Value));
            Assert.Equal(money, GameManager.TotalMoney);
            for (var cup = 0; cup < StorageBaseArea2.CupsPerCrate; cup++)
                bay.storage.AddToStorage();
            game.Wait(1);
        }

        game.Wait(40);
        // The sum is exact, so a second payment would fail the test just as a missing one would.
        Assert.Equal(money + GameManager.GetCurrentEarning(2), GameManager.TotalMoney);
        Assert.Equal((false, 0), (truck.Owner.IsActive, truck.truckStorage.GetCount()));
        Assert.Equal(DockPlan.Berth(2), bay.currentCar?.Owner.Position);
        Assert.Equal(3, bay.loadingTruckQueue.CustomerCount);
    }

    [Fact]
    public void A_relaunch_brings_back_the_stock_and_the_buyers_but_no_truck_keeps_its_load()
    {
        using var game = TestGame.AfterTutorial();
        game.OpenLane(OutputLane.Cafe, 1);
        game.OpenLane(OutputLane.Trucks, 1);
        var buffer = game.Bay(1).storage;
        buffer.storageBase.Fill(1);
        // The one crate has gone aboard by now, and as an order is at least 2, the truck is part
        // loaded when the relaunch comes.
        game.WaitUntil(() => buffer.IsStorageEmpty);
        game.CafeStorage().Fill(7);
        // Six cups make one crate of 4 and leave 2 loose, which gives the 1 and the 2 expected
        // after the relaunch.
        for (var cup = 0; cup < 6; cup++)
            buffer.AddToStorage();

        game.RelaunchAfter();

        var (bay, chair) = (game.Bay(1), game.Table(1).chairs[0]);
        Assert.Equal((7, 1, 2), (game.CafeStorage().GetCount(), bay.storage.storageBase.GetCount(), bay.storage.Count));
        game.WaitUntil(() => bay.currentCar is not null && chair.occupied, limit: 40);
        Assert.All(game.FindAll<LoadingVehicleArea3>(), truck => Assert.Equal(0, truck.truckStorage.GetCount()));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(3, 45)]
    public void With_every_lane_busy_vehicles_neither_touch_nor_jump_nor_jam(int lastArea, int secondsBetweenDeliveries)
    {
        using var game = TestGame.AfterTutorial();
        game.OpenLanes(lastArea);
        var (pool, sales, cups) = (game.Find<ObjectPool>().Owner, new SalesTally(game), game.CafeStorage());
        var bays = game.FindAll<LoadingHandler>();
        // Holds the previous frame only, so a truck that left the view and returns elsewhere is
        // not taken for one that jumped.
        var seen = new Dictionary<SceneObject, (Vector3 Position, float Yaw)>();

        for (var frame = 0; frame < 6 * 60 * 60; frame++)
        {
            if (frame % (secondsBetweenDeliveries * 60) == 0)
            {
                game.StockCounters();
                cups.Fill();
                bays.ForEach(bay => bay.storage.storageBase.Fill(5));
            }

            game.Step();
            sales.Look();
            var vehicles = Vehicles.InView(pool);
            foreach (var truck in vehicles.Where(Vehicles.IsTruck))
            {
                if (vehicles.Find(other => other != truck && Vehicles.Touch(truck, other)) is { } hit)
                    Assert.Fail($"The truck at {truck.Position} touches {hit} at {hit.Position}.");
                if (!seen.TryGetValue(truck, out var last))
                    continue;

                Assert.True(truck.DistanceTo(last.Position) < 0.5f, $"A truck jumps at {truck.Position}.");
                Assert.True(MathF.Abs(Angles.Between(last.Yaw, truck.Yaw)) < 12, $"A truck spins at {truck.Position}.");
            }

            seen = vehicles.ToDictionary(vehicle => vehicle, vehicle => (vehicle.Position, vehicle.Yaw));
        }

        // A standstill would pass the checks above, so the 30 sales in six minutes show that
        // trucks kept getting through.
        Assert.True(sales.Bays.Sum() >= 30, sales.ToString());
    }
}
