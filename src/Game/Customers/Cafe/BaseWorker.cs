namespace Refinery.Cafe_Dine;

/// <summary>Whatever looks after a set of chairs: a table, or its waiter.</summary>
public abstract class BaseWorker : Component
{
    public required Chair[] chairs;
}
