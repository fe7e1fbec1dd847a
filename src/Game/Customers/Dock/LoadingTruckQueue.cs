namespace Refinery.Car_Parking_Field_One.Customer_Queue_System;

/// <summary>The trucks that wait for a bay.</summary>
public sealed class LoadingTruckQueue : CustomerQueue
{
    /// <summary>A truck stands at the front, and no bay has taken it yet.</summary>
    public bool isAvailable { get; set; }

    public BaseCustomer GetVehicleFromQueue() => Customer[0];

    public void UpdatePosition() => UpdateCustomerPositionInQueue();

    public void RemoveFromQueue()
    {
        isAvailable = false;
        RemoveCustomerFromQueue();
    }
}
