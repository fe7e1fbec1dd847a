namespace Refinery.RefineryFactory;

/// <summary>The walks of one take-away lane.</summary>
public sealed class QueuePathArea1
{
    /// <summary>The queue, then the way out from the counter.</summary>
    public required Path[] queuePath;

    /// <summary>From each parking slot to the queue's tail.</summary>
    public required WaypointPath[] carToQueuePath;

    /// <summary>From the end of the way out to each parking slot. It must end within reach of the car.</summary>
    public required WaypointPath[] queueToCarPath;
}
