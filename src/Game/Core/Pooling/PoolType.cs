/*
 * Keys the pool's groups and tells a returned copy where it belongs.
 */
namespace ObjectPooling;

public enum PoolType
{
    InputCoffeeBeans,
    InputCoffeeBeansForStorage,
    CoffeeProduct,
    ParkingCars,
    CafeCars,
    LoadingTruck,
    Area0Customer,
    Area1Customer,
    Area2Customer,
}
