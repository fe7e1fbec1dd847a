namespace Refinery.Cafe_Dine;

/// <summary>A waiter's number. The first serves facing north and the next three facing south; the fifth only walks the round.</summary>
public enum CafeWorker
{
    CafeWorker1,
    CafeWorker2,
    CafeWorker3,
    CafeWorker4,
    CafeWorker5,
}
