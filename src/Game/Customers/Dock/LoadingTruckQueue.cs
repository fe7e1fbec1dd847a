namespace Refinery.Car_Parking_Field_One.Customer_Queue_System;

/// <summary>The trucks that wait for a bay.</summary>
public sealed class LoadingTruckQueue : CustomerQueue
{
    private readonly List<LoadingHandler> freeBays = [];

    /// <summary>A truck stands at the front, and no bay has taken it yet.</summary>
    public bool isAvailable { get; set; }

    public BaseCustomer GetVehicleFromQueue() => Customer[0];

    /// <summary>The front truck goes to the bay that has been free longest, or well-stocked near bays would take them all.</summary>
    public bool TakeTurn(LoadingHandler bay)
    {
        if (!freeBays.Contains(bay))
            freeBays.Add(bay);
        if (!isAvailable || CustomerCount == 0 || freeBays[0] != bay)
            return false;

        freeBays.RemoveAt(0);
        return true;
    }

    public void UpdatePosition() => UpdateCustomerPositionInQueue();

    public void RemoveFromQueue()
    {
        isAvailable = false;
        RemoveCustomerFromQueue();
    }
}
