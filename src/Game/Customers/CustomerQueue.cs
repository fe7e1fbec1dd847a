/*
 * Keeps buyers in order of arrival and tells them their index, 0 being the front, so that they can
 * walk to their places.
 */
namespace Refinery.Car_Parking_Field_One.Customer_Queue_System;

/// <summary>Buyers in the order in which they came. Only the front ever leaves.</summary>
public abstract class CustomerQueue : Component
{
    private readonly List<BaseCustomer> customer = [];

    public IReadOnlyList<BaseCustomer> Customer => customer;

    public int CustomerCount => customer.Count;

    public void AddToQueue(BaseCustomer customers)
    {
        customer.Add(customers);
        // Only the newcomer needs telling: a third buyer gets index 2, and those ahead keep their
        // places.
        customers.UpdatePositionInMainQueue(customer.Count - 1);
    }

    public void RemoveCustomerFromQueue()
    {
        if (customer.Count == 0)
            return;

        customer.RemoveAt(0);
        UpdateCustomerPositionInQueue();
    }

    public void UpdateCustomerPositionInQueue()
    {
        for (var i = 0; i < customer.Count; i++)
            customer[i].UpdatePositionInMainQueue(i);
    }
}
