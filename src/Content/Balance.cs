namespace BeanToCup.Content;

/// <summary>Every price, capacity, speed and timing that sets the pace of the game, in one place.</summary>
public static class Balance
{
    public static class Fields
    {
        public const float GrowthTime = 60;

        /// <summary>Well over the 20 buckets at which the super machine is offered.</summary>
        public const int StorageCapacity = 36;
    }

    /// <summary>
    /// A belt bean is reused 30 beans later and a cup 50 cups later, so under every boost each must be through by then: slowing a belt
    /// or shortening a delay needs care.
    /// </summary>
    public static class Refinery
    {
        public const float FeederDelay = 0.25f;
        public const float ShortestFeederDelay = 0.125f;
        public const float FeederDelayStep = 0.002f;
        public const float BeanSpeed = 3.6f;
        public const float TopBeanSpeed = 7.2f;
        public const float CupDelayStep = 0.008f;
        public const float CupSpeed = 6;
        public const float FillTime = 0.5f;
        public const float LidderSpeedStep = 0.1f;
    }

    /// <summary>Prices by area. The first field is never for sale, and the tutorial needs the first counter within a few harvests.</summary>
    public static class Unlocks
    {
        public static IReadOnlyList<double> Areas { get; } = [0, 150e3, 1.5e6, 10e6];

        public static IReadOnlyList<double> Counters { get; } = [1e3, 60e3, 500e3, 3e6];

        public static IReadOnlyList<double> Tables { get; } = [25e3, 200e3, 1.2e6, 8e6];

        public static IReadOnlyList<double> Bays { get; } = [75e3, 500e3, 3e6, 15e6];
    }

    /// <summary>The shop gives 20 gems an hour, the first of them at once.</summary>
    public static class Shop
    {
        public const int CommonChestPrice = 20;
        public const int PremiumChestPrice = 45;
        public const int LegendaryChestPrice = 80;
        public const int FreeGems = 10;

        /// <summary>Seconds, until a first claim starts the regular cycle.</summary>
        public const float FirstGemsWait = 0;
        public const float FirstChestWait = 7200;
    }

    public static class TimeWarps
    {
        public static IReadOnlyList<int> Minutes { get; } = [30, 90, 240];

        public static IReadOnlyList<int> GemPrices { get; } = [10, 25, 60];
    }

    public static class DailyRewards
    {
        public const int Gems = 25;
        public const int LesserBoostMinutes = 10;
        public const int GreaterBoostMinutes = 10;
    }

    public static class Boosters
    {
        public const float SuperMachineTime = 30;
        public const float SeedTruckSpeed = 34;
        public const float SeedTruckYardSpeed = 10;

        /// <summary>The smallest costs half an hour's free gems; the largest takes saving up, and is the best value.</summary>
        public static IReadOnlyList<(int Factor, int Minutes, int Gems)> ForSale { get; } = [(2, 10, 10), (3, 15, 25), (5, 20, 60)];
    }

    /// <summary>Where the three tracks start. Later prices follow from the earning amount and the price tables.</summary>
    public static class Upgrades
    {
        public const double Earning = 500;
        public const double EarningStep = 20;
        public const double FirstEarningPrice = 500;
        public const double FirstSpeedPrice = 500;

        /// <summary>No more than a new player's money, or the first plot could never be planted.</summary>
        public const double FirstHirePrice = 500;
    }

    public static class Cafe
    {
        public const int Capacity = 24;
        public const float GuestSpeed = 7.5f;

        /// <summary>
        /// Tables fill in order and the lay-by lets out only so many guests a minute, so with faster waiters the last table would stand
        /// empty and the guests would queue in their cars.
        /// </summary>
        public const float WaiterSpeed = 2.8f;
    }

    public static class Dock
    {
        /// <summary>Crates at each bay.</summary>
        public const int Capacity = 12;

        /// <summary>In the yard.</summary>
        public const float TruckSpeed = 12;
    }

    public static class Customers
    {
        public const float WalkingSpeed = 6.5f;

        /// <summary>Off the public road, where vehicles are <see cref="OpenRoadFactor"/> times as fast.</summary>
        public const float CarSpeed = 14;
        public const float OpenRoadFactor = 2;

        /// <summary>Seconds between the first cars to the take-away.</summary>
        public const float ParkingGap = 1.6f;
        public const float ServeTime = 2;
        public const int CounterCapacity = 18;

        /// <summary>Seconds. Only a customer who waits much longer than a flowing queue takes should frown.</summary>
        public const float FirstPatience = 20;
    }

    public static class Managers
    {
        /// <summary>Any manager keeps the forklift awake from the unlock on, so that is when the panels say so.</summary>
        public const byte AutomationLevel = 1;
        public const float WalkSpeed = 2.6f;
        public const float RestTime = 5;
    }
}
