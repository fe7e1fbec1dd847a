/*
 * Puts the roads under more load than usual and checks that drivers keep getting served. The first
 * test looks at the cars four times a second for collisions and a closed door, and the second adds
 * the café and dock lanes. Both count sales through Served and reset the count each period, so a
 * jam shows up in the period after it forms.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class TrafficTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void In_a_rush_cars_neither_touch_nor_jam_and_the_door_is_open_for_them(float factor)
    {
        using var game = TestGame.AfterTutorial();
        game.OpenCounters(0, 1, 2, 3);
        Observer.OnSpeedUpgradeOnTap(factor);
        var (pool, door) = (game.Find<ObjectPool>().Owner, game.Find<DoorAnimation>().Owner.Require<Animator>());
        var sales = 0;
        foreach (var counter in game.FindAll<GenericCustomerQueue>())
            counter.Served.Add(() => sales++);

        for (var minute = 0; minute < 6; minute++)
        {
            sales = 0;
            // 240 looks of 0.25 seconds make up one minute.
            for (var look = 0; look < 240; look++)
            {
                game.StockCounters();
                game.Wait(0.25f);
                var cars = Vehicles.InView(pool);
                foreach (var car in cars)
                {
                    Assert.False(cars.Any(other => other != car && Vehicles.Touch(car, other)), $"Cars touch at {car.Position}.");
                    // Picks cars that are below ground and within half a car's length of the
                    // ramp's north edge, where the door has to be open.
                    if (car.Position.Y < -1 && MathF.Abs(car.Position.Z - CarParkPlan.Ramp.North) < Cars.Length / 2)
                        Assert.Equal(DoorAnimation.OpenState, door.State);
                }
            }

            // The first minute is exempt, as the first drivers still have to arrive.
            Assert.True(minute == 0 || sales >= 25, $"Only {sales} sales in minute {minute}.");
        }
    }

    [Fact]
    public void With_the_cafe_and_the_dock_rushing_too_the_public_road_never_locks()
    {
        using var game = TestGame.AfterTutorial();
        game.OpenLanes();
        Observer.OnSpeedUpgradeOnTap(5);
        var sales = 0;
        foreach (var counter in game.FindAll<GenericCustomerQueue>())
            counter.Served.Add(() => sales++);

        // 40 rounds of 45 seconds are half an hour of play.
        for (var round = 0; round < 40; round++)
        {
            sales = 0;
            for (var area = 0; area < Site.AreaCount; area++)
                game.Brew(area, cups: 80);
            game.Wait(45);
            Assert.True(sales > 0, $"No driver got through in round {round}.");
        }
    }
}
