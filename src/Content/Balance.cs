namespace BeanToCup.Content;

/// <summary>Every price, capacity, speed and timing that sets the pace of the game, in one place.</summary>
public static class Balance
{
    public static class Fields
    {
        public const float GrowthTime = 60;
        public const float WorkerSpeed = 3.2f;
        public const float TopWorkerSpeed = 8;
        public const float WorkerSpeedStep = (TopWorkerSpeed - WorkerSpeed) / Upgrades.SpeedSteps;

        /// <summary>Well over the 20 buckets at which the super machine is offered.</summary>
        public const int StorageCapacity = 36;
    }

    /// <summary>A forklift falls a little short of five plots until its manager lets it carry more.</summary>
    public static class Haulage
    {
        public const float Speed = 9;
        public const float TopSpeed = 14;
        public const float SpeedStep = (TopSpeed - Speed) / Upgrades.SpeedSteps;

        /// <summary>Seconds for each bucket, on and off.</summary>
        public const float PickTime = 0.4f;
        public const float ShortestPickTime = 0.25f;
        public const float PickTimeStep = (PickTime - ShortestPickTime) / Upgrades.SpeedSteps;
    }

    /// <summary>
    /// A belt bean is reused 30 beans later and a cup 50 cups later, so under every boost each must be through by then: slowing a belt
    /// or shortening a delay needs care. The cups keep up with the fields, and the feeder outruns the cups: only a stock of coffee
    /// reaches the last lanes of a round.
    /// </summary>
    public static class Refinery
    {
        public const float FeederDelay = 0.048f;
        public const float ShortestFeederDelay = 0.025f;
        public const float FeederDelayStep = (FeederDelay - ShortestFeederDelay) / Upgrades.SpeedSteps;

        /// <summary>Under the tap boost the ring comes round in a second, which a bean at twice this speed just beats.</summary>
        public const float BeanSpeed = 12;
        public const float TopBeanSpeed = 15;
        public const float BeanSpeedStep = (TopBeanSpeed - BeanSpeed) / Upgrades.SpeedSteps;
        public const float CupDelay = 0.38f;

        /// <summary>No shorter than under the super machine, which must never slow the cups.</summary>
        public const float ShortestCupDelay = 0.2f;
        public const float CupDelayStep = (CupDelay - ShortestCupDelay) / Upgrades.SpeedSteps;
        public const float CupSpeed = 9;
        public const float TopCupSpeed = 14;
        public const float CupSpeedStep = (TopCupSpeed - CupSpeed) / Upgrades.SpeedSteps;
        public const float FillTime = 0.3f;
        public const float LidderSpeedStep = 0.1f;
    }

    /// <summary>
    /// Prices by area. The first field is never for sale, and the tutorial needs the first counter within two harvests. An area's lanes
    /// share its cups, and a cup earns least in a truck and most at a table: priced in that order, each lane raises the income.
    /// </summary>
    public static class Unlocks
    {
        public static IReadOnlyList<double> Areas { get; } = [0, 15e6, 85e6, 480e6];

        public static IReadOnlyList<double> Counters { get; } = [1e3, 18e6, 120e6, 700e6];

        public static IReadOnlyList<double> Tables { get; } = [600e3, 35e6, 220e6, 1.3e9];

        public static IReadOnlyList<double> Bays { get; } = [3e6, 8e6, 50e6, 300e6];
    }

    /// <summary>The shop gives 20 gems an hour, the first of them at once: enough to find each area a manager.</summary>
    public static class Shop
    {
        public const int CommonChestPrice = 5;
        public const int PremiumChestPrice = 11;
        public const int LegendaryChestPrice = 18;
        public const int FreeGems = 10;

        /// <summary>Seconds, until a first claim starts the regular cycle.</summary>
        public const float FirstGemsWait = 0;
        public const float FirstChestWait = 7200;
    }

    /// <summary>A warp pays one earning for each divisor's worth of seconds, so it must be long to be worth its gems.</summary>
    public static class TimeWarps
    {
        public static IReadOnlyList<int> Minutes { get; } = [120, 360, 1440];

        public static IReadOnlyList<int> GemPrices { get; } = [2, 5, 15];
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
        public const double EarningStep = 100;
        public const double FirstEarningPrice = 500;
        public const double FirstSpeedPrice = 500;

        /// <summary>No more than a new player's money, or the first plot could never be planted.</summary>
        public const double FirstHirePrice = 500;

        /// <summary>Speed upgrades in all. Every speed reaches its top with the last, so that none is bought for nothing.</summary>
        public const int SpeedSteps = 119;

        // A track's prices are divided by its divisor. Level-ups and visitors pay a share of those prices, so with small divisors
        // they would dwarf what the business earns.
        public static (float First, float Step, float Least) EarningDivisor => (45, 0.03f, 30);

        public static (float First, float Step, float Least) SpeedDivisor => (45, 0.15f, 25);

        public static (float First, float Step, float Least) HireDivisor => (60, 0, 60);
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

        /// <summary>Long enough for a queue to form.</summary>
        public const float ServeTime = 4;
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
