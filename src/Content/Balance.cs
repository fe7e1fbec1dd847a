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

    public static class Customers
    {
        public const float WalkingSpeed = 6.5f;

        /// <summary>Off the public road, where vehicles are <see cref="OpenRoadFactor"/> times as fast.</summary>
        public const float CarSpeed = 12;
        public const float OpenRoadFactor = 2.3f;

        /// <summary>Seconds between the first cars to the take-away.</summary>
        public const float ParkingGap = 1.6f;
        public const float ServeTime = 2;
        public const int CounterCapacity = 18;

        /// <summary>Seconds. Only a customer who waits much longer than a flowing queue takes should frown.</summary>
        public const float FirstPatience = 20;
    }
}
