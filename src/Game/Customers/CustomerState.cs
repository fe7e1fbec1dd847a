namespace Refinery.RefineryFactory;

/// <summary>Chooses the step that a buyer takes each frame.</summary>
public enum CustomerState
{
    /// <summary>Moving up the queue.</summary>
    Go,
    Pick,

    /// <summary>Walking away from the counter.</summary>
    Come,
    GoToCar,
    Unload,
    Idle,

    /// <summary>Carried by its follower, or standing to be served.</summary>
    None,

    /// <summary>At the front of the cafe's queue, looking for a seat.</summary>
    Area1CustomerNone,
    Area1CustomerSit,

    /// <summary>Standing in the queue until it moves up.</summary>
    Waiting,
}
